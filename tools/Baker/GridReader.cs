namespace Ragtag.Baker;

/// <summary>Reads pictures written as rows of palette letters: blocks of one header line and its rows, parted by blank lines.</summary>
internal static class GridReader
{
    /// <summary>
    /// A header reads <c>NAME sheet X Y pivot X Y place X Y</c>, all in texels with y up, or only <c>NAME</c> for a picture that is
    /// no part of a body, such as the game's icon.
    /// </summary>
    public static Artwork ReadSheet(string name, string[] lines, Palette palette) => new(name, [.. Blocks(lines).Select(block =>
    {
        Bitmap pixels = Paint(block[1..], palette);
        if (block[0].Split(' ') is [string picture]) return new Cutout(picture, pixels) { Pivot = new Vector2(pixels.Width / 2f, pixels.Height) }.Outlined(palette.Outline);
        if (block[0].Split(' ') is not [string piece, "sheet", string sx, string sy, "pivot", string px, string py, "place", string x, string y])
            throw new InvalidDataException($"\"{block[0]}\" is not of the form NAME sheet X Y pivot X Y place X Y, or NAME alone.");
        return new Cutout(piece, pixels)
        {
            SheetOrigin = new Vector2(int.Parse(sx), int.Parse(sy)),
            Pivot = new Vector2(float.Parse(px), pixels.Height - float.Parse(py)),
            Position = new Vector2(float.Parse(x), -float.Parse(y)),
        }.Outlined(palette.Outline);
    })]);

    /// <summary>
    /// A header reads <c>glyphs ABC</c>, and its rows hold those glyphs side by side. Gives a bare and an outlined font, each glyph
    /// cut to the rows that it inks, so that a line without tails takes no room for them.
    /// </summary>
    public static Artwork[] ReadFont(string name, string[] lines, Palette palette)
    {
        Cutout[] glyphs = [.. Blocks(lines).SelectMany(block => block[0]["glyphs ".Length..].Select((character, column) =>
            new Cutout(character.ToString(), Paint([.. block[1..].Select(row => row.Split(' ')[column])], palette)) { IsHidden = true }
                .Trimmed(rowsOnly: true)))];
        return [new Artwork(name, glyphs), new Artwork(name + "-outlined", [.. glyphs.Select(glyph => glyph.Outlined(palette.Outline, corners: true))])];
    }

    private static IEnumerable<string[]> Blocks(string[] lines) =>
        string.Join('\n', lines.Where(line => !line.StartsWith("//"))).Split("\n\n", StringSplitOptions.RemoveEmptyEntries)
            .Select(block => block.Trim('\n').Split('\n'));

    private static Bitmap Paint(string[] rows, Palette palette)
    {
        var bitmap = new Bitmap(rows[0].Length, rows.Length);
        foreach ((int y, string row) in rows.Index())
        {
            if (row.Length != bitmap.Width) throw new InvalidDataException($"The row \"{row}\" is not {bitmap.Width} texels wide like the first.");
            foreach ((int x, char letter) in row.Index()) bitmap[x, y] = palette[letter];
        }
        return bitmap;
    }
}
