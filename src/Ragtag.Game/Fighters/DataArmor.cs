namespace Ragtag.Game.Fighters;

/// <summary>The catalogue of models that a fighter wears or holds in place of the item it picked up.</summary>
public sealed record DataArmor(Armor data);

/// <summary>Every model is built facing right, and is mirrored by the body part that carries it.</summary>
public sealed record Armor
{
    public required IReadOnlyDictionary<ItemTypeArmor, Sided<ArmourPiece[]>> Sets { get; init; }
    public required IReadOnlyDictionary<ItemShield, Sided<Template>> Shields { get; init; }
    public required IReadOnlyDictionary<ItemTypeStabbing, Sided<ArmModels>> Melee { get; init; }
    public required IReadOnlyDictionary<ItemTypeRanged, Sided<ArmModels>> DoubleGuns { get; init; }
    public required IReadOnlyDictionary<ItemXmen, Sided<Template>> Heads { get; init; }
    public required IReadOnlyDictionary<ItemBomb, Sided<Template>> Bombs { get; init; }
    public required OwnGear Own { get; init; }
}

/// <param name="Offset">From the centre of the part, on a fighter that stands straight and faces right.</param>
public sealed record ArmourPiece(BodyType Part, Template Model, Vector2 Offset);

/// <summary>What goes on each forearm. A model's x axis runs from the elbow to the hand.</summary>
public sealed record ArmModels(Template Right, Template? Left = null);
