namespace Ragtag.Content.Clips;

/// <summary>A fighter's clips. They move no part themselves: they set the angles that the parts then strive for.</summary>
public static class FighterClips
{
    // At a ragdoll's usual playback speed of 0.35, this is about one stride a second.
    private const float Stride = 0.36f;
    private const int KeysPerStride = 16;

    public static void AddTo(CharacterController fighter)
    {
        AddWalk(fighter, "WalkLeft", direction: 1);
        AddWalk(fighter, "WalkRight", direction: -1);
        AddStance(fighter, "idle", shiver: 0);
        AddStance(fighter, "idle2", shiver: 5);
        AddStance(fighter, "idle3", shiver: 3);
    }

    public static Clip Aim(this Clip clip, Blance part, params Key[] angles) =>
        clip.Track(part, "target", angle => part.targetRotation = angle, 0, Ease.Linear, angles);

    /// <summary>The thighs swing, and each knee bends on the forward swing so that its foot clears the ground.</summary>
    public static Clip AddWalk(ClipPlayer player, IReadOnlyList<Blance> body, string name, int direction)
    {
        // A fighter that advances to the left plays its clip a little faster. A longer clip keeps that from favouring red.
        float length = direction > 0 ? Stride : Stride * (WalkSpeed.Free + 0.02f) / WalkSpeed.Free;
        Key[] Cycle(float phase, Func<float, float> angle) =>
            [.. Enumerable.Range(0, KeysPerStride + 1)
                .Select(k => new Key(length * k / KeysPerStride, direction * angle(MathF.Tau * k / KeysPerStride + phase)))];
        static float Thigh(float phase) => 30 * MathF.Sin(phase) + 4;
        static float Shin(float phase) => Thigh(phase) - 50 * MathF.Max(0, MathF.Cos(phase + 0.3f));

        return player.Add(name, length, loops: true)
            .Aim(body[(int)BodyType.UpLegRight], Cycle(0, Thigh))
            .Aim(body[(int)BodyType.LowerLegRight], Cycle(0, Shin))
            .Aim(body[(int)BodyType.UpLegLeft], Cycle(MathF.PI, Thigh))
            .Aim(body[(int)BodyType.LowerLegLeft], Cycle(MathF.PI, Shin));
    }

    private static void AddWalk(CharacterController fighter, string name, int direction) =>
        AddWalk(fighter.anim, fighter.body, name, direction).At(0, fighter.OnActionSound);

    /// <summary>Feet a little apart. A frozen fighter's knees knock.</summary>
    private static void AddStance(CharacterController fighter, string name, float shiver)
    {
        Key[] Around(float angle, float by) => [(0, angle), (0.06f, angle + by), (0.12f, angle)];
        fighter.anim.Add(name, 0.12f, loops: true)
            .Aim(fighter.UpLegLeft, Around(8, -shiver)).Aim(fighter.LowerLegLeft, Around(5, shiver))
            .Aim(fighter.UpLegRight, Around(-8, shiver)).Aim(fighter.LowerLegRight, Around(-5, -shiver));
    }
}
