namespace Ragtag.Platform.Ui;

/// <summary>A bitmap font: a drawing with one piece for each character, with and without an outline. Sizes are in texels.</summary>
public sealed class Font
{
    public const int CapHeight = 7;
    public const int LineHeight = 11;

    private const int SpaceAdvance = 4;

    private readonly Dictionary<char, (Sprite Bare, Sprite Outlined)> glyphs;
    private readonly float outlinedOverhang;

    public Font(Drawing bare, Drawing outlined)
    {
        glyphs = bare.Pieces.ToDictionary(piece => piece.Name[0], piece => (bare[piece.Name], outlined[piece.Name]));
        outlinedOverhang = glyphs.Values.Max(glyph => glyph.Outlined.Area.Width - glyph.Bare.Area.Width) / 2;
    }

    internal Sprite? Glyph(char character, bool outlined)
    {
        if (char.IsWhiteSpace(character)) return null;
        (Sprite bare, Sprite withOutline) = glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs['?'];
        return outlined ? withOutline : bare;
    }

    internal int Advance(char character) => Glyph(character, outlined: false) is { } glyph ? (int)glyph.Area.Width + 1 : SpaceAdvance;

    /// <summary>How far an outlined or bare line reaches left of its pen's start and right of its last letter's end.</summary>
    internal float Overhang(bool outlined) => outlined ? outlinedOverhang : 0;

    /// <summary>How far the glyph of a character reaches above the capitals' top and below their foot; tails and outlines lie there.</summary>
    internal (float Above, float Below) Rows(char character, bool outlined) => Glyph(character, outlined) is { } glyph
        ? (glyph.Pivot.Y, glyph.Area.Height - glyph.Pivot.Y - CapHeight)
        : (float.NegativeInfinity, float.NegativeInfinity);
}
