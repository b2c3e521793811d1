using static Ragtag.Content.Clips.Curves;

namespace Ragtag.Content.Clips;

/// <summary>The clips of everything on four legs.</summary>
public static class BeastClips
{
    /// <summary>Standing, walking, flinching and dying. Returns the walk.</summary>
    /// <param name="belly">How far the body drops before it lies on the ground.</param>
    /// <param name="topple">If given, it dies by falling forwards at full length, and this is how far it pitches to lie level.</param>
    public static Motion AddLife(this Creature beast, Gait gait, float belly, float? topple = null)
    {
        beast.Animate(beast.Kind.IdleClip, 2.4f)
            .Body(Still, Sway(0.08f, around: -0.1f), Sway(0.6f, lag: 0.2f))
            .Turn("neck", Sway(2, lag: 0.1f)).Turn("head", Sway(3, lag: 0.25f)).Turn("jaw", Sway(3, times: 2, around: 4))
            .Trailing(by: 7);

        // It staggers on the spot, which also serves if it is hit on the move.
        Gait stagger = Gait.Trot(gait.Sweep * 0.4f);
        beast.Animate(PetManager.FlinchClip, 0.5f)
            .Body(Through((0.2f, -0.6f), (1, 0)), Through((0.2f, -0.35f), (1, 0)), Through((0.2f, 4), (1, 0)), stagger.Step)
            .Turn("neck", Through((0.2f, 10), (1, 0))).Turn("head", Through((0.2f, 22), (0.6f, -6), (1, 0)))
            .Turn("jaw", Through((0.2f, -22), (1, 0))).Turn("tail", Through((0.3f, 25), (1, 0))).Turn("trunk", Through((0.3f, 30), (1, 0)));

        if (topple is { } pitch) beast.AddTopple(belly, pitch);
        else beast.AddSprawl(belly);

        Motion walk = beast.Animate(beast.Kind.WalkClip, 1)
            .Body(Still, Sway(0.1f, times: gait.FarLag < 0.5f ? 1 : 2, around: -0.1f * gait.Sweep), Sway(gait.Rock, lag: 0.05f), gait.Step)
            .Turn("neck", Sway(4, lag: 0.5f, around: -6)).Turn("head", Sway(gait.Rock + 1, lag: 0.6f, around: 2))
            .Turn("jaw", Sway(5, lag: 0.3f, around: -3)).Trailing(by: 11);
        beast.Root.Add(new Pacing(beast.Pet, walk.Clip, gait.Length));
        return walk;
    }

    /// <summary>Sinks onto its belly with its legs splayed out.</summary>
    private static void AddSprawl(this Creature beast, float belly)
    {
        bool hasNeck = beast.Rig.Drawing.Pieces.Any(piece => piece.Name == "neck");
        Curve sprawl = Through((0.2f, 0), (0.55f, 1));
        Curve Slump(float first, float last) => Through((0.2f, first), (0.6f, last * 1.1f), (0.7f, last));

        // The legs splay at least so far that they lie straight, or a knee that bends as drawn would go into the ground.
        const float Shift = -0.6f, Pitch = -3;
        float Splay(Leg leg) =>
            (leg.IsFore ? 1 : -1) * MathF.Max(belly * 1.5f, leg.Outstretched(new Vector2(Shift, -belly), Pitch, leg.IsFore ? 1 : -1));
        beast.Animate(beast.Kind.DeathClip, 1)
            .Body(Through((0.2f, Shift)), Through((0.2f, 0.2f), (0.5f, -belly), (0.6f, 0.25f - belly), (0.7f, -belly)), Slump(10, Pitch),
                (leg, t) => new Vector2(sprawl(t) * Splay(leg), 0))
            .Turn("neck", Slump(10, -45)).Turn("head", Slump(30, hasNeck ? 30 : -14)).Turn("jaw", Slump(-30, -10)).Turn("tail", Slump(-20, 10))
            .Turn("wing", Slump(-10, 50)).Turn("wingFar", Slump(-15, 55)).Turn("trunk", Slump(40, 70)).Turn("arm", Slump(60, 25))
            .Clip.At(0.98f, beast.Vanish);
    }

    /// <summary>Rears up with a last roar, then falls forwards like a felled tree, bounces once and lies at full length.</summary>
    private static void AddTopple(this Creature beast, float belly, float pitch)
    {
        // It tips over its forefeet, so its hips travel forwards as it falls.
        const float Reach = 1.6f;
        Curve Fallen(float reared, float lying) => Through((0.1f, reared), (0.38f, lying), (0.45f, lying * 0.85f), (0.52f, lying));
        Curve fall = Fallen(0, 1);

        // The legs lie straight out along the ground, the forelegs ahead and the hind legs behind.
        Vector2 lain = new(Reach, -belly);
        float Stretch(Leg leg) => (leg.IsFore ? 1 : -1) * leg.Outstretched(lain, pitch, leg.IsFore ? 1 : -1);
        beast.Animate(beast.Kind.DeathClip, 1)
            .Body(Through((0.1f, -0.3f), (0.38f, Reach)), Fallen(0.3f, -belly), Fallen(8, pitch), (leg, t) => new Vector2(fall(t) * Stretch(leg), 0))
            .Turn("head", Fallen(18, 30)).Turn("jaw", Fallen(-30, -12))
            .Turn("arm", Fallen(60, 92)).Turn("forearm", Fallen(-20, 0))
            .Clip.At(0.98f, beast.Vanish);
    }

    /// <summary>Crouches, springs forward with open jaws, snaps them shut, and shakes its head as it backs off.</summary>
    public static Motion AddBite(this Creature beast, float seconds, float lunge, float rear)
    {
        Curve forward = Through((0.14f, -0.7f), (0.27f, lunge), (0.55f, lunge * 0.8f), (0.95f, 0));
        Curve pawX = Through((0.14f, 0), (0.27f, lunge + 1.2f), (0.6f, lunge), (0.9f, 0));
        Curve pawY = Through((0.14f, 0), (0.24f, 0.6f + rear * 0.12f), (0.42f, 0), (0.6f, 0), (0.75f, 0.5f), (0.9f, 0));
        return beast.Animate(beast.Kind.AttackClip, seconds)
            .Body(forward, Through((0.14f, -0.7f), (0.25f, 0.1f), (0.45f, -0.5f), (1, 0)),
                Through((0.14f, -5), (0.25f, rear), (0.45f, -3), (1, 0)),
                (leg, t) => leg.IsFore ? new Vector2(pawX(t), pawY(t)) : default)
            .Turn("head", Through((0.2f, 20), (0.32f, -16), (0.44f, 4), (0.56f, -12), (0.68f, 3), (1, 0)))
            .Turn("jaw", Through((0.2f, -42), (0.3f, 12), (0.7f, 12), (1, 0)))
            .Turn("tail", Through((0.14f, -25), (0.35f, 12), (1, 0)));
    }

    /// <summary>Rears back to draw breath, then stretches its neck out low and holds its jaws wide.</summary>
    public static void AddFireBreath(this Creature dragon)
    {
        static Curve Breath(float drawn, float held) => Through((0.24f, drawn), (0.35f, held), (0.75f, held * 0.9f), (1, 0));
        dragon.Animate(dragon.Kind.AttackClip, 2.2f)
            .Body(Breath(-1, -0.4f), Breath(0, -0.7f), Breath(7, -4))
            .Turn("neck", Breath(18, -48)).Turn("head", Breath(8, 44)).Turn("jaw", Breath(8, -32))
            .Turn("wing", Breath(-22, 24)).Turn("wingFar", Breath(-28, 14)).Turn("tail", Breath(8, -14)).Turn("tailTip", Sway(14, times: 3))
            .Raise(0.34f, 0.85f);
    }

    /// <summary>Heaves a rock over its head, hurls it, and scoops up the next.</summary>
    public static void AddThrow(this Creature ape) => ape.Animate(ape.Kind.AttackClip, 1.7f)
        .Body(Through((0.34f, -0.8f), (0.46f, 0.8f), (1, 0)), Through((0.34f, 0.1f), (0.5f, -0.4f), (0.76f, -1), (1, 0)),
            Through((0.34f, 20), (0.46f, -8), (0.76f, -17), (1, 0)),
            (leg, t) => new Vector2(0, leg.IsFore ? Through((0.34f, 3), (0.46f, 0))(t) : 0))
        .Turn("arm", Through((0.34f, 165), (0.47f, 40), (0.76f, 20), (1, 0)))
        .Turn("forearm", Through((0.34f, 15), (0.47f, -35), (0.76f, -45), (1, 0)))
        .Turn("head", Through((0.34f, 8), (0.5f, 14), (1, 0))).Turn("jaw", Through((0.3f, -28), (0.6f, -20), (0.8f, 0)))
        .Raise(0.44f, 0.8f);

    /// <summary>Ducks, and tosses whatever stands before it with tusks and trunk.</summary>
    public static Motion AddToss(this Creature elephant) => elephant.Animate(elephant.Kind.AttackClip, 1.1f)
        .Body(Through((0.15f, -0.4f), (0.32f, 0.7f), (1, 0)), Through((0.15f, -0.3f), (0.35f, 0), (1, 0)),
            Through((0.15f, -2), (0.38f, 3), (0.8f, 0)),
            (leg, t) => leg is { IsFore: true, IsFar: false } ? new Vector2(1, 1.4f) * Through((0.35f, 1), (0.65f, 0))(t) : default)
        .Turn("head", Through((0.15f, -16), (0.38f, 26), (1, 0))).Turn("trunk", Through((0.15f, -22), (0.42f, 70), (1, 0)))
        .Turn("trunkTip", Through((0.22f, -35), (0.5f, 55), (1, 0))).Turn("wing", Sway(12, times: 2));

    /// <summary>What hangs loose swings after the body, each link later than the one before.</summary>
    private static Motion Trailing(this Motion motion, float by) => motion
        .Turn("tail", Sway(by, lag: 0.3f)).Turn("tailTip", Sway(by * 1.5f, lag: 0.45f))
        .Turn("trunk", Sway(by, lag: 0.4f, around: 6)).Turn("trunkTip", Sway(by * 1.5f, lag: 0.55f))
        .Turn("wing", Sway(by, lag: 0.2f)).Turn("wingFar", Sway(by, lag: 0.28f))
        .Turn("arm", Sway(by, lag: 0.1f)).Turn("forearm", Sway(by / 2, lag: 0.25f));
}
