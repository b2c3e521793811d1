/*
 * Pairs two bomb items with the worn templates that fill the catalogue's Bombs table.
 */
namespace Ragtag.Content.Templates;

public static partial class GearModels
{
    private static Dictionary<ItemBomb, Sided<Template>> BombModels() => new()
    {
        [ItemBomb.Bomb] = new(Bombs.WornVest),
        [ItemBomb.LazeBomb] = new(Bombs.WornLaser),
    };
}
