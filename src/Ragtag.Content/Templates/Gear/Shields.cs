using static Ragtag.Game.Fighters.ItemShield;

namespace Ragtag.Content.Templates;

/// <summary>The shields. A taller one stops more shots; blades and fists get past them all.</summary>
public static class Shields
{
    /// <summary>The drawing in art/shields, and the hit points that every body part gains.</summary>
    private static readonly Dictionary<ItemShield, (string Name, int Healthy)> Table = new()
    {
        [Shield_Wooden] = ("wooden", 90),
        [Shield_Iron] = ("iron", 200),
        [Shield_Roman] = ("tower", 170),
        [Shield_Police] = ("riot", 220),
        [Shield_Tactical] = ("tactical", 260),
        [Shield_Magic] = ("magic", 330),
        [Shield_Power] = ("energy", 400),
    };

    public static Blueprint Of(ItemShield kind) => new(PictureOf(kind), (item, side) =>
    {
        Sprite sprite = Art.Of(PictureOf(kind), side).Whole;
        item.AddSprite(sprite);
        item.LieAsGear(GearKind.Shiled, side, sprite.Bounds).Freeze = Freeze.Rotation;
        item.Add(new ShieldManager { item = kind, healthy = Table[kind].Healthy });
    });

    public static Dictionary<ItemShield, Sided<Template>> Models() =>
        Table.Keys.ToDictionary(kind => kind, kind => new Sided<Template>(side => ModelOf(kind, side)));

    private static string PictureOf(ItemShield kind) => $"shields/{Table[kind].Name}";

    private static Template ModelOf(ItemShield kind, Side side) => new(kind.ToString(), model =>
    {
        Sprite sprite = Art.Of(PictureOf(kind), side).Whole;
        Entity face = model.AddChild("Face", new Vector2(0.3f, 0));
        face.AddSprite(sprite, FighterBody.OrderOf(BodyType.Head) + 5);

        // If it held off bodies too, two shield bearers would stand out of each other's reach for ever.
        face.Add(new BoxCollider(1, sprite.Bounds.Height) { Friction = 0, Groups = FighterBody.PartsGroup, PassesThrough = FighterBody.PartsGroup });
    });
}
