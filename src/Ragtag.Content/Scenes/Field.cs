namespace Ragtag.Content.Scenes;

/// <summary>The ground that every map shares: a level floor at height 0, with kill zones beyond both ends and below.</summary>
public static class Field
{
    public const float HalfWidth = 120;

    /// <summary>What the camera may show.</summary>
    public static readonly Rect View = new(-HalfWidth, -40, 2 * HalfWidth, 150);

    private const float Margin = 12;

    public static void AddGround(Entity map)
    {
        Entity floor = map.AddChild("Floor");
        floor.Tag = Tags.Ground;
        floor.Layer = Layers.Ground;
        floor.Add(new BoxCollider(new Rect(-HalfWidth - Margin, -30, 2 * (HalfWidth + Margin), 30)) { Friction = 1 });

        Entity limit = map.AddChild("Limit");
        limit.Tag = Tags.Limit;
        limit.Layer = Layers.Limit;
        limit.Add(new LimitDestroy());
        limit.Add(new BoxCollider(new Rect(-400, -60, 800, 20)) { IsTrigger = true });
        foreach (Side side in Sides.Both) limit.Add(new BoxCollider(20, 600, new Vector2(side.Forward * (HalfWidth + Margin + 20), 250)) { IsTrigger = true });
    }
}
