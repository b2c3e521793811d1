namespace Ragtag.Game.Fighters;

// Armour, shields, head gear and carried bombs.
public sealed partial class CharacterController
{
    public bool isArmor, isShield, isXmen, isBomb;

    public void Pick_Armor(Entity obj) { }
    public void Pick_Shield(Entity obj) { }
    public void Pick_Xmen(Entity obj) { }
    public void Pick_Bomb(Entity obj) { }
}
