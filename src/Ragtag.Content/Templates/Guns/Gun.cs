namespace Ragtag.Content.Templates;

/// <summary>The numbers and looks of one ranged weapon, and how its item is built from them.</summary>
/// <param name="Name">Its drawing in art/guns. A piece "load" is seen to leave at each shot, and a point "muzzle" flashes.</param>
/// <param name="Time">Seconds between shots, or between bursts.</param>
public sealed record Gun(ItemTypeRanged Kind, string Name, Sided<Template> Ammunition, float Speed, float Time, SoundClip? Sound)
{
    /// <summary>Shots in a burst.</summary>
    public int Burst { get; init; }

    /// <summary>The greatest error of aim, in degrees.</summary>
    public float Wobble { get; init; } = 3;
    public int Recoil { get; init; } = 300;

    /// <summary>The size of its muzzle flash; 0 for none.</summary>
    public float Flash { get; init; } = 1;

    /// <summary>
    /// It lies in front of the fist that holds it, being hardly bigger than a fist, which would hide it, or worn over the forearm.
    /// Anything longer lies behind the fist, which then grips it.
    /// </summary>
    public bool OverFist { get; init; }

    private string Picture => $"guns/{Name}";
    private bool IsPair => Kind is ItemTypeRanged.M1911 or ItemTypeRanged.M249;

    private int HeldOrder => OverFist ? FighterBody.OrderOf(BodyType.LowerHandRight) + 5 : MeleeWeapon.OrderIn(BodyType.LowerHandRight);

    public static implicit operator Blueprint(Gun gun) => new(gun.Picture, gun.BuildItem);

    /// <summary>The two guns that stand in for the item of a pair.</summary>
    public Sided<ArmModels> Pair(ItemDoubleGun item) =>
        new(side => new ArmModels(ModelOn(BodyType.LowerHandRight, side, item), ModelOn(BodyType.LowerHandLeft, side, item)));

    private void BuildItem(Entity item, Side side)
    {
        var rig = new Rig(item, Art.Of(Picture, side), firstOrder: HeldOrder);
        Body body = item.LieAsGear(GearKind.Gun, side, rig.Drawing.Whole.Bounds);
        (body.Mass, body.LinearDamping, body.AngularDamping) = (0.3f, 1, 15);
        RangedManager ranged = item.Add(new RangedManager { itemTypeRanged = Kind });
        if (IsPair) return;

        Entity? load = rig.Drawing.Pieces.Any(piece => piece.Name == "load") ? rig["load"] : null;
        Equip(item.Add(new Gun2D { bulletSpawnPoint = AddSights(rig), bulletPrefab = Ammunition, RangGun = ranged, force = Recoil, ninja = load }), rig);
    }

    private Template ModelOn(BodyType forearm, Side side, ItemDoubleGun item) => new($"{Name} model", model =>
    {
        var rig = new Rig(model, Art.Of(Picture, side), firstOrder: MeleeWeapon.OrderIn(forearm));
        rig["twin"].Hide();
        rig["gun"].Require<SpriteRenderer>().Tint = FighterBody.ShadeOf(forearm);
        Equip(model.Add(new DoubleGun { bulletSpawnPoint = AddSights(rig), bulletPrefab = Ammunition, item = item }), rig);
    });

    private static Piece? MuzzleOf(Rig rig) => rig.Drawing.Pieces.FirstOrDefault(piece => piece.Name == "muzzle");

    // Shots start at the breech, by the gunner's chest. From the muzzle they would miss an enemy who stands closer than that.
    private Sights AddSights(Rig rig)
    {
        float back = Kind.IsOneHanded || IsPair || Kind == ItemTypeRanged.Bow ? -2.6f : -0.4f;
        return rig.Root.AddChild("Sights", new Vector2(back, MuzzleOf(rig)?.Position.Y ?? 0)).Add(new Sights(Wobble));
    }

    private void Equip(FireControl control, Rig rig)
    {
        control.bulletSpeed = Speed;
        control.time = Time;
        control.limit = Burst + 1;
        control.audio = rig.Root.Add(new AudioSource { Clip = Sound, Volume = 0.7f });
        if (Flash > 0 && MuzzleOf(rig) is not null) control.effect = rig["muzzle"].AddFlash(Flash);
    }
}
