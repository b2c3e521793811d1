namespace Ragtag.Game.Core;

/// <summary>The item table, by handler name and by template name.</summary>
public sealed class DataEquids(IReadOnlyList<Item> items)
{
    private readonly Dictionary<string, Item> byHandler = items.ToDictionary(item => item.Handler);
    private readonly Dictionary<string, (Item, Side)> byTemplate =
        items.SelectMany(item => Sides.Both.Select(side => (item, side))).ToDictionary(row => row.item.Templates[row.side].Name);

    public IReadOnlyList<Item> Items => items;

    public Item this[string handler] => byHandler[handler];

    /// <summary>The row and the side that a template name stands for.</summary>
    public (Item Item, Side Side) Find(string templateName) =>
        byTemplate.TryGetValue(templateName, out (Item, Side) row) ? row : throw new KeyNotFoundException($"There is no template \"{templateName}\".");
}
