namespace Ragtag.Platform.Ui;

/// <summary>A bitmap font: a drawing with one piece for each character, with and without an outline. Sizes are in texels.</summary>
public sealed class Font
{
    public const int CapHeight = 7;
    public const int LineHeight = 11;

    private const int SpaceAdvance = 4;

    private readonly Dictionary<char, (Sprite Bare, Sprite Outlined)> glyphs;

    public Font(Drawing bare, Drawing outlined) =>
        glyphs = bare.Pieces.ToDictionary(piece => piece.Name[0], piece => (bare[piece.Name], outlined[piece.Name]));

    internal Sprite? Glyph(char character, bool outlined)
    {
        if (char.IsWhiteSpace(character)) return null;
        (Sprite bare, Sprite withOutline) = glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs['?'];
        return outlined ? withOutline : bare;
    }

    internal int Advance(char character) => Glyph(character, outlined: false) is { } glyph ? (int)glyph.Area.Width + 1 : SpaceAdvance;
}
