using static Ragtag.Game.Fighters.ItemTypeRanged;

namespace Ragtag.Game.Fighters;

/// <summary>How a fighter handles a kind of ranged weapon.</summary>
/// <param name="Reach">The distance at which it opens fire.</param>
/// <param name="WalkSpeed">A ragdoll's walking speed with it, if it slows one down.</param>
/// <param name="FallsShort">Its fire does not carry far beyond its reach, so its holder walks on to an enemy further off.</param>
public sealed record RangedHandling(float Reach, float? WalkSpeed = null, float ItemGravity = 0.5f, float? ArmMass = null, bool FallsShort = false)
{
    public static RangedHandling Of(ItemTypeRanged kind) => kind switch
    {
        Piston or revoler => new(15),
        Bow or Click or ArmCannon => new(30),
        Javalin or hatche => new(30, ItemGravity: 0),
        Stone => new(20, ItemGravity: 1),
        Ninja or grenade or molotov => new(20, ItemGravity: 1, ArmMass: 0.8f),
        Flame => new(15, 0.29f, FallsShort: true),
        Tesla => new(20, FallsShort: true),
        Magic => new(40),
        Rifle => new(20, 0.33f),
        Cross or CandyGun => new(25, 0.33f),
        Sonic => new(25, 0.33f, ItemGravity: 1),
        Machine or Milkor => new(25, 0.31f),
        XM25 => new(25, 0.32f),
        Rocket or Shotgun or ShotgunAuto => new(27, 0.33f),
        Sniper => new(30, 0.33f),
        M1911 => new(45, 0.33f, FallsShort: true),
        M249 => new(65, 0.33f, FallsShort: true),
        bzk or Firework => new(100, 0.33f, FallsShort: true),
        _ => new(10),
    };
}
