namespace Ragtag.Game.Units;

/// <summary>A bomb that is carried to the enemy. It is live even before the battle, and spares neither team.</summary>
public sealed class BombAttack : ProximityExplosive
{
    public required Template effect;
    public required float fieldoImpact;
    public required int force;

    protected override float DetectionRadius => 3;

    protected override void Start() => Battle();

    protected override void Explode()
    {
        foreach (Side side in Sides.Both) new Blast(fieldoImpact, Lethal, force).Strike(Entity.Position, side.TargetMask);
        effect.SpawnFor(1, Entity.Position);
        Entity.Destroy();
    }
}
