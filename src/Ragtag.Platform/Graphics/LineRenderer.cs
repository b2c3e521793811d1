namespace Ragtag.Platform.Graphics;

/// <summary>A band of colour through a row of points: a beam, a rope, a bolt of lightning.</summary>
public sealed class LineRenderer : Visual
{
    public List<Vector2> Points { get; } = [];
    public float Width { get; set; } = 0.3f;

    protected override void Draw(DrawList list, Camera camera, in Pose pose)
    {
        for (int i = 1; i < Points.Count; i++)
        {
            Vector2 from = camera.ToScreen(pose.ToWorld(Points[i - 1]));
            Vector2 along = camera.ToScreen(pose.ToWorld(Points[i])) - from;
            if (along == Vector2.Zero) continue;
            Vector2 aside = Vector2.Normalize(new Vector2(-along.Y, along.X)) * Width * camera.PixelsPerUnit;
            list.Add(null, from - aside / 2, along, aside, Tint);
        }
    }
}
