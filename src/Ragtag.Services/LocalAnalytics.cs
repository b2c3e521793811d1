using System.Buffers;
using System.Text.Json;

namespace Ragtag.Services;

/// <summary>
/// Appends analytics events and revenue records to a file, one JSON object a line, once the player has said yes. What comes
/// before the answer waits for it, and a no drops it.
/// </summary>
public sealed class LocalAnalytics : IAnalytics, IAttribution
{
    /// <summary>A file that would outgrow this is set aside, in place of the one set aside before it.</summary>
    public const int MostBytes = 1 << 20;

    private readonly Stage stage;
    private readonly string? path;
    private readonly LocalConsent consent;
    private readonly List<byte[]> waiting = [];
    private int waitingBytes;
    private bool isCollecting;
    private bool hasComplained;

    /// <param name="path">Without one, nothing is kept.</param>
    public LocalAnalytics(Stage stage, string? path, LocalConsent consent)
    {
        (this.stage, this.path, this.consent) = (stage, path, consent);
        consent.Answered += OnAnswered;
    }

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
        if (path is null || !isCollecting) return;
        switch (consent.IsAccepted)
        {
            case true:
                Write(Line(fields));
                break;
            case null:
                // No more can wait than the file itself would hold.
                byte[] line = Line(fields).ToArray();
                if (waitingBytes + line.Length > MostBytes) return;
                waiting.Add(line);
                waitingBytes += line.Length;
                break;
        }
    }

    private void OnAnswered(bool isAccepted)
    {
        if (isAccepted)
        {
            foreach (byte[] line in waiting) Write(line);
        }
        waiting.Clear();
        waitingBytes = 0;
    }

    private void Write(ReadOnlySpan<byte> line)
    {
        if (path is null) return;
        try
        {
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
