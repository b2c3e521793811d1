using static Ragtag.Content.Clips.Curves;

namespace Ragtag.Content.Clips;

/// <summary>The clips of the things on two little feet: a body that bobs, and lids for jaws.</summary>
public static class ContraptionClips
{
    private const float StepCycle = 3;

    public static void AddTo(Creature thing)
    {
        thing.Animate(thing.Kind.IdleClip, 1.6f).Body(Still, Sway(0.1f), Sway(1.5f, lag: 0.25f)).Lids(Sway(6));

        // As long as the time between two shots: it recoils from one, gulps, and gapes for the next.
        thing.Animate(thing.Kind.AttackClip, 0.6f)
            .Body(Through((0.12f, -0.5f), (0.7f, 0.2f), (1, 0)), Through((0.15f, 0.15f), (0.6f, -0.3f), (1, 0)),
                Through((0.12f, 7), (0.7f, -3), (1, 0)))
            .Lids(t => 12 + Through((0.12f, 10), (0.5f, -22), (0.65f, -22), (0.92f, 0))(t));

        thing.Animate(thing.Kind.DeathClip, 1)
            .Body(Through((0.6f, -1)), Through((0.2f, 1.2f), (0.6f, 2.2f)), Through((0.15f, -10), (0.55f, 88), (0.66f, 78), (0.78f, 88)))
            .Lids(Through((0.2f, 40), (0.55f, 10), (0.7f, 45)))
            .Turn("foot", Through((0.5f, 80))).Turn("footFar", Through((0.55f, 105)));
        AddFeet(thing);
    }

    private static Motion Lids(this Motion motion, Curve degrees) => motion.Turn("lid", degrees).Turn("lid2", degrees).Turn("lid3", degrees);

    // The feet have an animator of their own, since the body goes on spitting whether it walks or stands.
    private static void AddFeet(Creature thing)
    {
        Skeleton feet = thing.Root.Add(new Skeleton());
        Clip step = feet.Add("step", 1), stand = feet.Add("stand", 1);
        step.MoveX(thing.Rig["foot"], (0, 0.9f), (0.5f, -0.5f), (1, 0.9f)).MoveY(thing.Rig["foot"], (0.5f, 0), (0.75f, 0.6f), (1, 0));
        step.MoveX(thing.Rig["footFar"], (0, -0.9f), (0.5f, 0.5f), (1, -0.9f)).MoveY(thing.Rig["footFar"], (0, 0), (0.25f, 0.6f), (0.5f, 0));
        thing.Root.Add(new Pacing(thing.Pet, step, StepCycle) { WhenStill = (feet, stand) });
    }
}
