using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Ragtag.Platform.Storage;

/// <summary>Says what is wrong with a settings file that cannot be read, as a player who opens it in an editor would want to hear it.</summary>
internal static partial class BrokenSettings
{
    private const string Remedy = "Mend it, or delete it to start with the default settings.";

    // The reader's own sentences, and what they mean in the file. FOUND is the character that it stumbled on.
    private static readonly (Regex Said, string Meaning)[] Plainly =
    [
        (Said("^'(?<found>.+)' is an invalid start of a property name"), "a setting's name in double quotes should begin here, not FOUND"),
        (Said("trailing comma"), "a comma stands after the last setting, where there must be none"),
        (Said("^'(?<found>.+)' is invalid after a value"), "a comma should stand between two settings, before FOUND"),
        (Said("^'(?<found>.+)' is an invalid start of a value"), "a value should begin here, such as true, false or a text in double quotes, not FOUND"),
        (Said("^'(?<found>.+)' is invalid after a property name"), "a colon should follow the setting's name, not FOUND"),
        (Said("^'(?<found>.+)' is an invalid JSON literal. Expected the literal '(?<wanted>.+)'"), "WANTED is misspelt here"),
        (Said("^'(?<found>.+)' is invalid after a single JSON value"), "FOUND follows the closing }, where the file should end"),
        (Said("^Expected depth to be zero"), "the file ends before the } that closes the settings"),
        (Said("does not contain any JSON tokens"), "the file is empty"),
        (Said("^Expected end of string"), "a text in double quotes has no closing quote"),
        (Said("is invalid within a JSON string"), "a text in double quotes holds a line break or another character that cannot stand there"),
    ];

    public static string Describe(string path, byte[] text, JsonException error)
    {
        string said = error.InnerException is JsonException inner ? inner.Message : error.Message;
        Match unknown = Unmapped().Match(said);
        string setting = unknown.Success ? unknown.Groups["name"].Value : error.Path is ['$', '.', .. string name] ? name : "";
        string meaning = said switch
        {
            _ when unknown.Success => $"there is no setting \"{setting}\"",
            _ when said.Contains("doesn't allow setting null") => $"\"{setting}\" cannot be null",
            _ when said.StartsWith("The JSON value could not be converted to") || said.StartsWith("Cannot get the value") => WantedFor(setting, error.Message),
            _ => Plainly.Select(row => (row.Said.Match(said), row.Meaning)).FirstOrDefault(pair => pair.Item1.Success) is ({ } match, string plain)
                ? plain.Replace("FOUND", Quoted(match.Groups["found"].Value)).Replace("WANTED", match.Groups["wanted"].Value)
                : ReaderTail().Replace(said, ""),
        };
        return $"{path} is broken{Where(text, error, unknown.Success ? setting : null)}: {meaning}. {Remedy}";
    }

    /// <summary>For a file that holds valid JSON but no settings, such as null.</summary>
    public static string Describe(string path) => $"{path} is broken: the settings must stand between {{ and }}. {Remedy}";

    private static string WantedFor(string setting, string message) => message switch
    {
        _ when message.Contains("System.Boolean") => $"\"{setting}\" must be true or false",
        _ when message.Contains(nameof(NetworkSetting)) => $"\"{setting}\" must be \"online\", \"offline\" or \"system\"",
        _ when message.Contains("System.String") => $"\"{setting}\" must be a text in double quotes",
        _ when setting == "" => "the settings must stand between { and }",
        _ => $"the settings of \"{setting}\" must stand between {{ and }}",
    };

    // The reader counts lines and bytes from 0; an editor counts lines and characters from 1. The reader gives no place for an
    // unknown setting, so its name is looked for.
    private static string Where(byte[] text, JsonException error, string? unknownSetting)
    {
        if (unknownSetting is not null)
        {
            string all = Encoding.UTF8.GetString(text);
            int at = all.IndexOf($"\"{unknownSetting}\"", StringComparison.Ordinal);
            if (at < 0) return "";
            string before = all[..at];
            return $" at line {before.Count(c => c == '\n') + 1}, column {at - before.LastIndexOf('\n')}";
        }
        (long line, long bytes) = (error.LineNumber ?? -1, error.BytePositionInLine ?? -1);
        if (line < 0 || bytes < 0) return "";
        int start = 0;
        for (long seen = 0; seen < line && start < text.Length; start++)
            if (text[start] == '\n') seen++;
        int column = Encoding.UTF8.GetCharCount(text, start, (int)Math.Clamp(bytes, 0, text.Length - start)) + 1;
        return $" at line {line + 1}, column {column}";
    }

    private static string Quoted(string found) => found switch
    {
        "0x0A" => "a line break",
        _ => $"'{found}'",
    };

    private static Regex Said(string pattern) => new(pattern, RegexOptions.ExplicitCapture);

    [GeneratedRegex("^The JSON property '(?<name>[^']*)' could not be mapped")]
    private static partial Regex Unmapped();

    [GeneratedRegex(@"\s*(Path: .*)?\s*LineNumber: .*$")]
    private static partial Regex ReaderTail();
}
