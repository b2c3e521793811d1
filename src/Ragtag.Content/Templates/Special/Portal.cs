/*
 * Builds a portal that drops straight down onto its foot, with a hidden exit as its child. Both
 * ends get a gate from AddGate, whose clip covers the whole life of that gate. The entrance's clip
 * also calls Teleport.InitRig once the gate has sprung open, so the timing of the teleport hangs
 * on that animation.
 */
namespace Ragtag.Content.Templates;

/// <summary>The portal and its exit.</summary>
public static class Portal
{
    private const string Picture = "special/portal";
    private const float Opening = 0.4f;

    public static readonly Blueprint Blueprint = new(Picture, (root, side) =>
    {
        root.Layer = Layers.Hazard;
        root.Add(new Body { GravityScale = 5, Freeze = Freeze.X | Freeze.Rotation });
        root.Add(new BoxCollider(new Rect(-1.2f, 0, 2.4f, 12)) { IsTrigger = true });
        Entity foot = root.AddChild("Foot");
        // The root's own box is only a trigger, so this solid one is what can hold the portal up.
        foot.Layer = Layers.Debris;
        foot.Add(new BoxCollider(new Rect(-2, 0, 4, 1)));
        root.AddSound(SpecialSounds.Warp);

        Entity exit = root.AddChild("Exit", active: false);
        Teleport portal = root.Add(new Teleport { teleSpawn = exit, Flash = SpecialEffects.Warp });
        AddGate(root, side, Teleport.Lifetime).At(Opening, portal.InitRig);
        // Shorter by Opening, so that an exit which starts at that moment folds away together with
        // the entrance.
        AddGate(exit, side, Teleport.Lifetime - Opening);
    });

    /// <summary>Returns the clip in which it springs up, and folds away at the end of its life.</summary>
    private static Clip AddGate(Entity place, Side side, float life)
    {
        Drawing drawing = Art.Of(Picture, side);
        // Only this child is scaled, which leaves the colliders on the root at their full size.
        Entity gate = place.AddChild("Gate");
        gate.AddSprite(drawing.Whole, order: 100, Depth.Scenery);

        Entity pool = gate.AddChild("Pool", drawing.Piece("whirl").Position);
        pool.Add(SpecialEffects.Twinkle(14, SpecialEffects.Magic, speed: 4, scatter: new Vector2(1.6f, 4)));
        // Spins on a child of its own, so the sparkles of the pool do not turn with it.
        Entity whirl = pool.AddChild("Whirl");
        whirl.AddSprite(drawing["whirl"], order: 101, Depth.Scenery);
        whirl.Add(new StateAnimator()).Add("Whirl", 1, loops: true).Spin(whirl, 360);

        // Overshoots to 1.1, settles at Opening and shrinks in the last 0.3 seconds. The keys stay
        // in order only while life is above 0.7.
        return gate.Add(new StateAnimator()).Add("Tele", life).Scale(gate, (0, 0.1f), (0.25f, 1.1f), (Opening, 1), (life - 0.3f, 1), (life, 0.05f));
    }
}
