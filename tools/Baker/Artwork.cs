namespace Ragtag.Baker;

/// <summary>A drawing that has been read and rasterised, but has no place in the atlas yet.</summary>
internal sealed record Artwork(string Name, IReadOnlyList<Cutout> Pieces)
{
    /// <summary>The pieces that show at rest, laid over each other, with the drawing's origin as pivot.</summary>
    public Cutout Whole()
    {
        Cutout[] drawn = [.. Pieces.Where(piece => piece.Pixels is not null)];
        Cutout[] shown = [.. drawn.Where(piece => !piece.IsHidden)];

        // Tiles are never wanted laid over each other, and a landscape's would take up much of the atlas.
        if (shown.Length == 0 || shown.Any(piece => piece.IsSeamless)) shown = [drawn[0]];
        if (shown is [Cutout only]) return only with { Pivot = only.Pivot - only.Position, Position = Vector2.Zero };

        Rect bounds = shown.Select(piece => piece.Bounds).Aggregate((a, b) => a.Union(b));
        var pixels = new Bitmap((int)MathF.Ceiling(bounds.Width), (int)MathF.Ceiling(bounds.Height));
        foreach (Cutout piece in shown) pixels.Stamp(piece.Pixels!, (int)(piece.Bounds.Min.X - bounds.Min.X), (int)(piece.Bounds.Min.Y - bounds.Min.Y));
        return new Cutout(Name, pixels) { Pivot = -bounds.Min };
    }
}
