/*
 * Names the kinds of gear a fighter can pick up and sorts some weapons into groups. The values are
 * keys to the model catalogue and the melee handling table, so a new kind may need an entry there
 * too. The groups in WeaponGroups rest on fixed lists, and a kind that is not listed gives false.
 */
namespace Ragtag.Game.Fighters;

public enum ItemTypeRanged
{
    Cross, Bow, Flame, Javalin, Machine, Magic, Ninja, Piston, Rifle, Rocket, Shotgun, Sniper, Sonic, Stone, Tesla, XM25,
    ShotgunAuto, bzk, hatche, grenade, molotov, bookMagic, revoler, Milkor, M1911, M249, Prisma, CandyGun, Click, Firework, ArmCannon,
}

public enum ItemTypeStabbing
{
    Point_2, Woonden, Arbiter, Axe, Cerberus, ChainSword, ChainSaw, Hammer, Knife, LightBlue, LightRed, Mace, Pike, PowerPan,
    Scissor, Shovel, Stormbreaker, Sword, Dual_Sword, Ruyi, Pollase, ICE, Blade, Yamato, RedCrow, Guitar, Gloves,
}

/// <summary>
/// Pick_Armor gives JetPack, bookMagic and Broom their own paths. The others are looked up in
/// Armor.Sets, where a kind without an entry throws.
/// </summary>
public enum ItemTypeArmor
{
    MilitaryArmor, IronArmor, LeatherArmor, SamuraiArmor, RomanArmor, PersidenArmor, StarArmor, ChinaArmor, VantorArmor, WWArmor,
    JetPack, bookMagic, suitArmor, DraculaArmor, Broom, DocterArmor, SwatArmor, SatanArmor, DoomdayArmor, KingArmor, StreetArmor,
}

public enum ItemShield { Shield_Iron, Shield_Magic, Shield_Police, Shield_Power, Shield_Roman, Shield_Wooden, Shield_Tactical }

public enum ItemXmen { XmenBlast, CameraBlast, SpeakerBlast, TVBlast, TeslaHelmet, pumpkin, Predator }

public enum ItemBomb { Bomb, LazeBomb }

public static class WeaponGroups
{
    extension(ItemTypeRanged kind)
    {
        public bool IsPistol => kind is ItemTypeRanged.Piston or ItemTypeRanged.revoler or ItemTypeRanged.ArmCannon or ItemTypeRanged.Click;

        public bool IsThrowable => kind is ItemTypeRanged.Stone or ItemTypeRanged.Javalin or ItemTypeRanged.grenade
            or ItemTypeRanged.molotov or ItemTypeRanged.hatche or ItemTypeRanged.Ninja;

        /// <summary>It leaves an arm free for a shield.</summary>
        public bool IsOneHanded => kind.IsPistol || kind.IsThrowable;
    }

    extension(ItemTypeStabbing kind)
    {
        // Not the same as MeleeHold.Models: ChainSword, Ruyi and Gloves are held that way too, yet
        // give false here.
        public bool BarsShield => kind is ItemTypeStabbing.ChainSaw or ItemTypeStabbing.Blade or ItemTypeStabbing.Dual_Sword;
    }
}
