/*
 * Lists the melee weapons as data: kind, drawing, damage, push and swing sound, with a tilt,
 * extras or a hit effect where one differs. Each record converts to a Blueprint, whose item
 * MeleeWeapon.BuildItem puts together. Five weapons also have arm models that stand in for the
 * item, and Models() hands those to GearModels, keyed by kind and made for each side through
 * MeleeWeapon.ModelOn.
 */
using static Ragtag.Content.Sounds.MeleeSounds;
using Kind = Ragtag.Game.Fighters.ItemTypeStabbing;

namespace Ragtag.Content.Templates;

/// <summary>The melee weapons. How far each reaches and how often it swings is in <see cref="MeleeHandling"/>.</summary>
public static class MeleeWeapons
{
    /// <summary>
    /// Damage 45 becomes a range of 36 to 54. Its push equals a fist's.
    /// </summary>
    public static readonly MeleeWeapon Club = new(Kind.Woonden, "club", 45, 5000, Whoosh);
    /// <summary>
    /// The range is worked out in whole numbers and rounded down: 42 gives 33 to 50, not 33.6 to
    /// 50.4.
    /// </summary>
    public static readonly MeleeWeapon Knife = new(Kind.Knife, "knife", 42, 800, Flick);
    public static readonly MeleeWeapon Sword = new(Kind.Sword, "sword", 75, 2500, Swish);
    public static readonly MeleeWeapon Axe = new(Kind.Axe, "axe", 110, 4000, Whoosh);
    public static readonly MeleeWeapon Pike = new(Kind.Pike, "pike", 95, 4000, Whoosh) { Tilt = 85 };
    public static readonly MeleeWeapon Hammer = new(Kind.Hammer, "hammer", 180, 14_000, Heave);
    public static readonly MeleeWeapon Shears = new(Kind.Scissor, "shears", 95, 1000, Snip) { Extras = MeleeExtras.Snipping };
    public static readonly MeleeWeapon Mace = new(Kind.Mace, "mace", 140, 8000, Heave);
    public static readonly MeleeWeapon Shovel = new(Kind.Shovel, "shovel", 60, 5000, Clang);
    /// <summary>
    /// A tilt of zero lays it along the forearm instead of across it.
    /// </summary>
    public static readonly MeleeWeapon Chainsaw = new(Kind.ChainSaw, "chainsaw", 220, 1500, Rev) { Tilt = 0, Extras = MeleeExtras.Sawing };
    public static readonly MeleeWeapon Pan = new(Kind.PowerPan, "pan", 72, 11_000, Clang);
    /// <summary>
    /// A positive rise becomes negative gravity, so these motes are drawn upwards.
    /// </summary>
    public static readonly MeleeWeapon EmberBlade =
        new(Kind.LightRed, "ember-blade", 225, 2000, Roar) { Extras = MeleeExtras.Glitter(Palette.Fire, rise: 14) };
    /// <summary>
    /// With no rise the motes are pulled neither up nor down and only scatter.
    /// </summary>
    public static readonly MeleeWeapon PlasmaBlade =
        new(Kind.LightBlue, "plasma-blade", 200, 3500, Surge) { Extras = MeleeExtras.Glitter(Palette.Blue[..2], rise: 0) };
    public static readonly MeleeWeapon Greatsword = new(Kind.Arbiter, "greatsword", 240, 7000, Heave);
    /// <summary>
    /// The hardest hitter in the list, with a range of 296 to 444.
    /// </summary>
    public static readonly MeleeWeapon ThunderAxe =
        new(Kind.Stormbreaker, "thunder-axe", 370, 10_000, Thunder) { Extras = MeleeExtras.Crackling };
    /// <summary>
    /// The 90 belongs to the weapon's own blow. The balls that Chained adds carry their own, higher
    /// damage.
    /// </summary>
    public static readonly MeleeWeapon TripleFlail = new(Kind.Cerberus, "triple-flail", 90, 3000, Chains) { Extras = MeleeExtras.Chained };
    public static readonly MeleeWeapon Poleaxe = new(Kind.Pollase, "poleaxe", 125, 4500, Whoosh) { Tilt = 88 };
    public static readonly MeleeWeapon Katana = new(Kind.Yamato, "katana", 185, 1500, Slice) { HitEffect = MeleeExtras.Cut };
    /// <summary>
    /// A negative rise turns into positive gravity, so the white motes sink like snow.
    /// </summary>
    public static readonly MeleeWeapon FrostBlade =
        new(Kind.ICE, "frost-blade", 130, 2000, Chime) { Extras = MeleeExtras.Glitter([Rgba.White], rise: -6) };
    public static readonly MeleeWeapon Scythe = new(Kind.RedCrow, "scythe", 220, 2500, Wail) { HitEffect = MeleeExtras.RedCrescent };
    public static readonly MeleeWeapon Guitar = new(Kind.Guitar, "guitar", 90, 7000, Strum) { HitEffect = MeleeExtras.Notes };

    /// <summary>
    /// This and the next four have arm models. ModelOn uses neither Extras nor HitEffect, so either
    /// one set here would reach only the item. Each hand's model carries the full damage, 57 to 86
    /// for these axes.
    /// </summary>
    public static readonly MeleeWeapon TwinAxes = new(Kind.ChainSword, "twin-axes", 72, 3000, TwinSwish) { Tilt = 80 };
    public static readonly MeleeWeapon TwinSwords = new(Kind.Dual_Sword, "twin-swords", 68, 2000, TwinSwish) { Tilt = 70 };
    public static readonly MeleeWeapon ArmBlades = new(Kind.Blade, "arm-blades", 70, 1500, Slice) { Tilt = 0 };
    public static readonly MeleeWeapon Staff = new(Kind.Ruyi, "staff", 70, 2500, Whirl) { Tilt = 60 };
    public static readonly MeleeWeapon Glove = new(Kind.Gloves, "glove", 70, 16_000, Jab) { Tilt = 0 };

    /// <summary>
    /// Keys come from the weapons themselves, so a changed Kind carries over. The finishing step
    /// receives the edge, which holds the sprite and the cutting trigger; for the staff, the
    /// rotation therefore goes on the edge and not on the model's root.
    /// </summary>
    public static Dictionary<Kind, Sided<ArmModels>> Models() => new()
    {
        [TwinAxes.Kind] = InBothHands(TwinAxes),
        [TwinSwords.Kind] = InBothHands(TwinSwords),
        [ArmBlades.Kind] = InBothHands(ArmBlades, WornOverForearm),
        [Staff.Kind] = InRightHand(Staff, staff => staff.Add(new RuyiRotation { speed = -620 })),
        [Glove.Kind] = InRightHand(Glove, WornOverForearm),
    };

    /// <summary>
    /// Builds a separate model for each forearm, because the draw order and shade depend on the
    /// arm. The finishing step runs on both.
    /// </summary>
    private static Sided<ArmModels> InBothHands(MeleeWeapon weapon, Action<Entity>? finish = null) =>
        new(side => new ArmModels(weapon.ModelOn(BodyType.LowerHandRight, side, finish), weapon.ModelOn(BodyType.LowerHandLeft, side, finish)));

    // A held weapon lies behind the fist that grips it; one that is worn covers the forearm.
    private static void WornOverForearm(Entity edge) => edge.Require<SpriteRenderer>().Order += FighterBody.OrderStep;

    /// <summary>
    /// Gives ArmModels a right-hand model only.
    /// </summary>
    private static Sided<ArmModels> InRightHand(MeleeWeapon weapon, Action<Entity> finish) =>
        new(side => new ArmModels(weapon.ModelOn(BodyType.LowerHandRight, side, finish)));
}
