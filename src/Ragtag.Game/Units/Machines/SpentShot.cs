namespace Ragtag.Game.Units;

/// <summary>Once a shot has hit something, its trail dries up and it is only a lump that drops and rolls to a stop.</summary>
public sealed class SpentShot : Component
{
    private const float GravityScale = 5, Drag = 2.5f;

    protected override void OnCollisionEnter(Contact contact)
    {
        (Entity.Body!.GravityScale, Entity.Body.LinearDamping) = (GravityScale, Drag);
        Entity.Get<Particles>()?.PerSecond = 0;
    }
}
