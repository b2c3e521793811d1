using System.Collections.Concurrent;

namespace Ragtag.Content.Templates;

public static class Outlines
{
    private const int Corners = 8;

    private static readonly ConcurrentDictionary<Sprite, Vector2[]> Known = new();

    /// <summary>A convex shape around a picture, so that an axe lies on its head and its handle rather than on a box.</summary>
    public static Vector2[] Hull(this Sprite sprite) => Known.GetOrAdd(sprite, Trace);

    private static Vector2[] Trace(Sprite sprite)
    {
        Bitmap pixels = sprite.CopyPixels();
        Vector2[] drawn =
        [
            .. from x in Enumerable.Range(0, pixels.Width)
               from y in Enumerable.Range(0, pixels.Height)
               where pixels[x, y].A > 0
               select new Vector2(x + 0.5f - sprite.Pivot.X, sprite.Pivot.Y - y - 0.5f) / Sprite.TexelsPerUnit,
        ];

        // The farthest texel in each of eight directions, squeezed so that long thin things keep their sides.
        Vector2 Farthest(int n)
        {
            Vector2 direction = Angles.Direction(360f * (n + 0.5f) / Corners) / sprite.Bounds.Size;
            return drawn.MaxBy(point => Vector2.Dot(point, direction));
        }
        return [.. Enumerable.Range(0, Corners).Select(Farthest).Distinct()];
    }
}
