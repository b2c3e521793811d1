namespace Ragtag.Platform.Storage;

/// <summary>The game's log. A line that cannot be written is dropped, and play goes on.</summary>
/// <param name="warnings">Where the player sees warnings too; usually the console.</param>
public sealed class Log(TextWriter lines, TextWriter? warnings = null)
{
    // A fault in every frame must not fill the disk.
    private const int MostCharacters = 4_000_000;

    private readonly Lock gate = new();
    private long written;

    public void Info(string message) => Write("info", message);
    public void Error(string message) => Write("error", message);

    public void Warn(string message)
    {
        Write("warning", message);
        warnings?.WriteLine(message);
    }

    private void Write(string level, string message)
    {
        lock (gate)
        {
            if ((written += message.Length) > MostCharacters) return;
            try
            {
                lines.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level} {message}");
                lines.Flush();
            }
            catch (IOException)
            {
                written = MostCharacters;
            }
        }
    }
}
