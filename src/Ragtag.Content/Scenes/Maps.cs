namespace Ragtag.Content.Scenes;

/// <summary>The sandbox maps, in the order of their cards.</summary>
public static class Maps
{
    public static readonly IReadOnlyList<Template> All = [Map("maps/meadow", sky: 0xb5d8ec, earth: 0x6b4a34)];

    private static Template Map(string drawing, int sky, int earth) => new(drawing, map =>
    {
        Field.AddGround(map);
        Drawing art = Art.Of(drawing);
        map.Stage.Camera.Background = Rgba.Hex(sky);
        map.Add(new Band { Sprite = art["clouds"], Parallax = 0.85f, Order = 0 });
        map.Add(new Band { Sprite = art["far"], Parallax = 0.7f, Order = 1 });
        map.Add(new Band { Sprite = art["near"], Parallax = 0.4f, Order = 2 });
        map.Add(new Band { Tint = Rgba.Hex(earth), Span = (Field.View.Min.Y, -5), Depth = Depth.Scenery });
        map.Add(new Band { Sprite = art["floor"], Depth = Depth.Scenery, Order = 1 });
    });
}
