namespace Ragtag.Game.Core;

/// <summary>Where a body rests after a physics step.</summary>
public enum Footing { None, Others, Ground }

/// <summary>
/// A body that lies on fighters, creatures, machines, the dead or traps, and on the ground with no part, is held up by others. In a
/// battle, one that cannot reach its enemy from there slides off them sideways, or both sides could stay out of each other's
/// reach for good.
/// </summary>
public static class Footings
{
    private const float SlideAcceleration = 60, SlideSpeed = 8;

    // Traps too: a petrol can stands as tall as a tank.
    private static readonly LayerMask Others = Side.Left.ReachMask | Side.Right.ReachMask | Side.Left.TrapLayer | Side.Right.TrapLayer;

    extension(Body part)
    {
        public Footing Footing => part.RestsOn(Layers.Ground) ? Footing.Ground : part.RestsOn(Others) ? Footing.Others : Footing.None;

        /// <summary>Pushes it along x, as a slope would, up to a sliding speed.</summary>
        public void SlideOff(int direction)
        {
            if (part.Velocity.X * direction < SlideSpeed) part.AddForce(new Vector2(direction * part.Mass * SlideAcceleration, 0));
        }
    }
}

/// <summary>
/// Which way a body slides off others. It keeps to that way until it is down, and for a second after it last touched them: one
/// bounced off heads, or leaping from a tank's roof, is still above them, while one that flies off keeps its own course.
/// </summary>
public struct Slide
{
    private static readonly int StepsAfterTouch = (int)(1 / Clock.PhysicsSeconds);

    private int direction, stepsLeft;

    /// <summary>Call once a physics step. Returns the way to push it, or 0.</summary>
    /// <param name="away">The way it would go if it began to slide now.</param>
    public int Next(Footing footing, int away)
    {
        if (footing == Footing.Ground) stepsLeft = 0;
        else if (footing == Footing.Others)
        {
            if (stepsLeft == 0) direction = away;
            stepsLeft = StepsAfterTouch;
        }
        else if (stepsLeft > 0) stepsLeft--;
        return stepsLeft > 0 ? direction : 0;
    }

    /// <summary>Lets it be. If it is still held up at the next step, it begins to slide afresh.</summary>
    public void Stop() => stepsLeft = 0;
}
