namespace Ragtag.Game.Units;

/// <summary>A laser bomb on a fighter's chest. The harm is done by the beams of its effect, which stay on the carrier.</summary>
public sealed class BomLaze : ProximityExplosive
{
    public required Template effectLaze, effectEx;
    public required float fieldoImpact;

    protected override float DetectionRadius => fieldoImpact;

    protected override void Explode()
    {
        Entity carrier = Entity.Parent ?? Entity;
        effectEx.SpawnFor(1, carrier.Position, carrier).LocalScale = Vector2.One;
        effectLaze.SpawnFor(1, carrier.Position, carrier);
        Entity.Destroy();
    }
}
