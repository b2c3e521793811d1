namespace Ragtag.Game.Units;

// A creature held up by others slides off them backwards, and keeps to that way until it is down. Flyers never stand.
public sealed partial class PetManager : IPhysicsStep
{
    private int slideDirection;

    public void PhysicsStep()
    {
        if (isDie || itemTypePet.IsFlyer || parentRb2d.Footing != Footing.Others)
        {
            slideDirection = 0;
            return;
        }
        if (slideDirection == 0) slideDirection = a == 0 ? -Side.Forward : -a;
        parentRb2d.SlideOff(slideDirection);
    }
}
