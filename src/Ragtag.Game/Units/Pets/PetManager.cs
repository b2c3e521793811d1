namespace Ragtag.Game.Units;

/// <summary>The brain of every creature and mount. This file holds its set-up, its search for the enemy and its walk.</summary>
public sealed partial class PetManager : Component, IFrameStep, IPet
{
    /// <summary>The two animation events that frame an attack.</summary>
    public const string eventNameDragon = "first", eventNameDragon2 = "second";
    public const string FlinchClip = "bi danh";

    private const float FarthestWalk = 600;

    // It stops as soon as it touches a big body, and is pushed back a little. So near, it has met it all the same.
    private const float MeetingSlack = 0.5f;

    // Above the floor, not above its feet: a tiger that has landed on its enemy's back must still find it.
    private const float ProbeHeight = 2.2f;

    public required ItemTypePet itemTypePet;
    public required Side Side;
    public required Skeleton anim;

    /// <summary>The body of the moving root, which is this very object unless it is a mount.</summary>
    public required Body parentRb2d;

    /// <summary>Where the forward probe starts, and its length.</summary>
    public required Entity Probe;
    public float i = 300;

    /// <summary>What each walking tick adds to its speed.</summary>
    public required float speedMove;

    /// <summary>The front of a big body, at knee height. It walks no further while an enemy's big body is between this and its middle.</summary>
    public Entity? Bumper;

    /// <summary>Where arrows and bolts stick.</summary>
    public required Entity bone2;

    /// <summary>What is shown during an attack; for the ape, the rock that it holds in between.</summary>
    public Entity? effect_Fire;

    public AudioSource? audioShoot;
    public SoundClip? panzerIdle, panzerMove, panzerShoot, panzerDie;

    private readonly List<Entity> enemyList = [];
    private Entity? target;

    /// <summary>Walking ticks since it last stopped.</summary>
    private int strides;

    /// <summary>Its facing along x; 0 until the first search.</summary>
    public int a { get; private set; }

    public Entity parent => parentRb2d.Entity;

    /// <summary>Its walking speed in units a second; negative while it backs off.</summary>
    public float Pace => strides * speedMove;

    private float ActionPeriod => itemTypePet.IsMount ? 0.5f : 2;

    public void Step()
    {
        if (Pace > 0 && IsBlocked()) Halt();
        if (strides > 0) parent.Position += new Vector2(Pace * a * Clock.FrameSeconds, 0);
    }

    protected override void Start()
    {
        parentRb2d.Freeze = Freeze.Rotation;
        if (itemTypePet.IsFlyer) TakeOff();
        if (itemTypePet.IsSteed) Sound(panzerIdle);
        if (itemTypePet.IsContraption) After(2, () => Loop(itemTypePet.AttackClip));
        Loop(itemTypePet.IdleClip);
        anim.EventRaised += OnEvent;
        GameManager.Instance.JoinBattle(Side, this, Battle);
    }

    protected override void OnDestroyed() => GameController.minus(Side);

    private void Battle()
    {
        if (isDie) return;
        if (itemTypePet.IsFlyer) FindEnemyGame();
        StartActing();
        if (itemTypePet.IsSpitter) Every(1, 0.6f, SpawnToilet);
    }

    private void StartActing() => Every(0.1f, ActionPeriod, Act);

    /// <summary>For where the action's timer may or may not be running. Two of them would double its pace.</summary>
    private void RestartActing()
    {
        CancelTimers();
        StartActing();
    }

    private void Act()
    {
        if (!this.IsLive() || isDie) return;
        hasLooked = true;
        if (itemTypePet.IsMount) ActAsMount();
        else if (itemTypePet.IsFlyer) ActAsFlyer();
        else if (itemTypePet.IsContraption) ActAsContraption();
        else ActAsBeast();
    }

    /// <summary>Picks the nearest enemy and turns to it.</summary>
    private void FindEnemyGame()
    {
        target = Enemies.Nearest(Side, parent.Position, enemyList);
        if (target is null) return;
        a = target.AimPoint().X > parent.Position.X ? 1 : -1;
        if (itemTypePet.IsMount) TurnMount();
        else Entity.IsTurnedAboutY = a != Side.Forward;
    }

    /// <summary>How far ahead the probe meets an enemy, if it does. Before the first search there is no "ahead".</summary>
    private float? ProbeAhead()
    {
        if (a == 0) return null;
        Vector2 from = Probe.Position with { Y = ProbeHeight };
        return Stage.Physics.LineCast(from, from + new Vector2(a * i, 0), Side.Other.TargetMask) is { } hit
            ? Vector2.Distance(from, hit.Point) : null;
    }

    // One still on its way has not met the body just ahead of it until it touches it: stopped short, two cars would never scrape.
    private bool IsWorthAWalk(float? distance) =>
        distance > itemTypePet.Range && distance < FarthestWalk && !IsBlocked(Pace > 0 ? 0 : MeetingSlack);

    /// <summary>Whether an enemy's big body has come up to its front, or within <paramref name="slack"/> of it.</summary>
    private bool IsBlocked(float slack = 0)
    {
        if (Bumper is null) return false;
        Vector2 front = Bumper.Position + new Vector2(a * slack, 0);
        return Stage.Physics.LineCast(front with { X = parent.Position.X }, front, Side.Other.BulkLayer) is not null;
    }

    private void Walk()
    {
        strides++;
        if (!itemTypePet.IsContraption) Loop(itemTypePet.WalkClip);
        Sound(panzerMove);
    }

    private void Halt()
    {
        strides = 0;
        StopRoutines();
    }

    private void Loop(string clip) => anim.Play(clip, loop: true);

    private void Sound(SoundClip? clip)
    {
        if (clip is not null) audioShoot.PlayIfSoundOn(clip);
    }
}
