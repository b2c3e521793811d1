/*
 * Ties each head gear kind to a drawing and to an action that arms its muzzle, in one table. Of
 * reads the table for the item lying on the field and Models for the version worn on the head, so
 * the two share their kinds and pictures. Six entries pass Beam.AddTo, with strands bent by Wave,
 * Bolt or a fixed offset; the pumpkin gets a component that holds Fireball as its prefab.
 */
using static Ragtag.Content.Sounds.SpecialSounds;
using static Ragtag.Game.Fighters.ItemXmen;

namespace Ragtag.Content.Templates;

/// <summary>The seven head gears: six with a beam, and the pumpkin.</summary>
public static class HeadGears
{
    /// <summary>
    /// The screen puts strand n at (n - 2) * 0.24, so these five run from -0.48 to 0.48; another
    /// count would sit off centre.
    /// </summary>
    private static readonly Rgba[] TestCard = [Palette.Gold[1], Palette.Teal[1], Palette.Leaf[0], Palette.Purple[1], Palette.Blue[1]];

    /// <summary>The drawing in art/special, and what goes on its muzzle.</summary>
    private static readonly Dictionary<ItemXmen, (string Name, Action<Entity> Arm)> Table = new()
    {
        [XmenBlast] = ("visor", new Beam(30, Laser, new(Palette.Fire[3], 0.7f), new(Palette.Fire[1], 0.42f), new(Rgba.White, 0.16f)).AddTo),
        [CameraBlast] = ("camera", new Beam(
            20, Projector, new(Palette.Gold[0].WithOpacity(0.45f), 1.7f), new(Palette.Gold[0].WithOpacity(0.7f), 1), new(Rgba.White, 0.45f)).AddTo),
        [SpeakerBlast] = ("speaker", new Beam(
            24, Bass, new(Palette.Blue[2], 0.36f, Wave(5, 1.1f), Swings: true), new(Palette.Blue[0], 0.24f, Wave(8, -0.6f), Swings: true)).AddTo),
        [TVBlast] = ("screen", new Beam(22, Static, [.. TestCard.Select((colour, n) => new Strand(colour, 0.32f, _ => (n - 2) * 0.24f))]).AddTo),
        [TeslaHelmet] = ("coil", new Beam(
            28, Arc, new(Palette.Blue[1], 0.45f, Bolt(1), Swings: true), new(Rgba.White, 0.18f, Bolt(1), Swings: true),
            new(Palette.Teal[0], 0.12f, Bolt(2), Swings: true)).AddTo),
        [Predator] = ("hunter", new Beam(
            26, Howl, new(Palette.Purple[2], 0.5f), new(Palette.Purple[0], 0.2f), new(Palette.Leaf[0], 0.14f, Wave(7, 0.55f), Swings: true)).AddTo),
        [pumpkin] = ("pumpkin", mouth => mouth.Add(new Pumpkin { bulletPrefab = new(Fireball), farValue = 32, speed = 36 })),
    };

    /// <summary>
    /// A kind without an entry in Table throws here, in PictureOf.
    /// </summary>
    public static Blueprint Of(ItemXmen kind) =>
        SpecialGear.Lying(PictureOf(kind), GearKind.Xmen, item => item.Add(new XMenManager { item = kind }));

    public static Dictionary<ItemXmen, Sided<Template>> Models() =>
        Table.Keys.ToDictionary(kind => kind, kind => new Sided<Template>(side => new Template(kind.ToString(), model =>
            Table[kind].Arm(new Rig(model, Art.Of(PictureOf(kind), side), firstOrder: FighterBody.OrderOf(BodyType.Head) + 3)["muzzle"]))));

    private static string PictureOf(ItemXmen kind) => $"special/{Table[kind].Name}";

    /// <summary>
    /// The height grows from 0.3 of its value at the emitter to all of it at the far end. Wave(5,
    /// 1.1f) first peaks near t = 0.05, at about 1.1 * 0.335 = 0.37.
    /// </summary>
    private static Func<float, float> Wave(int crests, float height) => t => MathF.Sin(t * crests * MathF.Tau) * height * (0.3f + 0.7f * t);

    /// <summary>
    /// The last factor pins both ends to the axis and reaches 1 between about t = 0.15 and 0.85.
    /// Equal variants give equal lines, which keeps the coil's white strand inside its blue one.
    /// </summary>
    private static Func<float, float> Bolt(int variant) =>
        t => MathF.Sin(t * (97 + 40 * variant)) * MathF.Cos(t * 23 * variant) * MathF.Min(1, 8 * t * (1 - t));

    private static Template Fireball(Side side) => new("Fireball", shot =>
    {
        shot.Layer = side.BulletLayer;
        shot.AddSprite(SpecialEffects.Drawing["fireball"], depth: Depth.Shots);
        shot.AddSound(Spit);
        shot.Add(SpecialEffects.Flames(50, speed: 2));
        shot.Add(new Body { GravityScale = 0 });
        shot.Add(new CircleCollider(0.6f) { IsTrigger = true });
        shot.Add(new XmenDamage(230, SpecialEffects.FireBurst));
    });
}
