namespace Ragtag.Game.Units;

/// <summary>Once a shot has hit something, its trail dries up and it is only a lump that drops and rolls to a stop.</summary>
public sealed class SpentShot : Component
{
    private const float GravityScale = 5, Drag = 2.5f;

    protected override void OnCollisionEnter(Contact contact)
    {
        // A lump no longer sweeps its path: a sweep shoves what it touches with no regard for joints, and a heavy one that
        // rests or rolls on a limb would shove it a little further from its body every step.
        (Entity.Body!.GravityScale, Entity.Body.LinearDamping, Entity.Body.IsFast) = (GravityScale, Drag, false);
        Entity.Get<Particles>()?.PerSecond = 0;
    }
}
