namespace Ragtag.Workbench;

/// <summary>Armies for sweeps: spots of items, front to back, that can be fielded on either side.</summary>
public static class Armies
{
    private const int MostSpots = 8;
    private const int PlainKinds = 4;

    /// <summary>One to eight spots, drawn from all items.</summary>
    public static Item[][] Random(Dice dice) =>
        [.. Enumerable.Range(0, dice.Range(1, MostSpots + 1)).Select(_ => SpotFor(dice.Pick(ItemTable.Data.Items), dice.Range(0, PlainKinds)))];

    /// <summary>The item alone if it can fight, or else with a plain fighter to use or guard it.</summary>
    public static Item[] SpotFor(Item item, int body = 0) => item is { Role: not ItemRole.Thing, Gear: null } ? [item] : [ItemTable.Data.Items[body], item];

    /// <summary>The army as a <see cref="Battle"/> takes it.</summary>
    public static string On(this IEnumerable<Item[]> spots, Side side) =>
        string.Join(',', spots.Select(spot => string.Join('+', spot.Select(item => item.Templates[side].Name))));
}
