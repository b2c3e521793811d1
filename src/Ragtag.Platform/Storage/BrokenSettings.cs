/*
 * Turns a failed read of settings.json into one sentence with the place, the fault and the remedy,
 * which Settings.Read puts in an InvalidDataException. The fault is recognised by the JSON
 * library's English wording; a sentence that matches nothing is passed on without its tail.
 * Positions are byte offsets into the text, with -1 for unknown, and become a line and column only
 * at the end.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Ragtag.Platform.Storage;

/// <summary>Says what is wrong with a settings file that cannot be read, as a player who opens it in an editor would want to hear it.</summary>
internal static partial class BrokenSettings
{
    /// <summary>
    /// Deleting helps because DataFolder takes the defaults when the file is missing, and tries to
    /// write them out as a new one.
    /// </summary>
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

    /// <summary>
    /// The text must be the very bytes that the serializer was given, without any UTF-8 mark, or
    /// the error's positions point elsewhere.
    /// </summary>
    public static string Describe(string path, byte[] text, JsonException error)
    {
        string said = error.InnerException is JsonException inner ? inner.Message : error.Message;
        int at = Offset(text, error);
        Match unknown = Unmapped().Match(said);
        (string setting, at) = unknown.Success ? SettingBefore(text, at) : (error.Path is ['$', '.', .. string name] ? name : "", at);
        // Without a position the name comes from the message, which lacks the settings around it:
        // baner rather than adUnits.baner.
        if (unknown.Success && at < 0) setting = unknown.Groups["name"].Value;
        // The order counts: a comment is looked for before the table, whose rows would only
        // complain of an unexpected '/' and ask for a value or a name there.
        string meaning = said switch
        {
            _ when unknown.Success => $"there is no setting \"{setting}\"",
            _ when said.Contains("doesn't allow setting null") => $"\"{setting}\" cannot be null",
            _ when said.StartsWith("The JSON value could not be converted to") || said.StartsWith("Cannot get the value") => WantedFor(setting, error.Message),
            _ when IsComment(text, at) => "a comment stands here, and this file takes none",
            _ => Plainly.Select(row => (row.Said.Match(said), row.Meaning)).FirstOrDefault(pair => pair.Item1.Success) is ({ } match, string plain)
                ? plain.Replace("FOUND", Quoted(match.Groups["found"].Value)).Replace("WANTED", match.Groups["wanted"].Value)
                : ReaderTail().Replace(said, ""),
        };
        return $"{path} is broken{Where(text, at)}: {meaning}. {Remedy}";
    }

    /// <summary>For a file that holds valid JSON but no settings, such as null.</summary>
    public static string Describe(string path) => $"{path} is broken: the settings must stand between {{ and }}. {Remedy}";

    /// <summary>
    /// Tells the wanted type from the serializer's message. An empty setting means that the fault
    /// lies at the root, as when the file holds only []; a named one in the last case is a group
    /// such as adUnits.
    /// </summary>
    private static string WantedFor(string setting, string message) => message switch
    {
        _ when message.Contains("System.Boolean") => $"\"{setting}\" must be true or false",
        _ when message.Contains(nameof(NetworkSetting)) => $"\"{setting}\" must be \"online\", \"offline\" or \"system\"",
        _ when message.Contains("System.String") => $"\"{setting}\" must be a text in double quotes",
        _ when setting == "" => "the settings must stand between { and }",
        _ => $"the settings of \"{setting}\" must stand between {{ and }}",
    };

    // The reader counts lines and bytes from 0; an editor counts lines and characters from 1.
    private static int Offset(byte[] text, JsonException error)
    {
        (long line, long bytes) = (error.LineNumber ?? -1, error.BytePositionInLine ?? -1);
        if (line < 0 || bytes < 0) return -1;
        int start = 0;
        for (long seen = 0; seen < line && start < text.Length; start++)
            if (text[start] == '\n') seen++;
        // The cap keeps the offset within the text, because the callers slice at it.
        return (int)Math.Min(start + bytes, text.Length);
    }

    private static string Where(byte[] text, int at)
    {
        if (at < 0) return "";
        int start = text.AsSpan(0, at).LastIndexOf((byte)'\n') + 1;
        return $" at line {text.AsSpan(0, start).Count((byte)'\n') + 1}, column {Encoding.UTF8.GetCharCount(text, start, at - start) + 1}";
    }

    // For an unknown setting the reader stops just after its name, which may stand inside another setting. So the file is read
    // again up to there, for where that name begins and for the settings around it.
    private static (string Setting, int At) SettingBefore(byte[] text, int end)
    {
        (string setting, int at) = ("", -1);
        List<string> around = [];
        string? name = null;
        // The text is cut off at end, so the reader is told that more may follow and does not take
        // the unclosed braces for an error.
        var reader = new Utf8JsonReader(text.AsSpan(0, Math.Max(end, 0)), isFinalBlock: false, state: default);
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        name = reader.GetString()!;
                        (setting, at) = (string.Join('.', [.. around, name]), (int)reader.TokenStartIndex);
                        break;
                    // The root object has depth 0 and adds nothing. In {"adUnits": {"baner": "x"}}
                    // the inner brace adds adUnits, so the next name becomes adUnits.baner.
                    case JsonTokenType.StartObject when reader.CurrentDepth > 0:
                        around.Add(name ?? "");
                        break;
                    case JsonTokenType.EndObject when around.Count > 0 && reader.CurrentDepth > 0:
                        around.RemoveAt(around.Count - 1);
                        break;
                }
            }
        }
        catch (JsonException)
        {
            // What was read before the trouble still says where the setting stands.
        }
        return (setting, at);
    }

    private static bool IsComment(byte[] text, int at) => at >= 0 && text.AsSpan(at) is [(byte)'/', (byte)'/' or (byte)'*', ..];

    private static string Quoted(string found) => found switch
    {
        "0x0A" => "a line break",
        _ => $"'{found}'",
    };

    /// <summary>
    /// Only named groups capture. A row without one yields an empty text, which changes nothing
    /// because its meaning then holds no FOUND or WANTED.
    /// </summary>
    private static Regex Said(string pattern) => new(pattern, RegexOptions.ExplicitCapture);

    [GeneratedRegex("^The JSON property '(?<name>[^']*)' could not be mapped")]
    private static partial Regex Unmapped();

    /// <summary>
    /// The path is optional because the reader's own message has only the line and byte, while the
    /// serializer's has all three.
    /// </summary>
    [GeneratedRegex(@"\s*(Path: .*)?\s*LineNumber: .*$")]
    private static partial Regex ReaderTail();
}
