namespace Ragtag.Game.Units;

/// <summary>A short-lived portal. During a battle it sends fighters of either side to its exit, which mirrors it about the centre line.</summary>
public sealed class Teleport : Component, ILateStep, IContactStay
{
    public const float Lifetime = 6;

    /// <summary>The exit.</summary>
    public required Entity teleSpawn;

    /// <summary>Marks where a fighter vanishes and where it appears.</summary>
    public required Template Flash;

    /// <summary>Called by its clip once it has opened.</summary>
    public void InitRig() => teleSpawn.Show();

    public void LateStep() => teleSpawn.Position = Entity.Position with { X = -Entity.Position.X };

    public void OnContactStay(Collider other)
    {
        if (!GameManager.Instance.isBattle || !teleSpawn.IsActive) return;
        if (other.Entity.Get<Blance>() is not { body: BodyType.Body3, player: { CanTeleport: true } fighter }) return;
        Flash.SpawnFor(1, fighter.Body2.Position);
        fighter.TeleportTo(teleSpawn.Position);
        Flash.SpawnFor(1, fighter.Body2.Position);
    }

    protected override void Start() => Entity.DestroyAfter(Lifetime);
}
