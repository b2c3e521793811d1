/*
 * Turns one table of maps into a list of sceneries and a list of templates. Both keep the order of
 * the table, so an index means the same map in either list and in Paint. Building a template adds
 * the ground first and then paints the row whose index it captured.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The sandbox maps, in the order of their cards. The fourth has tinted clouds, and the fifth racing ones.</summary>
public static class Maps
{
    /// <summary>
    /// Must stay above the two lists, because static fields are initialised in textual order and
    /// both read it.
    /// </summary>
    private static readonly (Scenery Scenery, int Earth, string Depths)[] Rows =
    [
        (new("Meadow", "maps/meadow", sky: 0xa9d3ee, haze: 0xc9e5f2), 0x6b4a34, "strata"),
        (new("Desert", "maps/desert", sky: 0xbfe0ea, haze: 0xf6ecd0), 0xb9834e, "strata"),
        (new("Glacier", "maps/glacier", sky: 0xb3cdec, haze: 0xdbe8f6), 0x6f93bd, "strata"),
        (new("Graveyard", "maps/graveyard", sky: 0x8f86bd, haze: 0xd3a9c0), 0x433a52, "strata"),
        (new("Airship", "maps/airship", sky: 0x8fc4ee, haze: 0xbfe0f8), 0x5e402f, "planks"),
        (new("Beach", "maps/beach", sky: 0x9fdcf0, haze: 0xd4f1f2), 0xc9a36b, "strata"),
        (new("Volcano", "maps/volcano", sky: 0xc99a9a, haze: 0xf0bd98), 0x352e42, "strata"),
    ];

    public static readonly IReadOnlyList<Scenery> Sceneries = [.. Rows.Select(row => row.Scenery)];
    public static readonly IReadOnlyList<Template> All = [.. Rows.Select((row, index) => new Template(row.Scenery.Name, map =>
    {
        Field.AddGround(map);
        Paint(map, index);
    }))];

    /// <summary>Adds all that is seen of a map.</summary>
    public static void Paint(Entity entity, int map)
    {
        (Scenery scenery, int earth, string depths) = Rows[map];
        entity.Stage.Camera.Background = scenery.Sky;
        // Order 0 puts the sky at -1 and the far, middle and near layers at 1, 2 and 3, which
        // leaves 0 free for clouds.
        scenery.AddDistance(entity, order: 0);
        Sprite floor = Art.Of(scenery.Drawing)["floor"];
        (float, float) below = (Field.View.Min.Y, floor.Bounds.Min.Y + 0.1f);
        // The earth reaches 0.1 units above the lower edge of the floor, so no gap shows between
        // them; the floor has the higher order.
        entity.Add(new Band { Tint = Rgba.Hex(earth), Span = below, Depth = Depth.Scenery });
        entity.Add(new Band { Sprite = Art.Of("maps/depths")[depths], Span = below, Depth = Depth.Scenery });
        entity.Add(new Band { Sprite = floor, Depth = Depth.Scenery, Order = 1 });
    }
}
