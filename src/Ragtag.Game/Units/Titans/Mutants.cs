namespace Ragtag.Game.Units;

/// <summary>A mutant's nozzle. Once an enemy has come near, it spouts for two seconds in every six for the rest of its life.</summary>
public sealed class FlameMutan : Component
{
    private const float Range = 20;

    public required CharacterController player;
    public required Template bulletPrefab;
    public AudioSource? audio;

    protected override void Start() => GameManager.Instance.JoinBattle(player.Side, this, () => Every(1, 0.2f, CheckEnemy));

    private void CheckEnemy()
    {
        if (Stage.Physics.OverlapCircle(Entity.Position, Range, player.Side.Other.TargetMask) is null) return;
        CancelTimers();
        Every(1, 6, ActionAttack);
    }

    private void ActionAttack()
    {
        if (player.isDie || Entity.Layer == Layers.Debris) return;
        bulletPrefab.SpawnUnder(Entity).DestroyAfter(2);
        audio.PlayIfSoundOn();
    }
}

/// <summary>Hands a mutant its gun after a second, when its arm has come up to the grip.</summary>
public sealed class GunMutan(Entity parent) : Component
{
    protected override void Start() => After(1, () => Entity.SetParent(parent));
}
