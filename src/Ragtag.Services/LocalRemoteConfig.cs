using System.Globalization;
using System.Text.Json;

namespace Ragtag.Services;

/// <summary>Fetches the configuration from a file that holds one JSON object. Without a sound file there are no values.</summary>
public sealed class LocalRemoteConfig(string? path, Log log) : IRemoteConfig
{
    private const int MostBytes = 64 << 10;

    // Each is replaced whole and never changed, so that no lock is needed.
    private volatile IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private volatile Dictionary<string, string> fetched = [];
    private volatile Dictionary<string, string> active = [];

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending, default);

    public string this[string key] =>
        active.GetValueOrDefault(key) ?? Convert.ToString(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    public void SetDefaults(IReadOnlyDictionary<string, object> values) => defaults = values;

    public Task Fetch() => Task.Run(() => LastFetch = new FetchInfo(Read(), DateTime.Now));

    public void Activate() => active = fetched;

    private FetchStatus Read()
    {
        if (!Path.Exists(path))
        {
            log.Info("There is no remote configuration, so the fallbacks hold.");
            return FetchStatus.Success;
        }
        try
        {
            // Reading no further than the limit cuts an endless file short, and it then fails to parse.
            using FileStream file = File.OpenRead(path);
            byte[] bytes = new byte[MostBytes];
            int length = file.ReadAtLeast(bytes, MostBytes, throwOnEndOfStream: false);
            using JsonDocument json = JsonDocument.Parse(new MemoryStream(bytes, 0, length));
            Dictionary<string, string> values = [];
            foreach (JsonProperty entry in json.RootElement.EnumerateObject()) values[entry.Name] = entry.Value.ToString();
            fetched = values;
            return FetchStatus.Success;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || DataFolder.IsFileError(error))
        {
            log.Error($"{path} is broken, so the fallbacks hold: {error.Message}");
            return FetchStatus.Error;
        }
    }
}
