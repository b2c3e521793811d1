namespace Ragtag.Content.Templates;

/// <summary>Fills the catalogue of what fighters wear and hold in place of the items they pick up.</summary>
public static partial class GearModels
{
    public static DataArmor Data { get; } = new(new Armor
    {
        Sets = ArmourSets.Models(),
        Shields = Shields.Models(),
        Melee = MeleeWeapons.Models(),
        DoubleGuns = DoubleGunModels(),
        Heads = HeadGears.Models(),
        Own = SpecialGear.Models(),
        Bombs = BombModels(),
    });
}
