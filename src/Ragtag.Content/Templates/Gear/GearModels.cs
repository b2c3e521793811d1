namespace Ragtag.Content.Templates;

/// <summary>Fills the catalogue of what fighters wear and hold in place of the items they pick up.</summary>
public static partial class GearModels
{
    public static DataArmor Data { get; } = new(new Armor
    {
        Sets = new Dictionary<ItemTypeArmor, Sided<ArmourPiece[]>>(),
        Shields = new Dictionary<ItemShield, Sided<Template>>(),
        Melee = new Dictionary<ItemTypeStabbing, Sided<ArmModels>>(),
        DoubleGuns = DoubleGunModels(),
        Heads = HeadModels(),
        Bombs = BombModels(),
    });
}
