namespace Ragtag.Baker;

/// <summary>One piece of an <see cref="Artwork"/>. All is in texels with y down; a mere point has no pixels.</summary>
internal sealed record Cutout(string Name, Bitmap? Pixels)
{
    /// <summary>From the top left corner of the pixels.</summary>
    public Vector2 Pivot { get; init; }

    /// <summary>Where the pivot lies from the drawing's origin.</summary>
    public Vector2 Position { get; init; }
    public Vector2 SheetOrigin { get; init; }
    public string? Parent { get; init; }
    public bool IsHidden { get; init; }
    public int Border { get; init; }

    /// <summary>Its edge meets its neighbour's when it is tiled or stretched, so the atlas repeats that edge around it.</summary>
    public bool IsSeamless { get; init; }

    public Rect Bounds => new Rect(0, 0, Pixels!.Width, Pixels.Height).Shifted(Position - Pivot);

    /// <param name="rowsOnly">Keeps the blank columns, which a glyph's width relies on.</param>
    public Cutout Trimmed(bool rowsOnly = false)
    {
        Bitmap pixels = Pixels!;
        (int left, int top, int right, int bottom) = (pixels.Width, pixels.Height, -1, -1);
        for (int y = 0; y < pixels.Height; y++)
            for (int x = 0; x < pixels.Width; x++)
                if (pixels[x, y].A > 0) (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), y);
        if (right < 0) throw new InvalidDataException($"The piece \"{Name}\" draws nothing.");
        if (rowsOnly) (left, right) = (0, pixels.Width - 1);
        return this with { Pixels = pixels.Crop(left, top, right - left + 1, bottom - top + 1), Pivot = Pivot - new Vector2(left, top) };
    }

    /// <param name="corners">Also outlines diagonally, which small letters need to stay legible.</param>
    public Cutout Outlined(Rgba ink, bool corners = false)
    {
        Bitmap inner = Pixels!;
        Bitmap outlined = inner.Crop(-1, -1, inner.Width + 2, inner.Height + 2);
        for (int y = -1; y <= inner.Height; y++)
        {
            for (int x = -1; x <= inner.Width; x++)
            {
                int beside = inner[x - 1, y].A + inner[x + 1, y].A + inner[x, y - 1].A + inner[x, y + 1].A;
                if (corners) beside += inner[x - 1, y - 1].A + inner[x + 1, y - 1].A + inner[x - 1, y + 1].A + inner[x + 1, y + 1].A;
                if (inner[x, y].A == 0 && beside > 0) outlined[x + 1, y + 1] = ink;
            }
        }
        return this with { Pixels = outlined, Pivot = Pivot + Vector2.One, SheetOrigin = SheetOrigin - Vector2.One };
    }
}
