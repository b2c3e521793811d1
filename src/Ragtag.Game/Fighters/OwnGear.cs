namespace Ragtag.Game.Fighters;

/// <summary>What a fighter brings out for the special items, and what it shows under a spell.</summary>
public sealed record OwnGear
{
    public required Sided<Template> jetPack { get; init; }
    public required Sided<Template> Broom { get; init; }
    public required Sided<Template> bookMagic { get; init; }
    public required Sided<Template> swordPrisma { get; init; }

    /// <summary>The mark on a book's target.</summary>
    public required Template Effect1 { get; init; }

    /// <summary>The burst of a change of team.</summary>
    public required Template Effect2 { get; init; }

    /// <summary>Gives a sprite in a side's colours.</summary>
    public required Func<Sprite, Side, Sprite> Recolour { get; init; }
}
