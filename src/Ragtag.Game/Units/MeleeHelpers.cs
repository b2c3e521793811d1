namespace Ragtag.Game.Units;

/// <summary>The cutting edge of a weapon that is mounted on a forearm.</summary>
public sealed class DualSword : Component
{
    public int damge_Min, damge_Max, force;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Entity.Layer != Layers.Woon_L && Entity.Layer != Layers.Woon_R) return;
        Entity touched = other.Entity;
        touched.Get<IHealth_Player>()?.TakeDamage_Stab(DrawDamage(), force);
        touched.Get<IMachine>()?.TakeDamage(DrawDamage());
        touched.Get<IPet>()?.TakeDamage(DrawDamage());
        touched.Get<IPetOut>()?.TakeDamage(DrawDamage());
        touched.Get<ITower>()?.TakeDamage(DrawDamage());
    }

    private int DrawDamage() => Dice.Range(damge_Min, damge_Max);
}

/// <summary>One ball of the triple flail.</summary>
public sealed class Cerberus_Col : Component
{
    private const int Force = 1000;

    public required Side Side;
    public int Damage;

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Entity.Layer == Side.Other.PlayerLayer) contact.Entity.Get<IHealth_Player>()?.TakeDamage_Stab(Damage, Force);
    }
}

/// <summary>Whirls the staff from the start of the battle on.</summary>
public sealed class RuyiRotation : Component, IFrameStep
{
    /// <summary>In degrees a second.</summary>
    public required float speed;

    private bool isRot;

    public void Step()
    {
        if (isRot) Entity.LocalAngle = (Entity.LocalAngle + speed * Clock.FrameSeconds) % 360;
    }

    protected override void Start()
    {
        foreach (Side side in Sides.Both) GameManager.Instance.JoinBattle(side, this, () => isRot = true);
    }
}
