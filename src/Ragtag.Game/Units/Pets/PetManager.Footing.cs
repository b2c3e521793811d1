namespace Ragtag.Game.Units;

// A creature held up by others in a battle, with no enemy within its reach, slides off them backwards. Flyers never stand.
public sealed partial class PetManager : IPhysicsStep
{
    private Slide slide;

    // Until its first action it has not looked for its enemy, and cannot tell whether one is within its reach. Nothing grips it up
    // there, so a push given meanwhile would carry it out of its reach all the same.
    private bool hasLooked;

    public void PhysicsStep()
    {
        bool isLeftAlone = isDie || itemTypePet.IsFlyer || !GameManager.Instance.isBattle || !hasLooked;
        int direction = slide.Next(isLeftAlone ? Footing.Ground : parentRb2d.Footing, a == 0 ? -Side.Forward : -a);
        if (direction == 0) return;
        if (HasEnemyInReach) slide.Stop();
        else parentRb2d.SlideOff(direction);
    }

    /// <summary>
    /// Whether its probe meets an enemy near enough to attack, cast as on the ground but from its own feet: from up there it meets
    /// only an enemy that it could bite.
    /// </summary>
    private bool HasEnemyInReach
    {
        get
        {
            if (a == 0) return false;
            Vector2 from = Probe.Position + new Vector2(0, ProbeHeight);
            return Stage.Physics.LineCast(from, from + new Vector2(a * i, 0), Side.Other.TargetMask) is { } hit
                && Vector2.Distance(from, hit.Point) <= itemTypePet.Range;
        }
    }
}
