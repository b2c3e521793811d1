using static Ragtag.Game.Fighters.ItemTypeRanged;

namespace Ragtag.Game.Units;

/// <summary>The fire of a held gun, bow or throwable, from its holder's <see cref="Battle"/> until it is stopped.</summary>
public sealed class Gun2D : FireControl
{
    private const float VolleyPeriod = 1.2f;
    private const float DrawPeriod = 1.5f;

    private static readonly float[] VolleySpread = [0, 3, -3, 6, -6];

    public required RangedManager RangGun;

    /// <summary>The recoil.</summary>
    public int force;

    /// <summary>What is seen to leave the hand or the barrel: it is hidden for a moment at each shot.</summary>
    public Entity? ninja;

    private bool isThrowing;

    private ItemTypeRanged Kind => RangGun.itemTypeRanged;
    private bool IsThrown => Kind.IsThrowable && Kind != Ninja;

    /// <summary>Starts firing. Each call adds its own timer, except for thrown weapons.</summary>
    public void Battle()
    {
        if (Side is null || isThrowing) return;
        isThrowing = IsThrown;
        switch (Kind)
        {
            case Bow or Javalin or hatche: Every(1, DrawPeriod, SpawnAimed); break;
            case Stone: Every(0.1f, time, SpawnAimed); break;
            case grenade or molotov: Every(0.1f, time, SpawnBullet); break;
            case Flame or Tesla: Every(1, time, SpawnFlame); break;
            case Machine or Rifle or Milkor: Every(time, BurstPeriod, SpawnBullet_LienThanh); break;
            case ShotgunAuto: Every(time, VolleyPeriod, SpawnBullet_LienThanh); break;
            default: Every(1, time, SpawnBullet); break;
        }
    }

    public override void StopAllAction()
    {
        base.StopAllAction();
        isThrowing = false;
        ninja?.Show();
    }

    protected override void OnShown() => ninja?.Show();

    /// <summary>The side to fire for. A gun that has been told to stop still gets off this one last shot.</summary>
    private Side? Trigger()
    {
        if (RangGun.isStop) CancelTimers();
        return Side;
    }

    private void SpawnBullet()
    {
        if (Trigger() is not { } side) return;
        int heading = RangGun.direction * side.Forward;
        foreach (float spread in VolleySpread.AsSpan(0, Kind is Shotgun or ShotgunAuto ? VolleySpread.Length : 1)) Launch(side, heading, spread);
        Entity.Body?.AddForce(Entity.Right * -heading * force);
        FlashAndBang();
        if (ninja is not null) Run(Blink(ninja, shown: false, IsThrown ? 0.5f : 0.3f));
    }

    private void SpawnBullet_LienThanh()
    {
        if (CountBurst(SpawnBullet_LienThanh, Kind == ShotgunAuto ? VolleyPeriod : BurstPeriod)) SpawnBullet();
    }

    /// <summary>Archers and throwers waste nothing on an empty field.</summary>
    private void SpawnAimed()
    {
        if (Side is { } side && Stage.Tags.FindFirst(side.Other.PlayerTag) is not null) SpawnBullet();
    }

    private void SpawnFlame()
    {
        if (Trigger() is { } side) bulletPrefab[side].SpawnUnder(bulletSpawnPoint.Entity).DestroyAfter(2);
    }
}
