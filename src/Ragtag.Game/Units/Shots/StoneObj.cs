namespace Ragtag.Game.Units;

/// <summary>A thrown stone or javelin. It hurts enemy fighters only.</summary>
public sealed class StoneObj : Component
{
    public required Side Side;
    public required int damage_Min, damage_Max, force;

    /// <summary>It sticks in the part that it hits.</summary>
    public bool isJava;

    protected override void Start() => Entity.DestroyAfter(4);

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Entity.Layer != Side.Other.PlayerLayer) return;
        Entity.DestroyAfter(1);
        if (contact.Entity.Get<IHealth_Player>() is not { } part) return;
        part.TakeDamage(Dice.Range(damage_Min, damage_Max), force);
        if (isJava) Entity.Lodge(contact.Entity);
    }
}
