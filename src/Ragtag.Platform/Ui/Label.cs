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

    /// <summary>The part of the screen that its glyphs cover, outlines and tails included, as last laid out.</summary>
    public Rect InkRect() => Lay(list: null);

    protected override void Draw(DrawList list) => Lay(list);

    /// <summary>Draws the glyphs when given a list, and gives the rectangle that they cover.</summary>
    private Rect Lay(DrawList? list)
    {
        int pixels = Math.Max(1, FittingPixels());
        var ink = new Rect(ScreenRect.Centre, ScreenRect.Centre);
        bool isFirst = true;
        (Vector2 before, Vector2 after) reach = Reach();
        float y = Top(pixels, reach);
        foreach ((int start, int end, int width) in lines)
        {
            float x = LineStart(width, pixels, reach);
            for (int i = start; i < end; i++)
            {
                (char character, Rgba? colour) = letters[i];
                if (Font.Glyph(character, IsOutlined) is { } glyph)
                {
                    Vector2 corner = new Vector2(x, y) - glyph.Pivot * pixels;
                    var drawn = new Rect(corner, corner + glyph.Area.Size * pixels);
                    list?.Add(glyph.Area, drawn, (colour ?? Colour) * InheritedShade);
                    (ink, isFirst) = (isFirst ? drawn : ink.Union(drawn), false);
                }
                x += Font.Advance(character) * pixels;
            }
            y += Font.LineHeight * pixels;
        }
        return ink;
    }

    // The capitals keep to the alignment, and the text is held back where tails or outlines would leave the rectangle.
    private float Top(int pixels, (Vector2 Before, Vector2 After) reach)
    {
        float y = MathF.Round(ScreenRect.Min.Y + (ScreenRect.Height - TextHeight() * pixels) * Alignment.Y);
        return Within(y, ScreenRect.Min.Y + reach.Before.Y * pixels, ScreenRect.Max.Y - (TextHeight() + reach.After.Y) * pixels);
    }

    private float LineStart(int width, int pixels, (Vector2 Before, Vector2 After) reach)
    {
        float x = MathF.Round(ScreenRect.Min.X + (ScreenRect.Width - width * pixels) * Alignment.X);
        return Within(x, ScreenRect.Min.X + reach.Before.X * pixels, ScreenRect.Max.X - (width + reach.After.X) * pixels);
    }

    // Where the text fits at no size, it keeps to the top left.
    private static float Within(float value, float least, float most) => MathF.Max(least, MathF.Min(most, value));

    private int TextHeight() => Font.CapHeight + (lines.Count - 1) * Font.LineHeight;

    /// <summary>
    /// How far the glyphs of the lines as wrapped reach beyond the box of their capitals: left and up from the first line's pen,
    /// right and down from the last letter and the last line's foot. A line's tails meet the next line's outline and no more.
    /// </summary>
    private (Vector2 Before, Vector2 After) Reach()
    {
        float side = Font.Overhang(IsOutlined);
        (float above, float below) = (0, 0);
        if (lines.Count > 0)
        {
            for (int i = lines[0].Start; i < lines[0].End; i++) above = MathF.Max(above, Font.Rows(letters[i].Character, IsOutlined).Above);
            for (int i = lines[^1].Start; i < lines[^1].End; i++) below = MathF.Max(below, Font.Rows(letters[i].Character, IsOutlined).Below);
        }
        return (new Vector2(side, above), new Vector2(side, below));
    }

    /// <summary>Breaks the text into lines, and says whether they and their glyphs' reach fit a room of that many texels.</summary>
    private bool Wrap(Vector2 room)
    {
        float side = 2 * Font.Overhang(IsOutlined);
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
                    if (width + side > room.X && line.End >= 0) break;
                    line = (i, width);
                    if (character == '\n') break;
                }
                width += Font.Advance(character);
            }
            lines.Add((start, line.End, line.Width));
            fits &= line.Width + side <= room.X;
        }
        (Vector2 before, Vector2 after) = Reach();
        return fits && before.Y + TextHeight() + after.Y <= room.Y;
    }
}
