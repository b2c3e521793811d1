namespace Ragtag.Game.Fighters;

/// <summary>A fighter: the brain of a twelve-part body. This file holds who it is, and its life from set-up to removal.</summary>
public sealed partial class CharacterController : Component, IFrameStep
{
    public required Side Side;
    public required BodyKind Kind;

    /// <summary>A titan or mutant: it takes no gear and cannot be turned.</summary>
    public bool isBoss;

    /// <summary>A boss that holds its gun arm in a fixed aim and never swings.</summary>
    public bool isBoss_Gun;

    /// <summary>The twelve parts, in the order of <see cref="BodyType"/>.</summary>
    public readonly Blance[] body = new Blance[12];

    /// <summary>A stationary defender of the endless mode.</summary>
    public bool isTower;
    public bool isDie;
    public bool breakHand;

    /// <summary>The body is bleeding out.</summary>
    public bool isHealAll;

    /// <summary>It has been set on fire once already.</summary>
    public bool isFire;

    private bool isHit;
    private bool isIce;

    public bool isPlayer_Left => Side.IsLeft;

    public Blance this[BodyType part] => body[(int)part];
    public Blance Head => this[BodyType.Head];
    public Blance Body1 => this[BodyType.Body1];
    public Blance Body2 => this[BodyType.Body2];
    public Blance Body3 => this[BodyType.Body3];
    public Blance UpHandLeft => this[BodyType.UpHandLeft];
    public Blance UpHandRight => this[BodyType.UpHandRight];
    public Blance LowerHandLeft => this[BodyType.LowerHandLeft];
    public Blance LowerHandRight => this[BodyType.LowerHandRight];
    public Blance UpLegLeft => this[BodyType.UpLegLeft];
    public Blance UpLegRight => this[BodyType.UpLegRight];
    public Blance LowerLegLeft => this[BodyType.LowerLegLeft];
    public Blance LowerLegRight => this[BodyType.LowerLegRight];

    public ReadOnlySpan<Blance> Torso => body.AsSpan((int)BodyType.Body1, 3);
    public ReadOnlySpan<Blance> Arms => body.AsSpan((int)BodyType.UpHandLeft, 4);
    public ReadOnlySpan<Blance> Legs => body.AsSpan((int)BodyType.UpLegLeft, 4);

    internal BodyVoice? Voice => AudioManager.Instance.Voices.GetValueOrDefault(Kind);

    /// <summary>The fighter that a body part, or what it wears or holds, belongs to.</summary>
    public static CharacterController? Owning(Entity piece)
    {
        for (Entity? above = piece; above is not null; above = above.Parent)
        {
            if (above.Get<CharacterController>() is { } fighter) return fighter;
        }
        return null;
    }

    /// <summary>Team events and timers outlive a fighter; this is what every handler asks first.</summary>
    private bool CanAct => this.IsLive() && !isDie;

    public void Step()
    {
        if (isAttack && !isDie) CheckReach();
        if (isPetMounts) HoldSeatPose();
    }

    /// <summary>Starts the fight, or starts it afresh after a pick-up, a thaw or a change of team.</summary>
    public void Battle()
    {
        if (!CanAct) return;
        GameManager.Instance.Events[Side].Clear();

        ResetAllBody();
        StopRoutines();
        CancelTimers();

        // The recovery that would have ended a kick has just been cancelled.
        if (isKicking) PlantFeet();
        After(0.1f, BackFaceBattle);
        FindEnemyStart();
        isAttack = true;
        Every(0, 0.3f, FindEnemyRayCast);
        if (!isPetMounts || isBroom || !isPlayer_Left) After(0.5f, Attack_Enemy);

        RaiseShield(Facing);
        if (!isStabbing && !isWeapon) UpHandRight.rb.Mass = LowerHandRight.rb.Mass = 0.6f;
    }

    /// <summary>An ice weapon's touch: the fighter stops for 1.2 s, and cannot be frozen again for 3 s after that.</summary>
    public void ICE_Attack()
    {
        if (isIce || isDie) return;
        isIce = true;
        anim.Enabled = true;
        anim.Rewind();
        anim.Play(isBoss ? "idle3" : "idle2", speed: 1);
        CancelTimers();
        StopRoutines();
        OffActionSound();
        SilenceGun();

        // The head keeps these times, since a pick-up in between would cancel any timer of the fighter's own.
        Head.After(1.2f, Battle);
        Head.After(4.2f, () => isIce = false);
    }

    public void Die()
    {
        if (isDie) return;
        isDie = true;
        LeaveSeat();
        StopRoutines();
        SilenceGun();
        OffActionSound();
        foreach (Blance part in body)
        {
            part.Hinge?.UseLimits = true;
            if (!part.body.IsArm) part.rb.Freeze = Freeze.None;
        }
        SetTorsoRigid(false);
        Body3.rb.IsKinematic = false;
        GoLimp();
        Entity.DestroyAfter(4);
    }

    internal void BreakOff(Blance limb)
    {
        if (limb.body.IsArm)
        {
            SilenceGun();
            DropRanged();
            breakHand = true;
        }
        if (limb.body is BodyType.UpHandRight or BodyType.LowerHandRight && stabbing.Exists()) DropMelee(stabbing);
        limb.Hinge?.Enabled = false;
        limb.rb.Freeze = Freeze.None;
        if (limb.body.Below is { } lower) this[lower].rb.Freeze = Freeze.None;
        StopRoutines();

        // Stumps cannot carry it to the enemy. Any other body is bleeding out by now; a skeleton would shuffle about for ever.
        if (Kind == BodyKind.Bone && IsSevered(LowerLegLeft) && IsSevered(LowerLegRight)) limb.Dead();
    }

    /// <summary>A fighter makes at most one hit sound in three seconds.</summary>
    internal void SoundHit(bool audible)
    {
        if (isHit) return;
        isHit = true;
        if (audible) AudioManager.Instance.PlaySound_Drop(Voice?.Hit);
        Head.After(3, () => isHit = false);
    }

    protected override void Start()
    {
        if (isPlayer_Left) GameController.Instance.numCharacter++;
        Face(Side.Forward);
        foreach (Side side in Sides.Both) Subscribe(side);
        init();
    }

    protected override void OnDestroyed()
    {
        if (GameController.InstanceOrNull is not { Entity.IsActive: true } controller) return;
        OffActionSound();
        if (isPlayer_Left) controller.numCharacter--;
        GameController.minus(Side);
    }

    /// <summary>The part of the set-up that a change of team repeats.</summary>
    private void init()
    {
        if (!isTower) SetWalkSpeed(WalkSpeed.Free);
        isHit = false;
        SetGravity(6);
        StandIdle();
        LookForAllGear();
        if (GameManager.Instance.isBattle) Battle();
    }

    // A fighter listens to both teams, and acts for the one it belongs to when the event comes.
    private void Subscribe(Side side)
    {
        TeamEvents events = GameManager.Instance.Events[side];
        events.m_StartAction += () =>
        {
            if (side == Side) Battle();
            else if (CanAct) events.ClearFinds();
        };
        foreach (GearKind kind in GearKinds.All)
        {
            events.OnFind(kind, () =>
            {
                if (side == Side) WaitForGear(kind);
            });
        }
    }

    private void SilenceGun()
    {
        if (!ranged.Exists()) return;
        ranged.isStop = true;
        HeldGun?.StopAllAction();
    }

    // The light gravity of the approach would let a corpse drift down like a leaf.
    private void GoLimp() => SetGravity(6);

    private void SetGravity(float scale)
    {
        foreach (Blance part in body) part.rb.GravityScale = scale;
    }

    private void SetTorsoRigid(bool rigid)
    {
        foreach (Blance part in Torso)
        {
            part.Weld?.Enabled = rigid;
            part.Hinge?.Enabled = !rigid;
        }
    }
}
