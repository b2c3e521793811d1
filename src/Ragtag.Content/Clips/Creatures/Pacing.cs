namespace Ragtag.Content.Clips;

/// <summary>Plays a walk cycle of one second as fast as its creature moves, so that the feet do not skate.</summary>
public sealed class Pacing(PetManager pet, Clip walk, float groundPerCycle) : Component, IFrameStep
{
    // Any faster and the legs are a flicker.
    private const float MostCyclesPerSecond = 4.5f;

    // A walk that is played without walking is a leap.
    private const float LeapingSpeed = 1.6f;

    /// <summary>For a walk that its creature does not start and stop itself: the animator, and what it plays instead.</summary>
    public (Skeleton Animator, Clip Clip)? WhenStill { get; init; }

    public void Step()
    {
        bool moves = pet.Pace != 0;
        walk.Speed = moves ? MathF.Min(MathF.Abs(pet.Pace) / groundPerCycle, MostCyclesPerSecond) : LeapingSpeed;
        if (WhenStill is { } still) still.Animator.Play((moves ? walk : still.Clip).Name, loop: true);
    }
}
