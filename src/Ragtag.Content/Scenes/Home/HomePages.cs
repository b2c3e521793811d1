/*
 * Fills the sandbox, campaign and endless pages with cards whose clicks lead to PanelHome or to an
 * ItemLevel. Grid positions come from the card's index, by remainder for the column and by
 * division for the row. Only the sandbox returns something, the markers, so that its caller can
 * reach them later.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The cards on the three pages of the home screen.</summary>
internal static class HomePages
{
    private const int MapsInRow = 4, LevelsInRow = 10;

    /// <summary>Returns the markers of the map cards.</summary>
    public static List<Entity> FillSandbox(Widget page)
    {
        bool hasAds = page.Stage.Settings.Ads;
        List<Entity> markers = [];
        foreach ((int map, Scenery scenery) in Maps.Sceneries.Index())
        {
            // The loop variable is new on each pass, so every click handler keeps its own map
            // number.
            Button card = page.AddCard(scenery.Name, Cell(map), scenery).OnClick(() => PanelHome.Instance.SelectMap(map));
            // Markers are added in map order, so a marker's index in the list is its map's number.
            markers.Add(card.Add("Marker", Skin.Marker()).Entity);
        }
        // The ad takes the cell after the last map. In the second row, index 5 gives x 292 and y
        // 240 with ads, and x 438 without.
        if (hasAds) page.AddNativeAd(NativeGroup.Sandbox, 0, Cell(Maps.Sceneries.Count));
        return markers;

        // Without the ad in its last cell, the second row moves to the middle.
        Place Cell(int index) =>
            Place.At(Anchor.TopLeft, index % MapsInRow * 292 + (index >= MapsInRow && !hasAds ? 146 : 0), index / MapsInRow * 240, 276, 224);
    }

    public static void FillCampaign(Widget page)
    {
        foreach (int level in Enum.GetValues<Level>().Cast<int>())
        {
            // Level 13, for example, falls in column 3 of the second row, at x 348 and y 158. Its
            // card reads 14 and shows map 3, which holds levels 10 to 14.
            Place place = Place.At(Anchor.TopLeft, level % LevelsInRow * 116, level / LevelsInRow * 158, 108, 148);
            Button card = page.AddCard($"Level {level + 1}", place, Maps.Sceneries[Levels.MapOf(level)], $"{level + 1}");
            Entity padlock = card.AddIcon("lock", Place.At(Anchor.Top, 0, 24, 60, 64), zoom: 3).Entity;
            // ItemLevel gets both the card and its padlock, and the click is bound to that same
            // instance, so each card answers for its own level.
            card.OnClick(card.Entity.Add(new ItemLevel { Index = level, lockObj = padlock, btnPress = card }).SelectItem);
        }
        for (int ad = 0; ad < 2; ad++) page.AddNativeAd(NativeGroup.Campain, ad, Place.At(Anchor.BottomRight, -ad * 116, 112, 108, 96));
    }

    public static void FillEndless(Widget page)
    {
        Scenery scenery = Maps.Sceneries[1];
        Button card = page.AddCard("Endless card", Place.At(Anchor.Centre, 0, 0, 816, 464), scenery, "Hold your tower against wave after wave")
            .OnClick(() => PanelHome.Instance.ItemEndless1());

        // The card's own picture is too small for this size, so the landscape's layers are hung over it.
        Image sky = card.Add("Sky", new Image { Place = Place.Fill(8, 8, 8, 46), Colour = scenery.Sky });
        Image earth = sky.Add("Earth", new Image { Place = Place.Across(1, 0, 40), Colour = Palette.Wood[1] });
        // The group stops 40 above the sky's bottom edge, exactly the height of the earth strip,
        // so layers and figures placed on its lower edge stand on the earth.
        Widget ground = sky.AddGroup("Ground", Place.Fill(0, 0, 0, 40));
        // The far layer goes first so that the near one is drawn over it.
        foreach (string layer in (string[])["far", "near"])
        {
            Sprite sprite = Art.Of(scenery.Drawing)[layer];
            ground.AddPicture(sprite, Place.Across(1, 0, sprite.Area.Height), zoom: 1);
        }
        earth.Add("Floor", new Image { Sprite = Art.Of(scenery.Drawing)["floor"], Fit = ImageFit.Tile, Zoom = 1 });
        sky.AddIcon("endless", Place.At(Anchor.Top, 0, 30, 160, 90), zoom: 5);
        foreach (Side side in Sides.Both)
        {
            // The tower is added before the two figures, which therefore stand in front of it.
            Stand("ui/tower", side, distance: 10.5f, zoom: 3);
            Stand(ItemTable.Data[side.Pick("Ragdoll_Xam", "Bone_Xam")].Picture, side, distance: 3.6f, zoom: 2);
            Stand(ItemTable.Data[side.Pick("Android_Xam", "Bambo_Xam")].Picture, side, distance: 9, zoom: 2);
        }

        void Stand(string drawing, Side side, float distance, float zoom) =>
            ground.AddFigure(Portraits.Pose(Art.Of(drawing, side)), zoom, side, new Vector2(-distance, 0));
    }
}
