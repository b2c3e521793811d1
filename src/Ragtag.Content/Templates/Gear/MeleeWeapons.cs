using static Ragtag.Content.Sounds.MeleeSounds;
using Kind = Ragtag.Game.Fighters.ItemTypeStabbing;

namespace Ragtag.Content.Templates;

/// <summary>The melee weapons. How far each reaches and how often it swings is in <see cref="MeleeHandling"/>.</summary>
public static class MeleeWeapons
{
    public static readonly MeleeWeapon Club = new(Kind.Woonden, "club", 45, 5000, Whoosh);
    public static readonly MeleeWeapon Knife = new(Kind.Knife, "knife", 50, 800, Flick);
    public static readonly MeleeWeapon Sword = new(Kind.Sword, "sword", 75, 2500, Swish);
    public static readonly MeleeWeapon Axe = new(Kind.Axe, "axe", 110, 4000, Whoosh);
    public static readonly MeleeWeapon Pike = new(Kind.Pike, "pike", 95, 4000, Whoosh) { Tilt = 85 };
    public static readonly MeleeWeapon Hammer = new(Kind.Hammer, "hammer", 160, 14_000, Heave);
    public static readonly MeleeWeapon Shears = new(Kind.Scissor, "shears", 95, 1000, Snip) { Extras = MeleeExtras.Snipping };
    public static readonly MeleeWeapon Mace = new(Kind.Mace, "mace", 125, 8000, Heave);
    public static readonly MeleeWeapon Shovel = new(Kind.Shovel, "shovel", 60, 5000, Clang);
    public static readonly MeleeWeapon Chainsaw = new(Kind.ChainSaw, "chainsaw", 220, 1500, Rev) { Tilt = 0, Extras = MeleeExtras.Sawing };
    public static readonly MeleeWeapon Pan = new(Kind.PowerPan, "pan", 65, 11_000, Clang);
    public static readonly MeleeWeapon EmberBlade = new(Kind.LightRed, "ember-blade", 210, 2000, Roar) { Extras = MeleeExtras.Glitter(Palette.Fire, rise: 14) };
    public static readonly MeleeWeapon PlasmaBlade = new(Kind.LightBlue, "plasma-blade", 200, 3500, Surge) { Extras = MeleeExtras.Glitter(Palette.Blue[..2], rise: 0) };
    public static readonly MeleeWeapon Greatsword = new(Kind.Arbiter, "greatsword", 190, 7000, Heave);
    public static readonly MeleeWeapon ThunderAxe = new(Kind.Stormbreaker, "thunder-axe", 290, 10_000, Thunder) { Extras = MeleeExtras.Crackling };
    public static readonly MeleeWeapon TripleFlail = new(Kind.Cerberus, "triple-flail", 90, 3000, Chains) { Extras = MeleeExtras.Chained };
    public static readonly MeleeWeapon Poleaxe = new(Kind.Pollase, "poleaxe", 125, 4500, Whoosh) { Tilt = 88 };
    public static readonly MeleeWeapon Katana = new(Kind.Yamato, "katana", 185, 1500, Slice) { HitEffect = MeleeExtras.Cut };
    public static readonly MeleeWeapon FrostBlade = new(Kind.ICE, "frost-blade", 130, 2000, Chime) { Extras = MeleeExtras.Glitter([Rgba.White], rise: -6) };
    public static readonly MeleeWeapon Scythe = new(Kind.RedCrow, "scythe", 220, 2500, Wail) { HitEffect = MeleeExtras.RedCrescent };
    public static readonly MeleeWeapon Guitar = new(Kind.Guitar, "guitar", 75, 7000, Strum) { HitEffect = MeleeExtras.Notes };

    public static readonly MeleeWeapon TwinAxes = new(Kind.ChainSword, "twin-axes", 80, 3000, TwinSwish) { Tilt = 80 };
    public static readonly MeleeWeapon TwinSwords = new(Kind.Dual_Sword, "twin-swords", 75, 2000, TwinSwish) { Tilt = 70 };
    public static readonly MeleeWeapon ArmBlades = new(Kind.Blade, "arm-blades", 110, 1500, Slice) { Tilt = 20 };
    public static readonly MeleeWeapon Staff = new(Kind.Ruyi, "staff", 40, 2500, Whirl) { Tilt = 60 };
    public static readonly MeleeWeapon Glove = new(Kind.Gloves, "glove", 70, 16_000, Jab) { Tilt = 0 };

    public static Dictionary<Kind, Sided<ArmModels>> Models() => new()
    {
        [TwinAxes.Kind] = InBothHands(TwinAxes),
        [TwinSwords.Kind] = InBothHands(TwinSwords),
        [ArmBlades.Kind] = InBothHands(ArmBlades),
        [Staff.Kind] = InRightHand(Staff, staff => staff.Add(new RuyiRotation { speed = -620 })),
        [Glove.Kind] = InRightHand(Glove, glove => glove.Require<SpriteRenderer>().Order += FighterBody.OrderStep),
    };

    private static Sided<ArmModels> InBothHands(MeleeWeapon weapon) =>
        new(side => new ArmModels(weapon.ModelOn(BodyType.LowerHandRight, side), weapon.ModelOn(BodyType.LowerHandLeft, side)));

    private static Sided<ArmModels> InRightHand(MeleeWeapon weapon, Action<Entity> finish) =>
        new(side => new ArmModels(weapon.ModelOn(BodyType.LowerHandRight, side, finish)));
}
