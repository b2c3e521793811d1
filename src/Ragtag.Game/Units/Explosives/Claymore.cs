namespace Ragtag.Game.Units;

/// <summary>A mine that watches a spot in front of it, and fires its charge that way.</summary>
public sealed class Claymore : ProximityExplosive
{
    public required Animator anim;
    public required float fieldoImpact;
    public required int force;
    public required Template effect;

    /// <summary>The spray of shot, which flies towards the enemy's home.</summary>
    public required Template effectAhead;

    /// <summary>The offset of the watched spot for a left mine. A right mine watches the spot as far the other way, at the same height.</summary>
    public required Vector2 far;

    protected override float DetectionRadius => 3;
    protected override Vector2 AimPoint => Entity.Position + far with { X = far.X * Side.Forward };

    protected override void OnCreated() => anim.Enabled = false;

    protected override void Battle()
    {
        anim.Enabled = true;
        base.Battle();
    }

    protected override void Explode()
    {
        new Blast(fieldoImpact, Lethal, force).Strike(AimPoint, EnemyMask, source: Entity.Position);
        effect.SpawnFor(1, Entity.Position);
        effectAhead.SpawnFor(2, Entity.Position);
        Entity.Destroy();
    }
}
