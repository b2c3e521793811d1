namespace Ragtag.Game.Units;

/// <summary>
/// Where shots start, and which way. A gunner stands once it fires and its arms know only one pose, so it is the sights that make
/// a shot meet a wolf, a titan or the next enemy in line.
/// </summary>
/// <param name="wobble">The greatest error either way, in degrees.</param>
public sealed class Sights(float wobble) : Component
{
    private const float SteepestAim = 50;
    private const float FurthestBack = 12;

    // At arm's length the slightest difference in height would swing the aim wildly.
    private const float NearestAim = 4;

    private readonly List<Entity> enemies = [];

    /// <summary>It also aims straight down and a little way back, as a titan must at what is under its feet or on its chest.</summary>
    public bool AimsAllRound { get; init; }

    /// <summary>The world angle at which a shot of that speed and weight meets the nearest enemy ahead.</summary>
    public float Aim(Side side, int heading, float speed, float gravityScale)
    {
        Vector2 from = Entity.Position;
        Vector2? nearest = null;
        Stage.Tags.FindAll(side.Other.PlayerTag, enemies);
        foreach (Entity enemy in enemies)
        {
            Vector2 offset = (enemy.AimPoint() - from) * new Vector2(heading, 1);
            if (offset.X < -(AimsAllRound ? FurthestBack : NearestAim) || enemy.Get<CharacterController>() is { isDie: true }) continue;
            if (nearest is not { } best || offset.LengthSquared() < best.LengthSquared()) nearest = offset;
        }

        float rise = nearest is not { } target ? 0
            : AimsAllRound ? Ballistics.Elevation(target, speed, gravityScale)
            : Math.Clamp(Ballistics.Elevation(target with { X = MathF.Max(target.X, NearestAim) }, speed, gravityScale), -SteepestAim, SteepestAim);
        rise += Dice.Range(-wobble, wobble);
        return heading > 0 ? rise : 180 - rise;
    }
}
