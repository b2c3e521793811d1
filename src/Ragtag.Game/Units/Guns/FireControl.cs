namespace Ragtag.Game.Units;

/// <summary>What all hand-held guns share: a muzzle, a shot, its flash and its sound, and counting out bursts.</summary>
public abstract class FireControl : Component
{
    protected const float BurstPeriod = 0.1f;

    public required Sights bulletSpawnPoint;
    public required Sided<Template> bulletPrefab;
    public float bulletSpeed = 10;

    /// <summary>The time between shots, or the pause between bursts.</summary>
    public float time;

    /// <summary>A burst is one shot fewer than this.</summary>
    public int limit;
    public Entity? effect;
    public AudioSource? audio;

    private int numBullet;

    /// <summary>A gun belongs to the team whose layer it is on, and fires for nobody while it lies on the ground.</summary>
    protected Side? Side => Entity.Layer == Layers.Player_L ? Core.Side.Left : Entity.Layer == Layers.Player_R ? Core.Side.Right : null;

    public virtual void StopAllAction()
    {
        StopRoutines();
        CancelTimers();
        audio?.Stop();
        effect?.Hide();
    }

    // Hiding ends the routine that would have put the flash out.
    protected override void OnHidden() => effect?.Hide();

    /// <param name="heading">1 to the right, -1 to the left.</param>
    /// <param name="spread">Degrees off the line of sight.</param>
    protected void Launch(Side side, int heading, float spread = 0)
    {
        Entity shot = bulletPrefab[side].Spawn(bulletSpawnPoint.Entity.Position);
        Body body = shot.Require<Body>();
        shot.Angle = bulletSpawnPoint.Aim(side, heading, bulletSpeed, body.GravityScale) + spread;
        body.Velocity = shot.Right * bulletSpeed;
    }

    protected void FlashAndBang()
    {
        audio.PlayIfSoundOn();
        if (effect is not null) Run(Blink(effect, shown: true, 0.06f));
    }

    /// <summary>Counts a shot of a burst. When the burst is over it schedules the next, and returns false.</summary>
    protected bool CountBurst(Action fire, float period)
    {
        if (++numBullet < limit) return true;
        numBullet = 0;
        CancelTimers();
        Every(time, period, fire);
        return false;
    }

    protected static IEnumerable<Wait> Blink(Entity thing, bool shown, float seconds)
    {
        thing.SetActive(shown);
        yield return Wait.Seconds(seconds);
        thing.SetActive(!shown);
    }
}
