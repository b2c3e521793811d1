namespace Ragtag.Game.Fighters;

// A fighter held up by others slides off them away from the enemy, which is where its own side stands.
public sealed partial class CharacterController : IPhysicsStep
{
    private Slide slide;

    /// <summary>Whether it is on its way down off others.</summary>
    public bool IsSlidingOff => slide.IsSliding;

    public void PhysicsStep()
    {
        int direction = slide.Next(isDie || isPetMounts || isTower ? Footing.Ground : FootingOf(), -EnemyDirection);
        if (direction == 0) return;
        foreach (Blance part in body)
            if (part.Enabled) part.rb.SlideOff(direction);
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
