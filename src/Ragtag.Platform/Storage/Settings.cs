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

    public bool Ads { get; init; } = true;
    public NetworkSetting Network { get; init; } = NetworkSetting.Online;
    public string ApplicationId { get; init; } = "games.ragtag";
    public string StorePagePrefix { get; init; } = "https://example.com/store/";
    public string MediationKey { get; init; } = "house";
    public string ConsentTestDeviceId { get; init; } = "this-device";
    public AdUnits AdUnits { get; init; } = new();

    /// <exception cref="InvalidDataException">The file is broken; the message names it and says how.</exception>
    public static Settings Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Settings>(File.ReadAllBytes(path), Format) ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            throw new InvalidDataException($"{path} is broken: {error.Message}", error);
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
