namespace Ragtag.Game.Units;

// Flinching and dying.
public sealed partial class PetManager
{
    /// <summary>The hit points of the creature as a whole. Its body may have its own.</summary>
    public required int Healthy;

    /// <summary>What a vehicle or contraption leaves behind, for a second.</summary>
    public Template? Wreck;

    private bool isFlinching;

    public bool isDie { get; private set; }

    float IHealthGauge.Health => Healthy;

    public void TakeDamage(int damage)
    {
        if (isDie) return;
        if (itemTypePet.IsPredator) Flinch();
        Healthy -= damage;
        if (Healthy < 0) DestroyMachine();
    }

    public void DestroyMachine()
    {
        if (!Die()) return;
        if (itemTypePet != ItemTypePet.Tiger)
        {
            parentRb2d.IsKinematic = true;
            parentRb2d.Freeze = Freeze.All;
        }
        if (itemTypePet.IsMount) ThrowRiders();

        if (itemTypePet.IsVehicle || itemTypePet == ItemTypePet.Kamikaze)
        {
            BlowUp();
            return;
        }
        anim.Play(itemTypePet.DeathClip, loop: false);
        if (itemTypePet.IsSpitter) After(1, BlowUp);
        else parent.DestroyAfter(1);
    }

    /// <summary>The death of a flyer whose body is spent: it drops out of the air.</summary>
    internal void DestroyEale()
    {
        if (!Die()) return;
        anim.Play(itemTypePet.DeathClip, loop: false);
        parent.DestroyAfter(1);
        parentRb2d.Freeze = Freeze.None;
    }

    internal void Flinch()
    {
        if (isFlinching || isDie) return;
        isFlinching = true;
        Loop(FlinchClip);

        // The skeleton keeps this time, since an attack in between cancels the creature's own timers.
        anim.After(1, OnWaitAttack);
    }

    private void OnWaitAttack()
    {
        isFlinching = false;
        if (isDie) return;
        Loop(itemTypePet.IdleClip);
        if (!GameManager.Instance.isBattle) return;

        // The flinch may have cut an attack short, whose end would have started the action again.
        CancelTimers();
        Every(ActionPeriod, ActionPeriod, Act);
        Act();
    }

    /// <summary>False when it was dead already.</summary>
    private bool Die()
    {
        if (isDie) return false;
        isDie = true;
        Sound(panzerDie);
        Halt();
        CancelTimers();
        effect_Fire?.Hide();
        return true;
    }

    private void BlowUp()
    {
        parent.Destroy();
        Wreck?.SpawnFor(1, Entity.Position);
    }
}
