namespace Ragtag.Platform.Ui;

/// <summary>Text at a whole number of pixels to the texel. It wraps at spaces, and steps down in size rather than overflow.</summary>
public sealed class Label : Widget
{
    private readonly List<(char Character, Rgba? Colour)> letters = [];
    private readonly List<(int Start, int End, int Width)> lines = [];

    public string Text
    {
        get;
        set
        {
            field = value;
            RichText.Parse(value, letters);
        }
    } = "";

    /// <summary>Canvas units to a texel; capitals are seven texels tall.</summary>
    public int Size { get; set; } = 2;
    public Rgba Colour { get; set; } = Rgba.White;
    public bool IsOutlined { get; set; } = true;

    /// <summary>The <see cref="Anchor"/> of its rectangle that the text keeps to.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Pixels to a texel at which the text fits its rectangle as last laid out; 0 when it fits at none.</summary>
    public int FittingPixels()
    {
        int pixels = WholePixels(Size);
        while (pixels > 0 && !Wrap(ScreenRect.Size / pixels)) pixels--;
        return pixels;
    }

    protected override void Draw(DrawList list)
    {
        int pixels = Math.Max(1, FittingPixels());
        float y = MathF.Round(ScreenRect.Min.Y + (ScreenRect.Height - TextHeight() * pixels) * Alignment.Y);
        foreach ((int start, int end, int width) in lines)
        {
            float x = MathF.Round(ScreenRect.Min.X + (ScreenRect.Width - width * pixels) * Alignment.X);
            for (int i = start; i < end; i++)
            {
                (char character, Rgba? colour) = letters[i];
                if (Font.Glyph(character, IsOutlined) is { } glyph)
                {
                    Vector2 corner = new Vector2(x, y) - glyph.Pivot * pixels;
                    list.Add(glyph.Area, new Rect(corner, corner + glyph.Area.Size * pixels), (colour ?? Colour) * InheritedShade);
                }
                x += Font.Advance(character) * pixels;
            }
            y += Font.LineHeight * pixels;
        }
    }

    private int TextHeight() => Font.CapHeight + (lines.Count - 1) * Font.LineHeight;

    /// <summary>Breaks the text into lines, and says whether they fit a room of that many texels.</summary>
    private bool Wrap(Vector2 room)
    {
        lines.Clear();
        bool fits = true;
        for (int start = 0; start < letters.Count; start = lines[^1].End + 1)
        {
            (int End, int Width) line = (-1, 0);
            for (int i = start, width = -1; i <= letters.Count; i++)
            {
                char character = i < letters.Count ? letters[i].Character : '\n';
                if (character is ' ' or '\n')
                {
                    if (width > room.X && line.End >= 0) break;
                    line = (i, width);
                    if (character == '\n') break;
                }
                width += Font.Advance(character);
            }
            lines.Add((start, line.End, line.Width));
            fits &= line.Width <= room.X;
        }
        return fits && TextHeight() <= room.Y;
    }
}
