namespace Ragtag.Game.Fighters;

// A fighter held up by others in a battle, with no enemy within its reach, slides off them away from the enemy, which is where its
// own side stands. Before the battle it stays where it fell, and one that can strike from up there fights on.
public sealed partial class CharacterController : IPhysicsStep
{
    private Slide slide;

    public void PhysicsStep()
    {
        // The dead need no word here: dying disables every part, and a disabled part neither stands on others nor is pushed.
        bool isLeftAlone = isPetMounts || isTower || !GameManager.Instance.isBattle;
        int direction = slide.Next(isLeftAlone ? Footing.Ground : FootingOf(), -EnemyDirection);
        if (direction == 0) return;
        if (HasEnemyInReach) slide.Stop();
        else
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
