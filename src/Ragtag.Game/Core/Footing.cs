namespace Ragtag.Game.Core;

/// <summary>Where a body rests after a physics step.</summary>
public enum Footing { None, Others, Ground }

/// <summary>
/// Nobody stands on others. A body that lies on fighters, creatures or machines, and on the ground with no part, slides off them
/// sideways; fighting from their heads would leave both sides out of each other's reach.
/// </summary>
public static class Footings
{
    private const float SlideAcceleration = 60, SlideSpeed = 8;

    private static readonly LayerMask Bodies = Side.Left.ReachMask | Side.Right.ReachMask;

    extension(Body part)
    {
        public Footing Footing => part.RestsOn(Layers.Ground) ? Footing.Ground : part.RestsOn(Bodies) ? Footing.Others : Footing.None;

        /// <summary>Pushes it along x, as a slope would, up to a sliding speed.</summary>
        public void SlideOff(int direction)
        {
            if (part.Velocity.X * direction < SlideSpeed) part.AddForce(new Vector2(direction * part.Mass * SlideAcceleration, 0));
        }
    }
}
