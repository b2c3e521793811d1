namespace Ragtag.Game.Fighters;

// The swing loop: strike, recover, strike again, until the fighter's timers are cancelled. The harm is done by what the arm touches.
public sealed partial class CharacterController
{
    /// <summary>Seconds from a recovery to the next strike, and from a strike to its recovery.</summary>
    public float speed_Stabbing = 1, speed_Stabbing2 = 1;

    /// <summary>The push of a jump.</summary>
    public required float force;

    private int swingDirection;
    private bool isKicking;

    private bool EnemyInReach => (HaveL || HaveR) && Sees(limitX1);

    private void Attack_NotGun()
    {
        if (isBoss_Gun) return;
        ResetAllBody();
        StartSwinging();
        isAttack = false;
    }

    private void StartSwinging()
    {
        swingDirection = EnemyDirection;
        Strike();
    }

    private void Strike()
    {
        if (isDie) return;
        if (isStabbing)
        {
            if (!stabbing.Exists()) return;
            if (stabbing.itemTypeStabbing != ItemTypeStabbing.Point_2 && EnemyInReach) Slash(stabbing);
        }
        else
        {
            if (EnemyInReach) Brawl();
            if (HoldsThrowable && (HaveL || HaveR)) Punch();
        }
        After(speed_Stabbing2, Recover);
    }

    private void Recover()
    {
        if (isDie) return;
        PlantFeet();
        int rest = 10 * swingDirection;
        Swing((rest, rest), (rest, rest), (rest, rest), (rest, rest));
        After(speed_Stabbing, Strike);
    }

    private void Slash(StabbingManager weapon)
    {
        if (HaveL) Swing((-160, -40), (-160, -60), (-80, -30), (-100, -60));
        else Swing((40, 160), (60, 160), (30, 70), (110, 120));
        if (!isPetMounts && Dice.OneIn(5)) Jump();
        weapon.StabbAudioAtk();
    }

    private void Brawl()
    {
        Punch();
        if (isPetMounts) return;
        int flourish = Dice.Range(0, 5);
        if (flourish == 3) Jump();
        if (flourish == 2) Kick();
    }

    /// <summary>With both forearms gone, its kicks are all it has left to fight with.</summary>
    private bool HasFist => !IsSevered(LowerHandLeft) || !IsSevered(LowerHandRight);

    private void Punch()
    {
        if (HaveL) Swing((-110, -90), (-120, -110), (-70, -30), (-120, -110));
        else Swing((90, 110), (110, 120), (30, 70), (110, 120));
    }

    private void Jump() => Body2.rb.AddForce(Entity.Up * force);

    private void Kick()
    {
        UpLegRight.targetRotation = HaveL ? Dice.Range(-90, -80) : Dice.Range(80, 90);
        LowerLegRight.targetRotation = HaveL ? Dice.Range(-70, -60) : Dice.Range(60, 70);
        UpLegRight.rb.Mass = LowerLegRight.rb.Mass = 0.6f;
        anim.Enabled = false;
        isKicking = true;

        // A kick harms nobody, unless the fighter has no forearm left: then its leg lands blows as a fist does, or two such
        // fighters would stand face to face for ever.
        if (!HasFist) UpLegRight.Entity.Tag = LowerLegRight.Entity.Tag = Side.HandTag;
    }

    private void PlantFeet()
    {
        UpLegLeft.rb.Mass = UpLegRight.rb.Mass = 8;
        LowerLegLeft.rb.Mass = LowerLegRight.rb.Mass = 6;
        anim.Enabled = true;
        isKicking = false;
        UpLegRight.Entity.Tag = LowerLegRight.Entity.Tag = Entity.Untagged;
    }

    /// <summary>Draws each arm part's target from its range. A shield arm stays where it is.</summary>
    private void Swing((int Min, int Max) upperRight, (int Min, int Max) lowerRight, (int Min, int Max) upperLeft, (int Min, int Max) lowerLeft)
    {
        UpHandRight.targetRotation = Dice.Range(upperRight.Min, upperRight.Max);
        LowerHandRight.targetRotation = Dice.Range(lowerRight.Min, lowerRight.Max);
        if (isShield) return;
        UpHandLeft.targetRotation = Dice.Range(upperLeft.Min, upperLeft.Max);
        LowerHandLeft.targetRotation = Dice.Range(lowerLeft.Min, lowerLeft.Max);
    }
}
