namespace Ragtag.Game.Fighters;

// Finding the enemy, closing in, and aiming a gun.
public sealed partial class CharacterController
{
    private const float ScanFactor = 200;

    /// <summary>The reach of a melee weapon or fist, and of a gun.</summary>
    public required float limitX1, limitX2;

    /// <summary>How much higher the left team's gun line ends.</summary>
    public float limitY;

    /// <summary>How far below the lower torso all reach and scan lines run.</summary>
    public required float limitY2;

    /// <summary>Where the nearest enemy was at the last search: at or left of the fighter, or right of it.</summary>
    public bool HaveL, HaveR;

    /// <summary>The reach check is armed.</summary>
    public bool isAttack;

    /// <summary>The last scan lost the enemy; the next that finds one restarts the approach.</summary>
    public bool isDected;

    private readonly List<Entity> enemies = [];

    /// <summary>1 when the lines look towards the enemy's home, -1 when towards the fighter's own.</summary>
    private int i = 1;

    /// <summary>The direction of the nearest enemy along x; with none found yet, that of the enemy's home.</summary>
    public int EnemyDirection => HaveL ? -1 : HaveR ? 1 : Side.Forward;

    private bool HoldsThrowable => ranged.Exists() && ranged.itemTypeRanged.IsThrowable;

    /// <summary>Faces the nearest enemy.</summary>
    public void FindEnemyStart()
    {
        if (!CanAct || Enemies.Nearest(Side, Body1.Position, enemies) is not { } nearest) return;
        HaveR = nearest.AimPoint().X > Body1.Position.X;
        HaveL = !HaveR;
        Face(EnemyDirection);
    }

    /// <summary>Turns a fighter that faces home for no enemy back to the front, and grips its weapon again.</summary>
    public void BackFaceBattle()
    {
        if (!CanAct) return;
        if (Facing != Side.Forward && EnemyDirection == Side.Forward)
        {
            MirrorBody(Side.Forward);
            isFaceR = isPlayer_Left;
        }
        if (isWeapon) ResetFace_Weapon();
    }

    /// <summary>
    /// The scan: is an enemy still somewhere ahead? A gunner whose fire falls short closes in on the next enemy once the one it
    /// stopped for has fallen.
    /// </summary>
    private void FindEnemyRayCast()
    {
        if (!CanAct) return;
        i = EnemyDirection * Side.Forward;
        if (!Sees(ScanFactor * limitX1)) LoseEnemy();
        else if (isDected)
        {
            Attack_Enemy();
            if (ranged.Exists() || stabbing.Exists()) BackFaceBattle();
            isDected = false;
        }
        else if (IsStandingOutOfReach) CloseIn();
    }

    private bool IsStandingOutOfReach => rangedFallsShort && ranged.Exists() && isWeapon && !isTower && !isAttack && !Sees(limitX2);

    /// <summary>Holds fire and walks on until the enemy is in reach, where <see cref="Attack_Gun"/> opens fire again.</summary>
    private void CloseIn()
    {
        HeldGun?.StopAllAction();
        FindEnemyStart();
        Attack_Enemy();
    }

    private void LoseEnemy()
    {
        ResetAllBody();
        FindEnemyStart();
        if (ranged.Exists()) HeldGun?.StopAllAction();
        else if (!stabbing.Exists()) BackFaceBattle();
        StopWalking();
        isDected = true;
    }

    /// <summary>The approach.</summary>
    private void Attack_Enemy()
    {
        if (!CanAct) return;
        if (!IsFlying)
        {
            SetGravity(1);
            LowerLegLeft.rb.GravityScale = LowerLegRight.rb.GravityScale = 10;
        }

        int direction = EnemyDirection;
        if (direction != Side.Forward)
        {
            isFaceR = direction > 0;
            i = -1;
        }
        if (!IsBusyWithBook) Walk(direction, speedAnim + (direction < 0 ? 0.02f : 0));
        if (!ranged.Exists()) return;
        ranged.direction = direction * Side.Forward;
        isAttack = true;
    }

    private void CheckReach()
    {
        if (!HasEnemyInReach) return;
        if (HoldsGun) Attack_Gun();
        else Attack_NotGun();
    }

    /// <summary>Whether its reach line meets an enemy: the gun's for one that holds a gun, else that of its blade or fists.</summary>
    private bool HasEnemyInReach => HoldsGun ? Sees(limitX2, rise: isPlayer_Left ? limitY : 0) : Sees(limitX1);

    private bool HoldsGun => isWeapon && !isStabbing;

    private bool Sees(float length, float rise = 0)
    {
        Vector2 from = Body3.Position - new Vector2(0, limitY2);
        return Stage.Physics.LineCast(from, from + new Vector2(length * i * Side.Forward, rise), Reachable) is not null;
    }

    // A blade lands on the whole outline of a big body; fists and shots only on its solid core.
    private LayerMask Reachable => isStabbing ? Side.Other.ReachMask : Side.Other.TargetMask;

    private void Attack_Gun()
    {
        ResetAllBody();
        int direction = EnemyDirection;
        if (isDouble)
        {
            float right = direction < 0 && !isPlayer_Left ? 90 : 95;
            Pose(Arms, direction, [85, right, 85, right]);
            isAttack = false;
        }
        if (!ranged.Exists()) return;

        ItemTypeRanged kind = ranged.itemTypeRanged;
        bool isBow = kind == ItemTypeRanged.Bow;
        if (isTower) Pose(Arms, 1, [-10, -60, 30, 20]);
        if (isBow && isTower && isPlayer_Left && direction > 0) AimRightArm(60);
        else if (isBow || (kind.IsPistol && !isTower)) AimRightArm(90 * direction);
        else if (kind.IsThrowable && !isTower) AimRightArm(120 * direction);

        HeldGun?.Battle();
        After(1, End_Gun);
        isAttack = false;
    }

    private void AimRightArm(float angle) => UpHandRight.targetRotation = LowerHandRight.targetRotation = angle;

    /// <summary>
    /// A gunner stands and fires on, unless it has taken up the approach again since it fired. A thrower has thrown, and brawls
    /// from now on.
    /// </summary>
    private void End_Gun()
    {
        if (!CanAct) return;
        if (!isAttack) StopWalking();
        if (!HoldsThrowable) return;
        if (!HaveL && !HaveR) ResetPlayer();
        StartSwinging();
        isWeapon = false;
    }

    private void StopWalking()
    {
        StopRoutines();
        OffActionSound();
        StandIdle();
    }
}
