namespace Ragtag.Content;

/// <summary>The baked drawings, by their path in the art folder.</summary>
public static class Art
{
    public static Atlas Atlas { get; } = Atlas.Load(AtlasFileFor(AppContext.BaseDirectory));
    public static Font Font { get; } = new(Of("ui/text"), Of("ui/text-outlined"));

    /// <summary>The drawing in that side's colours.</summary>
    public static Drawing Of(string name, Side side = Side.Left) => Atlas.Find(name, swapped: side == Side.Right);

    /// <summary>Beside the program, or where a macOS bundle keeps what is not code: Contents/Resources, beside Contents/MacOS.</summary>
    public static string AtlasFileFor(string programFolder)
    {
        string beside = Path.Combine(programFolder, "art.atlas");
        string inBundle = Path.GetFullPath(Path.Combine(programFolder, "..", "Resources", "art.atlas"));
        return !File.Exists(beside) && File.Exists(inBundle) ? inBundle : beside;
    }
}
