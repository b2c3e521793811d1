namespace Ragtag.Game.Units;

// How each kind of machine fires and reloads.
public sealed partial class MachineManager
{
    private const int VolleysPerLoad = 6, ShellsPerLoad = 9;

    public Template? bullet;

    /// <summary>The muzzles: four on a hwacha, else one. A shot leaves along its muzzle's right axis.</summary>
    public Entity[] points = [];

    /// <summary>What is seen loaded at each muzzle: a bolt, a stone, arrows.</summary>
    public Entity[] arows = [];

    /// <summary>Where a ballista bolt's arc begins.</summary>
    public Entity? pSpawn;

    /// <summary>The launch speed. The cannon and the hwacha draw theirs anew for each shot.</summary>
    public float speed;

    /// <summary>The radius of the ballista's search for a target.</summary>
    public float fieldoImpact;

    /// <summary>The muzzle flash.</summary>
    public Entity? effect;

    /// <summary>The cannon's further flash, which is left behind as it drifts.</summary>
    public Template? canonSmoke;

    /// <summary>Has the trebuchet's "Trebu" or a tank's "AnimPanzer".</summary>
    public StateAnimator? anim;
    public AudioSource? audioShoot;
    public SoundClip? panzerShoot;

    private int numberHawcha, numBullet;
    private Routine? offAnim;

    /// <summary>Raised for every projectile that leaves.</summary>
    public event Action? Fired;

    /// <summary>The moment of the trebuchet's throw at which the stone leaves the sling.</summary>
    public void ActionAnim()
    {
        if (isDie) return;
        ShowLoad(false);
        Fire(points[0]);
    }

    private void SpawnBullet()
    {
        ShowLoad(false);
        ArrowBallisa bolt = bullet!.Spawn(points[0].Position, Angles.Of(points[0].Right)).Require<ArrowBallisa>();
        bolt.player = pSpawn;
        bolt.target = Stage.Physics.OverlapCircle(Entity.Position, fieldoImpact, Side.Other.TargetMask)?.Entity;
        Fired?.Invoke();
        AudioShoot();
        After(1, () => ShowLoad(true));
    }

    private void SpawnBullet_Trebuchet()
    {
        Animate("Trebu");
        AudioShoot();
    }

    private void SpawnBullet_Canon()
    {
        speed = Dice.Range(30, 50);
        FireWithFlash();
        AudioShoot();
    }

    private void SpawnBullet_Hawcha()
    {
        if (++numberHawcha > VolleysPerLoad)
        {
            numberHawcha = 0;
            Reload();
            return;
        }
        speed = Dice.Range(30, 40);
        AudioShoot();
        Run(Volley());
    }

    private IEnumerable<Wait> Volley()
    {
        for (int i = 0; i < points.Length; i++)
        {
            arows[i].Hide();
            Fire(points[i]);
            yield return Wait.Seconds(0.2f);
        }
        ShowLoad(true);
    }

    private void SpawnBullet_Panzer()
    {
        Animate("AnimPanzer");
        FireWithFlash();
        audioShoot.PlayIfSoundOn(panzerShoot);
    }

    private void SpawnBullet_Terminator()
    {
        if (++numBullet <= ShellsPerLoad) SpawnBullet_Panzer();
        else
        {
            numBullet = 0;
            Reload();
        }
    }

    private void Reload()
    {
        CancelTimers();
        StartAction(firstAfter: time);
        Every(0.1f, 0.5f, FindEnemy);
    }

    private void Fire(Entity muzzle)
    {
        bullet!.Spawn(muzzle.Position, Angles.Of(muzzle.Right)).Require<Body>().Velocity = muzzle.Right * speed;
        Fired?.Invoke();
    }

    private void FireWithFlash()
    {
        Fire(points[0]);
        if (effect is not null) Run(OffEffect(effect));
    }

    private static IEnumerable<Wait> OffEffect(Entity flash)
    {
        flash.Show();
        yield return Wait.Seconds(0.1f);
        flash.Hide();
    }

    private void Animate(string state)
    {
        if (anim is null) return;
        anim.Enabled = true;
        anim.Rebind();
        anim.Play(state);
        offAnim?.Stop();
        offAnim = Run(OffAnim(anim));
    }

    private IEnumerable<Wait> OffAnim(Animator animator)
    {
        yield return Wait.Seconds(1);
        ShowLoad(true);
        animator.Enabled = false;
    }

    private void ShowLoad(bool shown)
    {
        foreach (Entity load in arows) load.SetActive(shown);
    }

    private void AudioShoot()
    {
        audioShoot.PlayIfSoundOn();
        canonSmoke?.SpawnFor(1, points[0].Position);
    }
}
