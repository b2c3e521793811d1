/*
 * Finds the drawings under a root folder, reads them in parallel and gives them back in the order
 * of the files passed in. The extension picks the reader, and all readers share one palette,
 * loaded when the object is made.
 */
namespace Ragtag.Baker;

/// <summary>The art folder. A drawing is named by its path there, without the extension.</summary>
internal sealed class ArtFolder(string root)
{
    public Palette Palette { get; } = new(File.ReadAllLines(Path.Combine(root, "palette.txt")));

    /// <summary>
    /// Ordinal order does not depend on the machine's culture.
    /// </summary>
    public string[] AllFiles() =>
        [.. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".svg" or ".grid" or ".font").Order(StringComparer.Ordinal)];

    public List<Artwork> Read(string[] files)
    {
        try
        {
            return [.. files.AsParallel().AsOrdered().SelectMany(Read)];
        }
        catch (AggregateException errors)
        {
            // The parallel query wraps its errors; callers get the first one bare.
            throw errors.InnerExceptions[0];
        }
    }

    private Artwork[] Read(string file)
    {
        // Names use forward slashes on every system.
        string name = Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/');
        try
        {
            return Path.GetExtension(file) switch
            {
                ".svg" => [SvgReader.Read(name, File.ReadAllText(file), Palette)],
                ".grid" => [GridReader.ReadSheet(name, File.ReadAllLines(file), Palette)],
                _ => GridReader.ReadFont(name, File.ReadAllLines(file), Palette),
            };
        }
        catch (Exception error)
        {
            // Any failure is tied to its file here.
            throw new BrokenDrawingException(file, error.Message);
        }
    }
}
