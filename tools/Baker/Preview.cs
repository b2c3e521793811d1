/*
 * Sets enlarged pictures out in rows from left to right on a sheet of fixed width, first noting
 * their places, because the sheet's height is known only after the last one.
 */
namespace Ragtag.Baker;

/// <summary>A quick look at drawings without building the game: each one whole, followed by its hidden pieces.</summary>
internal static class Preview
{
    private const int Width = 1600;
    private const int Gap = 12;

    public static Bitmap Of(IEnumerable<Artwork> artworks, int zoom)
    {
        var placed = new List<(Bitmap Picture, int X, int Y)>();
        (int x, int top, int bottom) = (Gap, Gap, Gap);
        foreach (Bitmap picture in artworks.SelectMany(PicturesOf))
        {
            // At zoom 4 a picture 200 wide takes 800: the first sits at 12, and the next would run
            // from 824 to 1624, so it starts a new row. The first of a row stays put however wide
            // it is, or it would leave an empty row.
            if (x > Gap && x + picture.Width * zoom > Width) (x, top) = (Gap, bottom);
            placed.Add((picture, x, top));
            x += picture.Width * zoom + Gap;
            bottom = Math.Max(bottom, top + picture.Height * zoom + Gap);
        }

        var sheet = new Bitmap(Width, bottom);
        Array.Fill(sheet.Pixels, Rgba.Hex(0xa8cadf));
        foreach ((Bitmap picture, int left, int y) in placed) sheet.Stamp(picture, left, y, zoom);
        return sheet;
    }

    private static IEnumerable<Bitmap> PicturesOf(Artwork artwork) =>
        artwork.Pieces.Where(piece => piece.IsHidden).Prepend(artwork.Whole()).Select(piece => piece.Pixels).OfType<Bitmap>().Distinct();
}
