/*
 * Builds the atlas from the pieces of all artworks and each artwork's whole picture. Every
 * distinct bitmap gets a corner on a shelf and is copied there, and then sprites and drawings are
 * made that point at those corners. The corners are keyed by bitmap, so cutouts that share one
 * also share its place, while each keeps its own pivot and border.
 */
namespace Ragtag.Baker;

/// <summary>Lays all pieces on shelves of one picture, tallest first.</summary>
internal static class Packer
{
    private const int Width = 4096;
    private const int Padding = 1;

    public static Atlas Pack(IReadOnlyList<Artwork> artworks)
    {
        // Made once and kept, because the sprite of a whole is later looked up by the bitmap that
        // was packed.
        Dictionary<Artwork, Cutout> wholes = artworks.ToDictionary(artwork => artwork, artwork => artwork.Whole());
        Cutout[] cutouts = [.. artworks.SelectMany(artwork => artwork.Pieces.Append(wholes[artwork]))
            .Where(cutout => cutout.Pixels is not null).DistinctBy(cutout => cutout.Pixels).OrderByDescending(cutout => cutout.Pixels!.Height)];

        // The first shelf starts to the right of the white square that fills the sheet's top left
        // corner.
        var corners = new Dictionary<Bitmap, (int X, int Y)>();
        (int x, int shelf, int bottom) = (Atlas.BlankSide, 0, Atlas.BlankSide);
        foreach (Bitmap pixels in cutouts.Select(cutout => cutout.Pixels!))
        {
            // At x = 4000 a piece 100 wide needs 102 with its padding, which passes 4096, so it
            // opens a new shelf below the lowest edge so far.
            if (x + pixels.Width + 2 * Padding > Width) (x, shelf) = (0, bottom);
            corners[pixels] = (x + Padding, shelf + Padding);
            x += pixels.Width + 2 * Padding;
            bottom = Math.Max(bottom, shelf + pixels.Height + 2 * Padding);
        }

        var sheet = new Bitmap(Width, bottom);
        for (int i = 0; i < Atlas.BlankSide * Atlas.BlankSide; i++) sheet[i % Atlas.BlankSide, i / Atlas.BlankSide] = Rgba.White;
        foreach (Cutout cutout in cutouts) Copy(cutout, sheet, corners[cutout.Pixels!]);

        var atlas = new Atlas(new PackedPixels(sheet));
        Sprite? SpriteOf(Cutout cutout) => cutout.Pixels is not { } pixels ? null
            : new Sprite(atlas, new Rect(corners[pixels].X, corners[pixels].Y, pixels.Width, pixels.Height), cutout.Pivot)
            {
                Border = cutout.Border,
                SheetOrigin = cutout.SheetOrigin,
            };
        // Positions turn from texels with y down into units with y up.
        Piece PieceOf(Cutout cutout) =>
            new(cutout.Name, SpriteOf(cutout), cutout.Position * new Vector2(1, -1) / Sprite.TexelsPerUnit, cutout.Parent, cutout.IsHidden);

        foreach (Artwork artwork in artworks)
            atlas.Drawings[artwork.Name] = new Drawing(artwork.Name, SpriteOf(wholes[artwork])!, [.. artwork.Pieces.Select(PieceOf)]);
        return atlas;
    }

    private static void Copy(Cutout cutout, Bitmap sheet, (int X, int Y) corner)
    {
        Bitmap pixels = cutout.Pixels!;
        // A seamless piece also fills its padding, where the clamp turns column -1 into column 0;
        // others leave theirs untouched.
        int bleed = cutout.IsSeamless ? Padding : 0;
        for (int y = -bleed; y < pixels.Height + bleed; y++)
            for (int x = -bleed; x < pixels.Width + bleed; x++)
                sheet[corner.X + x, corner.Y + y] = pixels[Math.Clamp(x, 0, pixels.Width - 1), Math.Clamp(y, 0, pixels.Height - 1)];
    }
}
