using System.Text.Json;

namespace Ragtag.Platform.Storage;

/// <summary>
/// Integers under string keys. A save is written beside the old one and renamed over it, so a kill at any moment leaves either
/// the old values or the new.
/// </summary>
public sealed class IntStore
{
    private readonly Dictionary<string, int> values = [];
    private readonly string? path;
    private readonly Log? log;
    private bool hasWarned;
    private string? setAside;

    /// <summary>A store that lives in memory only.</summary>
    public IntStore() { }

    public IntStore(string path, Log log)
    {
        this.path = path;
        this.log = log;
        // When the save before could be read, play goes on from there; only a fresh start is worth a word to the player.
        if ((Read(path) ?? Read(PreviousPath)) is { } read) (values, setAside) = (read, null);
    }

    private string PreviousPath => path + ".previous";

    /// <summary>
    /// When no save could be read and play starts afresh: the name under which the unreadable save was set aside, given out once,
    /// for the player to be told once. Otherwise null.
    /// </summary>
    public string? TakeSetAside()
    {
        string? name = setAside;
        setAside = null;
        return name;
    }

    public int Get(string key, int fallback) => values.GetValueOrDefault(key, fallback);
    public void Set(string key, int value) => values[key] = value;

    public void Save()
    {
        if (path is null) return;
        try
        {
            string draft = path + ".new";
            using (FileStream file = File.Create(draft))
            {
                using (var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
                {
                    json.WriteStartObject();
                    foreach ((string key, int value) in values) json.WriteNumber(key, value);
                    json.WriteEndObject();
                }
                file.Flush(flushToDisk: true);
            }
            if (File.Exists(path)) File.Replace(draft, path, PreviousPath);
            else File.Move(draft, path);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            if (!hasWarned) log!.Warn($"Progress cannot be saved: {error.Message}");
            hasWarned = true;
        }
    }

    private Dictionary<string, int>? Read(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetInt32());
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException or ArgumentException || DataFolder.IsFileError(error))
        {
            SetAside(file);
            return null;
        }
    }

    private void SetAside(string file)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.unreadable-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            log!.Warn($"{file} cannot be read, and was set aside as {Path.GetFileName(aside)}.");
            setAside ??= Path.GetFileName(aside);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            log!.Warn($"{file} cannot be read: {error.Message}");
        }
    }
}
