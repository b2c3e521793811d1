namespace Ragtag.Game.Units;

/// <summary>A bomb that fells every enemy fighter around it where he stands.</summary>
public sealed class RainBow : ProximityExplosive
{
    public required float fieldoImpact;
    public required Template effect;

    protected override float DetectionRadius => 20;

    protected override void Explode()
    {
        new Blast(fieldoImpact, Lethal, Force: 0).Strike(Entity.Position, EnemyMask);
        effect.SpawnFor(5, Entity.Position);
        Entity.Destroy();
    }
}
