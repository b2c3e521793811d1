using System.Buffers;
using System.Text.Json;

namespace Ragtag.Services;

/// <summary>Appends analytics events and revenue records to a file, one JSON object a line.</summary>
/// <param name="path">Without one, nothing is kept.</param>
/// <param name="isDeclined">Whether the player has said no to being recorded.</param>
public sealed class LocalAnalytics(Stage stage, string? path, Func<bool> isDeclined) : IAnalytics, IAttribution
{
    /// <summary>A file that would outgrow this is set aside, in place of the one set aside before it.</summary>
    public const int MostBytes = 1 << 20;

    private bool isCollecting;
    private bool hasComplained;

    public void CheckDependencies(Action<DependencyStatus> done) => stage.Post(() => done(DependencyStatus.Available));

    public void EnableCollection() => isCollecting = true;

    public void SetUserProperty(string name, string value) => Append([("property", name), ("value", value)]);

    public void LogEvent(string name, params (string Name, object Value)[] parameters) => Append([("event", name), .. parameters]);

    public void Track(AdRevenue record) => Append(
    [
        ("source", record.Source), ("revenue", record.Revenue), ("currency", record.Currency),
        ("network", record.Network), ("unit", record.Unit), ("placement", record.Placement),
    ]);

    private static ReadOnlySpan<byte> Line((string Name, object? Value)[] fields)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", DateTime.UtcNow);
            foreach ((string name, object? value) in fields)
            {
                if (value is double number) json.WriteNumber(name, number);
                else if (value is not null) json.WriteString(name, value.ToString());
            }
            json.WriteEndObject();
        }
        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    private void Append((string Name, object? Value)[] fields)
    {
        if (path is null || !isCollecting || isDeclined()) return;
        try
        {
            ReadOnlySpan<byte> line = Line(fields);
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MostBytes) file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllBytes(path, line);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            if (!hasComplained) stage.Log.Error($"{path} cannot be written: {error.Message}");
            hasComplained = true;
        }
    }
}
