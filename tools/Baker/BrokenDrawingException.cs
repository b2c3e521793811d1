namespace Ragtag.Baker;

/// <summary>A drawing that cannot be read, and the file it is in.</summary>
internal sealed class BrokenDrawingException(string file, string message) : Exception(message)
{
    public string File => file;
}
