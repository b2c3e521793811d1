namespace Ragtag.Game.Fighters;

// The jet pack, broom, book and flying sword that a fighter brings out when it picks up the matching item.
public sealed partial class CharacterController
{
    public bool isJetPack, isBroom, isBookMagic;
    public Entity? jetPack;

    /// <summary>Puts the picked book or sword away, and brings out the fighter's own.</summary>
    private void BringOutOwnWeapon(RangedManager item)
    {
        item.Entity.Hide();
        item.Entity.SetParent(Body2.Entity);
    }

    /// <summary>Its book has a target, so it stays where it is.</summary>
    private bool IsBusyWithBook => isBookMagic;

    private void Armor_JetPack(Entity col) { }
    private void Armor_Broom(Entity col) { }
}
