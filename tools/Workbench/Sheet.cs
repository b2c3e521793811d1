/*
 * Collects labelled pictures of a stage and joins them into one bitmap. Add borrows the stage's
 * camera, frames an area, takes the picture and puts the camera back, then keeps the cell; Compose
 * lays the cells out row by row in the order they were added. BoundsOf supplies an area that fits
 * a set of objects.
 */
namespace Ragtag.Workbench;

/// <summary>Takes labelled pictures of parts of the world, and lays them out in rows.</summary>
public sealed class Sheet(int columns, int cellWidth, int cellHeight)
{
    private const int Gap = 2;

    /// <summary>
    /// Created at first use, so a run that takes no pictures never builds one.
    /// </summary>
    private static readonly Lazy<Photographer> Shared = new();

    private readonly List<Bitmap> cells = [];

    /// <summary>The process's one photographer. Use it from the main thread only.</summary>
    public static Photographer Photographer => Shared.Value;

    public int Count => cells.Count;

    /// <summary>The box around all sprites of some objects.</summary>
    public static Rect BoundsOf(IEnumerable<Entity> subjects) => subjects
        .SelectMany(subject => subject.AllBelow<SpriteRenderer>()).Where(look => look.IsRunning)
        .SelectMany(look => new[] { Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight }
            .Select(corner => look.Entity.Pose.ToWorld(look.Sprite.Bounds.At(corner))))
        .Select(point => new Rect(point, point)).DefaultIfEmpty(new Rect(-5, 0, 10, 10)).Aggregate((a, b) => a.Union(b));

    /// <summary>Adds a picture that shows all of <paramref name="area"/>, enlarged by a whole factor where there is room.</summary>
    public void Add(Stage stage, Rect area, string label, int largestZoom = 3)
    {
        Camera camera = stage.Camera;
        (Vector2 position, float halfHeight, Vector2 screen) = (camera.Position, camera.HalfHeight, camera.ScreenSize);
        camera.ScreenSize = new Vector2(cellWidth, cellHeight);
        // How many times the area, widened by 1.5 units on each side, fits into the cell across
        // and down. The screen size must already be the cell's.
        Vector2 room = camera.ScreenSize / (area.Inset(-1.5f).Size * Sprite.TexelsPerUnit);
        float fit = MathF.Min(largestZoom, MathF.Min(room.X, room.Y));
        // Whole factors keep texels even: a fit of 2.7 becomes 2, while 0.6 stays 0.6 so that a
        // large area still fits.
        camera.HalfHeight = cellHeight / (2 * Sprite.TexelsPerUnit * (fit >= 1 ? MathF.Floor(fit) : fit));
        // Puts the lower edge of the view 1.2 units below the area, so spare height gathers above
        // it, where the label goes.
        camera.Position = new Vector2(area.Centre.X, area.Min.Y - 1.2f + camera.HalfHeight);

        Bitmap cell = Photographer.Take(stage, withInterface: false);
        (camera.Position, camera.HalfHeight, camera.ScreenSize) = (position, halfHeight, screen);
        Write(cell, label);
        cells.Add(cell);
    }

    public Bitmap Compose()
    {
        // The row count rounds up: 7 cells in 3 columns give (7 + 2) / 3 = 3 rows. With fewer
        // cells than columns, the sheet is only as wide as its cells.
        var sheet = new Bitmap(Math.Min(columns, cells.Count) * (cellWidth + Gap), (cells.Count + columns - 1) / columns * (cellHeight + Gap));
        // The fill shows through as lines in the gaps, and as the background of unfilled places in
        // the last row.
        Array.Fill(sheet.Pixels, Palette.Outline);
        foreach ((int n, Bitmap cell) in cells.Index()) sheet.Stamp(cell, n % columns * (cellWidth + Gap), n / columns * (cellHeight + Gap));
        return sheet;
    }

    private static void Write(Bitmap cell, string text)
    {
        int x = 4;
        foreach (char character in text)
        {
            Bitmap? glyph = character == ' ' ? null : Art.Of("ui/text-outlined")[character.ToString()].CopyPixels();
            if (glyph is not null) cell.Stamp(glyph, x, 4);
            // Advancing one pixel less than the width makes neighbouring glyphs overlap by a
            // column. For a space the glyph is null, so the whole subtraction is null and the step
            // is 4.
            x += glyph?.Width - 1 ?? 4;
        }
    }
}
