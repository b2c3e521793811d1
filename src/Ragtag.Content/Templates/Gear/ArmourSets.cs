using static Ragtag.Game.Fighters.ItemTypeArmor;

namespace Ragtag.Content.Templates;

/// <summary>The armour sets. Each is one drawing, with a piece for every kind of body part that it covers.</summary>
public static class ArmourSets
{
    /// <summary>The drawing in art/armour, and the hit points that every body part gains. A ragdoll's head is wounded after 140.</summary>
    private static readonly Dictionary<ItemTypeArmor, (string Name, int Healthy)> Table = new()
    {
        [StreetArmor] = ("street", 120),
        [LeatherArmor] = ("leather", 150),
        [suitArmor] = ("suit", 180),
        [DocterArmor] = ("plague-doctor", 195),
        [WWArmor] = ("trench-coat", 245),
        [PersidenArmor] = ("desert-guard", 260),
        [RomanArmor] = ("legionary", 280),
        [ChinaArmor] = ("dynasty-guard", 300),
        [VantorArmor] = ("viking", 330),
        [DraculaArmor] = ("vampire", 350),
        [MilitaryArmor] = ("soldier", 370),
        [SamuraiArmor] = ("samurai", 430),
        [SwatArmor] = ("riot", 470),
        [IronArmor] = ("knight", 520),
        [SatanArmor] = ("demon", 600),
        [StarArmor] = ("space-suit", 640),
        [KingArmor] = ("royal", 750),
        [DoomdayArmor] = ("doomsday", 900),
    };

    /// <summary>The item: the set on its stand.</summary>
    public static Blueprint Of(ItemTypeArmor kind) => new(PictureOf(kind), (item, side) =>
    {
        Sprite stand = Art.Of(PictureOf(kind), side).Whole;
        item.AddSprite(stand);
        item.Tag = GearKind.Armor.Tag(side);
        item.Layer = side.GearLayer;
        item.Add(new Body { GravityScale = 5, Freeze = Freeze.Rotation });

        // Fighters walk into the stand and do not knock it about. It gives its hit points and is taken through its trigger.
        var outline = new Rect(-1.2f, 0, 2.4f, 5.5f);
        item.Add(new BoxCollider(outline) { PassesThrough = FighterBody.PartsGroup });
        item.Add(new BoxCollider(outline) { IsTrigger = true });
        item.Add(new ArmorManager { item = kind, healthy = Table[kind].Healthy });
    });

    public static Dictionary<ItemTypeArmor, Sided<ArmourPiece[]>> Models() =>
        Table.Keys.ToDictionary(kind => kind, kind => new Sided<ArmourPiece[]>(side => [.. PiecesOf(Art.Of(PictureOf(kind), side))]));

    private static string PictureOf(ItemTypeArmor kind) => $"armour/{Table[kind].Name}";

    // The set is drawn over a standing fighter, so each piece's pivot tells its offset from its part.
    private static IEnumerable<ArmourPiece> PiecesOf(Drawing drawing) =>
        from part in Enum.GetValues<BodyType>()
        from piece in drawing.Pieces
        where piece.Name == FighterBody.PieceOf(part)
        select new ArmourPiece(part, ModelOf(drawing, piece, part), piece.Position - FighterBody.CentreOf(part));

    private static Template ModelOf(Drawing drawing, Piece piece, BodyType part) => new($"{drawing.Name} {part}", model =>
    {
        model.AddSprite(drawing[piece.Name], FighterBody.OrderOf(part) + 2).Tint = FighterBody.ShadeOf(part);

        // A cloak, wings or a pack hang behind the whole body.
        foreach (Piece back in drawing.Pieces.Where(other => other.Parent == piece.Name))
            model.AddChild(back.Name, back.Position - piece.Position).AddSprite(drawing[back.Name]);
    });
}
