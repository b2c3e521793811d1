/*
 * Holds the settings of the ranged weapons, one Gun each, made once when the class is first used.
 * A Gun turns into a Blueprint implicitly where the item table passes it to a row, and its
 * BuildItem later assembles the drawing, the sights and the fire control. What an entry leaves out
 * falls back to Gun's own defaults: Wobble 3, Recoil 300, Flash 1 and Burst 0. Since Equip sets
 * the limit to Burst + 1, an entry without a burst gets a limit of 1.
 */
using static Ragtag.Content.Templates.Ammo;
using Kind = Ragtag.Game.Fighters.ItemTypeRanged;

namespace Ragtag.Content.Templates;

/// <summary>The ranged weapons. A ragdoll's chest is wounded by about 600, its head by 140.</summary>
public static class Guns
{
    public static readonly Gun Stone =
        new(Kind.Stone, "stone", Ammo.Stone(130), Speed: 60, Time: 1.3f, GunSounds.Throw) { Wobble = 6, Recoil = 0, OverFist = true };
    public static readonly Gun Javelin = new(Kind.Javalin, "javelin", Ammo.Javelin(330), 66, 1.5f, GunSounds.Throw) { Recoil = 0 };
    public static readonly Gun Hatchet = new(Kind.hatche, "hatchet", Ammo.Hatchet(380), 62, 1.5f, GunSounds.Throw) { Recoil = 0 };
    public static readonly Gun Star = new(Kind.Ninja, "star", Ammo.Star(170), 70, 0.55f, GunSounds.Throw) { Wobble = 5, Recoil = 0, OverFist = true };
    public static readonly Gun Grenade =
        new(Kind.grenade, "grenade", Ammo.Grenade(splash: 200), 55, 2.8f, GunSounds.Throw) { Recoil = 0, OverFist = true };
    public static readonly Gun FireBottle =
        new(Kind.molotov, "fire-bottle", Ammo.FireBottle(160), 55, 4, GunSounds.Throw) { Wobble = 5, Recoil = 0, OverFist = true };
    /// <summary>
    /// AddSights names this kind outright, so the bow's shots start at -2.6 whether or not the kind
    /// counts as one-handed. The crossbow gets that place only if Kind.IsOneHanded says so, and
    /// otherwise starts at -0.4.
    /// </summary>
    public static readonly Gun Bow = new(Kind.Bow, "bow", Arrow("arrow", 270), 80, 1.5f, GunSounds.Bow) { Recoil = 0 };
    public static readonly Gun Crossbow = new(Kind.Cross, "crossbow", Arrow("bolt", 440), 98, 1.9f, GunSounds.Bow) { Wobble = 2 };

    public static readonly Gun Pistol = new(Kind.Piston, "pistol", Bullet(260), 98, 0.7f, GunSounds.Pistol) { Flash = 0.7f, OverFist = true };
    public static readonly Gun Revolver =
        new(Kind.revoler, "revolver", Bullet(420, force: 8000), 98, 1.2f, GunSounds.Revolver) { Recoil = 600, OverFist = true };
    public static readonly Gun Shotgun =
        new(Kind.Shotgun, "shotgun", Bullet(140, 5000, "pellet"), 95, 1.6f, GunSounds.Shotgun) { Flash = 1.4f, Recoil = 4000 };
    public static readonly Gun AutoShotgun =
        new(Kind.ShotgunAuto, "auto-shotgun", Bullet(170, 5000, "pellet"), 95, 0.5f, GunSounds.Shotgun) { Burst = 6, Flash = 1.4f, Recoil = 3000 };
    public static readonly Gun Rifle = new(Kind.Rifle, "rifle", Bullet(150), 98, 0.8f, GunSounds.Rifle) { Burst = 5, Recoil = 600 };
    public static readonly Gun Sniper =
        new(Kind.Sniper, "sniper", Bullet(1500, 14_000, "tracer"), 100, 2.6f, GunSounds.Sniper) { Wobble = 0.5f, Flash = 1.3f, Recoil = 5000 };
    /// <summary>
    /// Equip turns the 22 into a limit of 23, and Time is then the pause between bursts, not
    /// between shots.
    /// </summary>
    public static readonly Gun Minigun =
        new(Kind.Machine, "minigun", Bullet(115), 98, 1.1f, GunSounds.Minigun) { Burst = 22, Wobble = 5, Flash = 1.3f, Recoil = 700 };
    /// <summary>
    /// This kind is a pair, so BuildItem adds the RangedManager and returns before any fire
    /// control. The firing comes from Pair, whose two models each get this Speed, Time and Burst.
    /// ModelOn hides the drawing's "twin" piece and tints its "gun" piece, so the drawing needs
    /// both. Recoil is not passed to those models.
    /// </summary>
    public static readonly Gun TwinPistols = new(Kind.M1911, "twin-pistol", Bullet(120), 98, 0.6f, GunSounds.Pistol) { Flash = 0.7f, Wobble = 4 };
    public static readonly Gun TwinMachineGuns = new(Kind.M249, "machine-gun", Bullet(85), 98, 1.6f, GunSounds.Minigun) { Burst = 10, Wobble = 5 };

    public static readonly Gun RocketLauncher =
        new(Kind.Rocket, "rocket-launcher", Shell("rocket", 400, radius: 5, splash: 220), 60, 2.8f, GunSounds.Rocket) { Recoil = 3000 };
    /// <summary>
    /// The 36 is written twice, for the missile and as the gun's Speed. Nothing links the two, so a
    /// change to one leaves the other as it was.
    /// </summary>
    public static readonly Gun Bazooka =
        new(Kind.bzk, "bazooka", Missile(400, splash: 200, speed: 36), 36, 3.6f, GunSounds.Rocket) { Flash = 1.8f, Recoil = 5000 };
    public static readonly Gun Airburst = new(Kind.XM25, "airburst", Shell("slug", 200, 4, 110), 85, 1.5f, GunSounds.Launcher) { Recoil = 2000 };
    public static readonly Gun GrenadeLauncher =
        new(Kind.Milkor, "grenade-launcher", Shell("slug", 100, 4, 85, gravity: 3), 62, 1.9f, GunSounds.Launcher) { Burst = 4, Wobble = 5 };
    public static readonly Gun Firework =
        new(Kind.Firework, "firework", Ammo.Firework(150, splash: 95), 62, 2.6f, GunSounds.Whistle) { Recoil = 2000 };

    /// <summary>
    /// With Flash at 0, Equip leaves the effect unset even if the drawing has a muzzle. A null
    /// Sound still gets its AudioSource, only without a clip.
    /// </summary>
    public static readonly Gun Flamethrower = new(Kind.Flame, "flamethrower", Fire(42), 0, 2.4f, null) { Wobble = 9, Flash = 0 };
    public static readonly Gun LightningGun = new(Kind.Tesla, "lightning-gun", Lightning(90), 0, 2.6f, null) { Wobble = 4, Flash = 0 };
    public static readonly Gun SonicCannon = new(Kind.Sonic, "sonic", Wave(380), 55, 1.1f, GunSounds.Wub) { Flash = 0, Recoil = 3000 };
    public static readonly Gun Staff = new(Kind.Magic, "staff", Orb(650), 50, 1.5f, GunSounds.Spell) { Wobble = 1.5f, Flash = 0 };
    public static readonly Gun CandyGun = new(Kind.CandyGun, "candy-gun", Candy(140), 62, 0.3f, GunSounds.Pop) { Wobble = 6, Flash = 0.6f };
    public static readonly Gun Clicker = new(Kind.Click, "clicker", Bullet(130, look: "pointer"), 70, 0.45f, GunSounds.Pop) { Flash = 0.5f, OverFist = true };
    public static readonly Gun ArmCannon =
        new(Kind.ArmCannon, "arm-cannon", Bullet(620, 12_000, "plasma"), 75, 1.3f, GunSounds.Zap) { Flash = 1.3f, Recoil = 600, OverFist = true };
}
