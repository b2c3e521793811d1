namespace Ragtag.Game.Fighters;

// A fighter held up by others slides off them away from the enemy, which is where its own side stands, and keeps to that way
// until it is down.
public sealed partial class CharacterController : IPhysicsStep
{
    private int slideDirection;

    public void PhysicsStep()
    {
        if (isDie || isPetMounts || isTower || FootingOf() != Footing.Others)
        {
            slideDirection = 0;
            return;
        }
        if (slideDirection == 0) slideDirection = -EnemyDirection;
        foreach (Blance part in body)
            if (part.Enabled) part.rb.SlideOff(slideDirection);
    }

    // Feet first, since they are nearly always what it stands on. Limbs that have come off no longer count.
    private Footing FootingOf()
    {
        Footing footing = Footing.None;
        for (int n = body.Length - 1; n >= 0; n--)
        {
            if (!body[n].Enabled) continue;
            Footing partFooting = body[n].rb.Footing;
            if (partFooting == Footing.Ground) return partFooting;
            if (partFooting == Footing.Others) footing = partFooting;
        }
        return footing;
    }
}
