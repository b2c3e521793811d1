/*
 * Joins its side's battle on Start, and once armed checks a circle around AimPoint, leaving the
 * effect to the subclass's Explode.
 */
namespace Ragtag.Game.Units;

/// <summary>An explosive that, once armed, keeps looking for an enemy nearby.</summary>
public abstract class ProximityExplosive : Component
{
    protected const int Lethal = 1000;

    public required Side Side;

    protected LayerMask EnemyMask => Side.Other.TargetMask;
    protected abstract float DetectionRadius { get; }
    protected virtual Vector2 AimPoint => Entity.Position;

    protected override void Start() => GameManager.Instance.JoinBattle(Side, this, Battle);

    /// <summary>
    /// The first check comes after 1 second, the rest 0.2 seconds apart.
    /// </summary>
    protected virtual void Battle() => Every(1, 0.2f, CheckEnemy);

    /// <summary>
    /// Called again at each check that finds an enemy while this lives, so an override that delays
    /// its destruction, as ChemicalBomb does, must bear repeats.
    /// </summary>
    protected abstract void Explode();

    private void CheckEnemy()
    {
        if (this.IsLive() && Stage.Physics.OverlapCircle(AimPoint, DetectionRadius, EnemyMask) is not null) Explode();
    }
}
