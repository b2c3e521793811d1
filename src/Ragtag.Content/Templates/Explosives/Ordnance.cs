namespace Ragtag.Content.Templates;

/// <summary>What traps and bombs are put together from.</summary>
public static class Ordnance
{
    public static readonly LayerMask BothTeams = Side.Left.TargetMask | Side.Right.TargetMask;

    /// <summary>Stands a drawing on the ground, upright whatever runs into it, and facing the enemy.</summary>
    public static Rig Stand(Entity root, Side side, string drawing, Layer layer, float width, float height)
    {
        root.Layer = layer;
        root.Mirror(side.Forward);
        root.Add(new Body { Mass = 8, GravityScale = 5, Freeze = Freeze.Rotation });
        root.Add(new BoxCollider(width, height, new Vector2(0, height / 2)) { Friction = 0.8f });
        return new Rig(root, Art.Of(drawing, side), Depth.Gear);
    }

    /// <summary>Makes the drawing's piece "lamp" throb.</summary>
    public static StateAnimator Blink(this Rig rig, float period)
    {
        StateAnimator animator = rig.Root.Add(new StateAnimator());
        animator.Add("Blink", period, loops: true).Scale(rig["lamp"], (0, 1), (period * 0.15f, 1.5f), (period * 0.5f, 0.7f), (period, 1));
        return animator;
    }
}
