namespace Ragtag.Game.Units;

public static class Lodging
{
    /// <summary>Stops a shot where it is, to move with <paramref name="holder"/> from now on and be in nobody's way.</summary>
    public static void Lodge(this Entity shot, Entity? holder)
    {
        Body body = shot.Require<Body>();
        (body.IsKinematic, body.Velocity, body.AngularVelocity) = (true, Vector2.Zero, 0);
        shot.Require<Collider>().IsTrigger = true;
        shot.SetParent(holder);
    }
}
