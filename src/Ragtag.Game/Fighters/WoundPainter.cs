namespace Ragtag.Game.Fighters;

public sealed record WoundColours(Rgba red1a, Rgba red2a, Rgba red3a);

public enum PaintFill
{
    /// <summary>A smear with gaps.</summary>
    Wound,

    /// <summary>Half holes, with its edge columns gone.</summary>
    Cut,

    /// <summary>One flat colour.</summary>
    Solid,
}

/// <summary>Paints wounds into a part's own texels. Paint only sticks where the part is, never in the air around it.</summary>
public static class WoundPainter
{
    public static void Paint(PaintedSprite skin, PaintArea area, PaintFill fill, WoundColours colours)
    {
        Dice looks = Stage.Current.Looks;
        for (int x = area.Left; x <= area.Right; x++)
        {
            for (int y = area.Bottom; y <= area.Top; y++)
            {
                if (area.Spared.Contains((x, y))) continue;
                Rgba red = looks.Range(0, 3) switch { 0 => colours.red1a, 1 => colours.red2a, _ => colours.red3a };
                if (fill == PaintFill.Solid) Dab(skin, x, y, colours.red3a);
                else if (fill == PaintFill.Wound) Dab(skin, x - looks.Range(0, 2), y, red);
                else Dab(skin, x, y, area.EdgeColumns.Contains(x) || looks.OneIn(2) ? Rgba.Transparent : red);
            }
        }
    }

    private static void Dab(PaintedSprite skin, int x, int y, Rgba colour)
    {
        if (skin[x, y].A > 0) skin[x, y] = colour;
    }
}

/// <summary>Paints a foot along with its lower leg.</summary>
public sealed class PixelColor(SpriteRenderer foot, WoundColours colours) : Component
{
    public bool isBoss_Texture;

    public SpriteRenderer Foot => foot;

    public void Paint(BodyKind kind, bool isCut)
    {
        if (!isBoss_Texture) WoundPainter.Paint(foot.Paintable(), PaintAreas.OfFoot(kind, isCut), isCut ? PaintFill.Cut : PaintFill.Wound, colours);
    }
}
