namespace Ragtag.Game.Fighters;

/// <summary>The walk clips' playback speed for a ragdoll, by what it carries. Androids are a little slower, bamboo faster.</summary>
public static class WalkSpeed
{
    public const float Free = 0.35f;

    public static float Of(BodyKind kind, float ragdollSpeed) =>
        ragdollSpeed + (kind == BodyKind.Android ? -0.01f : kind == BodyKind.Bambo ? 0.03f : 0);
}

// Facing, walking and fixed poses. The legs do the walking: the clips swing them and the feet grip the ground.
public sealed partial class CharacterController
{
    /// <summary>Holds "idle", "idle2", "idle3", "WalkLeft" and "WalkRight". "WalkLeft" walks to the right, and the other way round.</summary>
    public required ClipPlayer anim;

    /// <summary>A walk also nudges the whole body by this times one frame, once every <see cref="legWait"/> seconds.</summary>
    public float speed = 2;
    public float legWait = 0.5f;
    public float speedAnim;
    public bool isFaceR;

    private Routine? gearWalk;

    /// <summary>1 facing right, -1 facing left.</summary>
    public int Facing => isFaceR ? 1 : -1;

    /// <summary>Turns to a direction along x and walks.</summary>
    public void FaceCharacter(int direction)
    {
        if (!CanAct) return;
        Face(direction);
        ResetFace_Weapon();
        if (isBookMagic) return;
        gearWalk?.Stop();
        gearWalk = Walk(direction, speedAnim + (direction > 0 ? 0.02f : 0));
    }

    /// <summary>Turns towards the enemy's home and walks.</summary>
    public void ResetPlayer() => FaceCharacter(Side.Forward);

    public void SetWalkSpeed(float ragdollSpeed) => speedAnim = WalkSpeed.Of(Kind, ragdollSpeed);

    public void InitHand() => PoseArms(30, 10, 70, 60);
    public void InitHand_Clock() => PoseArms(0, 10, 0, 60);

    public void InitLeg()
    {
        anim.Enabled = false;
        PoseLegs(80, -50, 0, -60);
    }

    public void ResetLeg()
    {
        anim.Enabled = true;
        PoseLegs(0, 0, 0, 0);
    }

    /// <summary>Straightens the arms unless they hold something, and the legs unless riding.</summary>
    public void ResetAllBody()
    {
        if (isBoss_Gun || isBroom) return;
        if (!isWeapon) StraightenArms();
        if (!isPetMounts) PoseLegs(0, 0, 0, 0);
    }

    /// <summary>Stands still, and gives up any walk to a piece of gear.</summary>
    public void StopMove()
    {
        StandIdle();
        gearWalk?.Stop();
    }

    /// <summary>Makes this a defender that stands on its spot and fires far and low.</summary>
    public void StopMovePlayer()
    {
        isTower = true;
        anim.Enabled = false;
        speed = legWait = speedAnim = 0;
        limitX2 = 100;
        limitY = -30;
        foreach (Blance leg in Legs) leg.rb.IsKinematic = true;
    }

    /// <summary>Called by the walk clips at each stride.</summary>
    public void OnActionSound()
    {
        if (!isPetMounts && !isDie && Voice?.Walking is { IsPlaying: false } steps) AudioManager.Instance.PlayWalk(steps, isloop: true);
    }

    public void OffActionSound() => AudioManager.Instance.PlayWalk(Voice?.Walking, isloop: false);

    /// <summary>Sets the arms' targets, given for a fighter that faces right.</summary>
    public void PoseArms(float upperLeft, float upperRight, float lowerLeft, float lowerRight) =>
        Pose(Arms, Facing, [upperLeft, upperRight, lowerLeft, lowerRight]);

    public void PoseLegs(float upperLeft, float upperRight, float lowerLeft, float lowerRight) =>
        Pose(Legs, Facing, [upperLeft, upperRight, lowerLeft, lowerRight]);

    private static void Pose(ReadOnlySpan<Blance> limbs, int direction, ReadOnlySpan<float> angles)
    {
        for (int n = 0; n < limbs.Length; n++) limbs[n].targetRotation = angles[n] * direction;
    }

    private void StraightenArms() => PoseArms(0, 0, isShield ? LowerHandLeft.targetRotation * Facing : 0, 0);

    private void HoldSeatPose()
    {
        if (isBroom) PoseLegs(70, 60, -50, -50);
        else if (isCar) PoseLegs(130, 130, 40, 40);
        else PoseLegs(40, 40, 0, 0);
    }

    private void Face(int direction)
    {
        MirrorBody(direction);
        isFaceR = direction > 0;
        if (isBoss_Gun) PoseArms(40, -20, 40, 40);
    }

    private void MirrorBody(int direction)
    {
        foreach (Blance part in body) part.Entity.Mirror(direction);
        RaiseShield(direction);
    }

    private void StandIdle()
    {
        anim.Rewind();
        anim.Play("idle", speed: 0);
    }

    private Routine Walk(int direction, float clipSpeed)
    {
        if (!IsFlying) anim.Play(direction > 0 ? "WalkLeft" : "WalkRight", clipSpeed);
        return Run(Move(direction));
    }

    private IEnumerable<Wait> Move(int direction)
    {
        while (true)
        {
            yield return Wait.Seconds(legWait);
            Entity.Position += new Vector2(direction * speed * Clock.FrameSeconds, 0);
        }
    }
}
