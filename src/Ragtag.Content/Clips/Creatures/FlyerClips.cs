/*
 * Writes the idle, attack and death clips of two flyers as curves handed to Motion, whose times
 * are shares of the clip. AddEagle and AddBee differ mainly in their wings: Flap scales them with
 * keys in seconds written straight to the clip, while Buzz turns them through Motion. Both end in
 * the shared AddDeath.
 */
using static Ragtag.Content.Clips.Curves;

namespace Ragtag.Content.Clips;

/// <summary>The clips of the eagle and the bee.</summary>
public static class FlyerClips
{
    /// <summary>
    /// In the attack the second event comes before the first: at 0.55 of 1.6 seconds, or 0.88, as
    /// the talons swing forward, against 1.47 for the first.
    /// </summary>
    public static void AddEagle(Creature eagle)
    {
        Flap(eagle.Animate(eagle.Kind.IdleClip, 0.6f).Body(Still, Sway(0.35f, lag: 0.5f), Sway(3)).Turn("tail", Sway(8, lag: 0.2f)), eagle,
            beats: 1);

        // It climbs, stoops with its talons thrown forward, and beats its way back up.
        Flap(eagle.Animate(eagle.Kind.AttackClip, 1.6f), eagle, beats: 3)
            .Body(Through((0.35f, -3.5f), (0.58f, 0), (0.72f, 0), (1, -1)), Through((0.35f, 4), (0.58f, -0.4f), (0.72f, 0), (1, 1.5f)),
                Through((0.25f, 10), (0.42f, -25), (0.58f, 28), (1, 0)))
            .Turn("talons", Through((0.35f, -40), (0.56f, 35), (1, 0))).Turn("head", Through((0.42f, 0), (0.58f, -35), (1, 0)))
            .Raise(first: 0.92f, second: 0.55f);
        AddDeath(eagle);
    }

    public static void AddBee(Creature bee)
    {
        Buzz(bee.Animate(bee.Kind.IdleClip, 0.8f)).Body(Sway(0.2f, lag: 0.25f), Sway(0.4f), Sway(3, lag: 0.2f)).Turn("tail", Sway(6, lag: 0.4f));
        Buzz(bee.Animate(bee.Kind.AttackClip, 0.9f))
            .Body(Through((0.3f, -1.5f), (0.5f, 0), (1, 0)), Through((0.3f, 1), (0.5f, -1), (1, 0)), Through((0.3f, -15), (0.5f, 22), (1, 0)))
            .Turn("tail", Through((0.3f, -30), (0.5f, 40), (0.65f, 15), (0.78f, 40), (1, 0)))
            .Turn("head", Through((0.3f, 5), (0.5f, -25), (1, 0)))
            .Raise(0.45f, 0.95f);
        AddDeath(bee);
    }

    // Seen from the side, a wing beats by shrinking to a line and growing out again below.
    private static Motion Flap(Motion motion, Creature bird, int beats)
    {
        float beat = motion.Clip.Length / beats;
        // Keys lie half a beat apart, and their odd number makes the wings start and end at full
        // span. Three beats in 1.6 seconds give seven keys, 0.27 seconds apart.
        Key[] spread = [.. Enumerable.Range(0, 2 * beats + 1).Select(k => new Key(k * beat / 2, k % 2 == 0 ? 1 : -0.62f))];
        motion.Clip.ScaleY(bird.Rig["wing"], spread).ScaleY(bird.Rig["wingFar"], spread);
        return motion;
    }

    private static Motion Buzz(Motion motion) => motion.Turn("wing", Sway(22, times: 8)).Turn("wingFar", Sway(-18, times: 8));

    /// <summary>
    /// The fall is over by 0.7, and Through holds each last value, so the flyer keeps its final
    /// pose until it vanishes.
    /// </summary>
    private static void AddDeath(Creature flyer) => flyer.Animate(flyer.Kind.DeathClip, 1)
        .Body(Through((0.7f, -1)), Through((0.2f, 0.8f), (0.7f, -1)), Through((0.7f, 165)))
        .Turn("wing", Through((0.2f, -20), (0.7f, 70))).Turn("wingFar", Through((0.2f, -30), (0.7f, -70))).Turn("head", Through((0.6f, 30)))
        .Clip.At(0.98f, flyer.Vanish);
}
