namespace Ragtag.Game.Fighters;

/// <summary>A melee weapon. It hurts only while it is held, which its layer tells.</summary>
public sealed class StabbingManager : GearItem, IStabbing
{
    public required ItemTypeStabbing itemTypeStabbing;
    public required Side Side;
    public int damge_Min, damge_Max, force;
    public AudioSource? audio;

    /// <summary>Degrees that it is raised against its grip point.</summary>
    public float GripTilt;

    /// <summary>The hit effect of the few kinds that have one.</summary>
    public Template? Ef_Yamato;

    private bool isSound = true;
    private int number;
    private int numberEffect;

    private bool IsHeld => Entity.Layer == Layers.Woon_L || Entity.Layer == Layers.Woon_R;

    public void StabbAudioAtk()
    {
        if (isSound) audio.PlayIfSoundOn();
    }

    public void StabbAudioOff()
    {
        isSound = false;
        audio?.Stop();
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (!IsHeld) return;
        if (contact.Entity.Get<Blance>() is { } part && part.player.Side != Side) part.TakeDamage_Stab(DrawDamage(), force);

        // It may have touched its own side's tower in the very step in which it was picked up.
        if (contact.Entity.Layer != Side.PlayerLayer) contact.Entity.Get<ITower>()?.TakeDamage(DrawDamage());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsHeld) return;
        Entity touched = other.Entity;
        if (touched.Get<Blance>() is { } part)
        {
            part.TakeDamage_Stab(DrawDamage(), force);
            if (itemTypeStabbing == ItemTypeStabbing.ICE) part.player.ICE_Attack();
            CountHit(touched);
        }
        Strike<IMachine>(touched);
        Strike<IPet>(touched);
        Strike<IPetOut>(touched);
        touched.Get<ITower>()?.TakeDamage(DrawDamage());

        if (itemTypeStabbing == ItemTypeStabbing.RedCrow && number++ <= 1) Ef_Yamato?.SpawnFor(0.8f, touched.Position);
    }

    protected override void OnTriggerExit(Collider other) => number = 0;

    private int DrawDamage() => Dice.Range(damge_Min, damge_Max);

    private void Strike<T>(Entity touched) where T : class, IUnitHealth
    {
        if (touched.Get<T>() is not { } unit) return;
        unit.TakeDamage(DrawDamage());
        CountHit(touched);
    }

    // The first two hits of every nine show the effect.
    private void CountHit(Entity touched)
    {
        if (itemTypeStabbing is not (ItemTypeStabbing.Guitar or ItemTypeStabbing.Yamato)) return;
        numberEffect = (numberEffect + 1) % 9;
        if (numberEffect is 1 or 2) Ef_Yamato?.SpawnFor(1, touched.Position);
    }
}
