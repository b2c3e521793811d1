namespace Ragtag.Game.Units;

// The eagle and the bee: they hang in the air, spot enemies all around, and dive on them.
public sealed partial class PetManager
{
    private const float SightRadius = 100;
    private const float SightSweep = 10;
    private const int EagleDiveSteps = 599;
    private const int FlyBackSteps = 79;

    /// <summary>A flyer that is placed lower than this starts from here.</summary>
    public float HoverHeight;

    private void TakeOff()
    {
        parentRb2d.Freeze = Freeze.All;
        parent.Position = parent.Position with { Y = MathF.Max(parent.Position.Y, HoverHeight) };
    }

    private void ActAsFlyer()
    {
        effect_Fire?.Hide();
        if (LookAround() is not { } distance)
        {
            FindEnemyGame();
            Loop(itemTypePet.IdleClip);
            Halt();
        }
        else if (distance > itemTypePet.Range) Walk();
        else if (distance < itemTypePet.Range)
        {
            anim.Play(itemTypePet.AttackClip, loop: false);
            CancelTimers();
            Run(itemTypePet == ItemTypePet.Eagle ? TimerCapInter() : BeeTimerCapInter());
        }
    }

    /// <summary>How far away the nearest enemy is, if any is in sight.</summary>
    private float? LookAround()
    {
        Vector2 from = Probe.Position;
        if (Stage.Physics.CircleCast(from, SightRadius, new Vector2(a, 0), SightSweep, Side.Other.TargetMask) is null) return null;
        return Enemies.Nearest(Side, from, enemyList) is { } nearest ? Vector2.Distance(from, nearest.AimPoint()) : null;
    }

    private IEnumerable<Wait> TimerCapInter()
    {
        for (int step = 0; step < EagleDiveSteps; step++)
        {
            DiveStep(rate: 2);
            yield return Wait.OneFrame;
        }
        PullUp();
    }

    /// <summary>It has no end of its own: the fly-back pulls against it, and ends both.</summary>
    private IEnumerable<Wait> BeeTimerCapInter()
    {
        while (true)
        {
            if (target.Exists()) effect_Fire?.Show();
            DiveStep(rate: 5);
            yield return Wait.OneFrame;
        }
    }

    private IEnumerable<Wait> BeeTimerFly()
    {
        Loop(itemTypePet.IdleClip);
        CancelTimers();
        for (int step = 0; step < FlyBackSteps; step++)
        {
            if (target.Exists()) FlyTowards(parent.Position + new Vector2(-10 * Side.Forward, -2), rate: 5);
            yield return Wait.OneFrame;
        }
        PullUp();
    }

    private void DiveStep(float rate)
    {
        if (target.Exists()) FlyTowards(target.AimPoint(), rate);
        else FindEnemyGame();
    }

    // Two bees would otherwise chase each other down into the ground.
    private void FlyTowards(Vector2 point, float rate)
    {
        Vector2 next = Vector2.Lerp(parent.Position, point, rate * Clock.FrameSeconds);
        parent.Position = next with { Y = MathF.Max(next.Y, 0) };
    }

    private void PullUp()
    {
        FindEnemyGame();
        RestartActing();
        Halt();
    }
}
