namespace Ragtag.Content.Scenes;

/// <summary>What can hang behind the field: by default just clouds in the map's own sky, or one of five landscapes that cover it.</summary>
public static class Backdrops
{
    private const int CoverOrder = 10;

    public static readonly Scenery City = new("City", "backdrops/city", sky: 0xa9cbe8, haze: 0xe6e0dc);
    public static readonly Scenery Arena = new("Arena", "backdrops/arena", sky: 0xb5d8ec, haze: 0xe9e6d6);
    public static readonly Scenery Space = new("Space", "backdrops/space", sky: 0x4a4a80, haze: 0x5c5a94);
    public static readonly Scenery WildWest = new("Wild West", "backdrops/wild-west", sky: 0xf3cfa4, haze: 0xfae6bc);
    public static readonly Scenery Ruins = new("Ruins", "backdrops/ruins", sky: 0xb4d2cc, haze: 0xdde8d0);

    /// <summary>The tint of the clouds at dusk.</summary>
    public static readonly Rgba Dusk = Rgba.Hex(0xc9a6cf);

    /// <summary>The clouds to scroll.</summary>
    public static Sprite Gale => Art.Of("backdrops/sky")["gale"];

    public static Band AddClouds(Entity entity) => entity.Add(new Band { Sprite = Art.Of("backdrops/sky")["clouds"], Parallax = 0.85f });

    public static void AddCover(Entity entity, Scenery scenery)
    {
        entity.Add(new Band { Tint = scenery.Sky, Span = (0, Field.View.Max.Y), Order = CoverOrder - 2 });

        // A cover hides the map's sky and its clouds with it; all but space bring clouds of their own.
        if (scenery != Space) AddClouds(entity).Order = CoverOrder;
        scenery.AddDistance(entity, CoverOrder);
    }
}
