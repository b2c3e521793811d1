using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ragtag.Platform.Storage;

public enum NetworkSetting { Online, Offline, System }

/// <summary>What settings.json holds. A setting that is left out keeps its default.</summary>
public sealed record Settings
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter<NetworkSetting>(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    public bool Ads { get; init; } = true;
    public NetworkSetting Network { get; init; } = NetworkSetting.Online;
    public string ApplicationId { get; init; } = "games.ragtag";
    public string StorePagePrefix { get; init; } = "https://example.com/store/";
    public string MediationKey { get; init; } = "house";
    public string ConsentTestDeviceId { get; init; } = "this-device";
    public AdUnits AdUnits { get; init; } = new();

    /// <exception cref="InvalidDataException">The file is broken; the message says where and how, and what the player can do.</exception>
    public static Settings Read(string path)
    {
        byte[] text;
        try
        {
            text = File.ReadAllBytes(path);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            throw new InvalidDataException($"{path} cannot be read: {error.Message}", error);
        }
        // Some editors begin a file with the mark of UTF-8, which they do not show; the file is what follows it.
        if (text.AsSpan().StartsWith(Utf8Mark)) text = text[Utf8Mark.Length..];
        try
        {
            return JsonSerializer.Deserialize<Settings>(text, Format) ?? throw new InvalidDataException(BrokenSettings.Describe(path));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(BrokenSettings.Describe(path, text, error), error);
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
