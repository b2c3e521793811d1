namespace Ragtag.Game.Units;

// A creature held up by others slides off them backwards. Flyers never stand.
public sealed partial class PetManager : IPhysicsStep
{
    private Slide slide;

    public void PhysicsStep()
    {
        int direction = slide.Next(isDie || itemTypePet.IsFlyer ? Footing.Ground : parentRb2d.Footing, a == 0 ? -Side.Forward : -a);
        if (direction != 0) parentRb2d.SlideOff(direction);
    }
}
