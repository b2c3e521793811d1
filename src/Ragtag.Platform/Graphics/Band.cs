namespace Ragtag.Platform.Graphics;

/// <summary>
/// A strip of scenery as wide as any view: a sprite repeated sideways, or a flat colour. It is the scrolling material of skies,
/// hills and floors.
/// </summary>
public sealed class Band : Visual
{
    public Band() => Depth = Depth.Backdrop;

    /// <summary>Repeated with its pivot on this object's height. Without one, the tint fills <see cref="Span"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The heights, from this object's, between which to draw. By default one row of the sprite.</summary>
    public (float Bottom, float Top)? Span { get; set; }

    /// <summary>How far the pattern has scrolled, in tiles.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The share of the camera's sideways movement that the band goes along with: 0 is the floor, 1 the far sky.</summary>
    public float Parallax { get; set; }

    protected override void Draw(DrawList list, Camera camera, in Pose pose)
    {
        Rect tile = Sprite is null ? default : new Rect(Sprite.Bounds.Min * pose.Scale, Sprite.Bounds.Max * pose.Scale);
        (float bottom, float top) = Span ?? (tile.Min.Y, tile.Max.Y);
        Rect view = camera.View;
        Rect screen = ToScreen(new Rect(new Vector2(view.Min.X, pose.Position.Y + bottom), new Vector2(view.Max.X, pose.Position.Y + top)), camera);
        if (Sprite is null) list.Fill(screen, Tint);
        else list.Tile(Sprite, screen, ToScreen(tile.Shifted(pose.Position + new Vector2(camera.Position.X * Parallax, 0) - Offset * tile.Size), camera), Tint);
    }

    private static Rect ToScreen(Rect world, Camera camera) =>
        new(camera.ToScreen(new Vector2(world.Min.X, world.Max.Y)), camera.ToScreen(new Vector2(world.Max.X, world.Min.Y)));
}
