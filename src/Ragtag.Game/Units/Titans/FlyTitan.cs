namespace Ragtag.Game.Units;

/// <summary>A weapon that a flying titan uses on a fixed beat. Without muzzles it is only what it shows, such as a beam.</summary>
/// <param name="Period">Seconds from one use to the next.</param>
public sealed record TitanWeapon(float Period, params Muzzle[] Muzzles)
{
    public AudioSource? Audio { get; init; }

    /// <summary>The arm pose that it is fired from.</summary>
    public Action? ArmPose { get; init; }

    /// <summary>Shown for 0.8 s at each use.</summary>
    public Entity? Shows { get; init; }
}

/// <summary>Gives a fighter a jet pack and weapons. While the fighter has an enemy before it, it fires and hops forward.</summary>
public sealed class FlyTitan : Component, IFrameStep
{
    private const float HopPeriod = 5;
    private const float RightwardClimb = 30, LeftwardClimb = 40;

    public required CharacterController player;
    public required Body jetPack;
    public required float force;
    public required Entity effectSmoke;
    public TitanWeapon[] Weapons = [];

    /// <summary>It draws up its legs in the air.</summary>
    public bool TucksLegs;

    /// <summary>The height above the floor at which the fighter's lines are kept, or it would lose its enemy at every hop.</summary>
    public required float LineHeight;

    private bool IsEngaged => !player.isDected && !player.isDie;

    public void Step() => player.limitY2 = player.Body3.Position.Y - LineHeight;

    protected override void Start()
    {
        foreach (TitanWeapon weapon in Weapons) weapon.ArmPose?.Invoke();
        GameManager.Instance.JoinBattle(player.Side, this, Battle);
    }

    private void Battle()
    {
        foreach (TitanWeapon weapon in Weapons) Every(1, weapon.Period, () => Use(weapon));
        Every(1, HopPeriod, Hop);
    }

    private void Use(TitanWeapon weapon)
    {
        if (!IsEngaged) return;
        weapon.ArmPose?.Invoke();
        foreach (Muzzle muzzle in weapon.Muzzles) muzzle.Fire();
        weapon.Audio.PlayIfSoundOn();
        if (weapon.Shows is not { } shown) return;
        shown.Show();
        After(0.8f, shown.Hide);
    }

    private void Hop()
    {
        if (!IsEngaged) return;
        effectSmoke.Show();
        SetGravity(0);
        if (TucksLegs) player.InitLeg();
        jetPack.AddForce(Angles.Direction(player.isFaceR ? RightwardClimb : 180 - LeftwardClimb) * force);
        After(1, OffRbJump);
    }

    private void OffRbJump()
    {
        effectSmoke.Hide();
        if (player.isDie) return;
        SetGravity(2);
        if (TucksLegs) player.ResetLeg();
    }

    // A limb that has come off goes on falling.
    private void SetGravity(float scale)
    {
        foreach (Blance part in player.body)
            if (part.Enabled) part.rb.GravityScale = scale;
    }
}
