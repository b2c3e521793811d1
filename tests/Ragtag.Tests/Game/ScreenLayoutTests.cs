namespace Ragtag.Tests.Game;

/// <summary>Every screen a player can reach, with ads on, at every window shape the game supports.</summary>
public class ScreenLayoutTests
{
    private const float Smallest = 48;

    /// <summary>Canvas units between the screen's edge and anything that does not run right across it.</summary>
    private const float Clearance = 4;

    private static readonly (string Screen, string Scene, string[] Presses)[] Screens =
    [
        ("home", SceneNames.Home, []),
        ("campaign cards", SceneNames.Home, ["Campaigns"]),
        ("endless card", SceneNames.Home, ["Endless"]),
        ("rating", SceneNames.Home, ["Rate"]),
        ("loading", SceneNames.Home, ["Play"]),
        ("HUD", SceneNames.MainGame, ["Machine"]),
        ("settings", SceneNames.MainGame, ["Settings"]),
        ("loading home", SceneNames.MainGame, ["Settings", "Exit"]),
        ("backdrop picker", SceneNames.MainGame, ["Backdrops"]),
        ("closed drawer", SceneNames.MainGame, ["Close drawer"]),
        ("siege", SceneNames.Endless, []),
    ];

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Every_showing_button_is_at_least_48_pixels_across(int width, int height)
    {
        IEnumerable<string> small =
            from shown in ShowingWidgets(width, height)
            let button = shown.Widget as Button
            where button is not null && MathF.Min(button.ScreenRect.Size.X, button.ScreenRect.Size.Y) < Smallest
            select $"{shown.Screen}: {button.Entity.Name} {button.ScreenRect.Size.X}x{button.ScreenRect.Size.Y}";
        Assert.Empty(small.Distinct());
    }

    // A scrolling page may hide what it holds, and the drawer's shelf runs off both sides on purpose; all else, ads included,
    // lies wholly in view with a margin, since a rim on the edge reads as cut off.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Everything_showing_lies_clear_of_the_screen_edges(int width, int height)
    {
        var screen = new Rect(Vector2.Zero, new Vector2(width, height));
        IEnumerable<string> cut =
            from shown in ShowingWidgets(width, height)
            let rect = shown.Widget.ScreenRect
            where !IsOnAPage(shown.Widget) && !RunsAcross(rect, screen) && screen.Inset(Clearance * shown.Widget.Scale).Intersect(rect) != rect
            select $"{shown.Screen}: {shown.Widget.Entity} at {rect.Min}-{rect.Max}";
        Assert.Empty(cut.Distinct());
    }

    [Fact]
    public void A_new_items_badge_lies_whole_and_in_front_whether_its_item_is_selected_or_not()
    {
        var game = Playtest.Sandbox();
        List<string> hidden = [];
        foreach (IGrouping<ItemTab, Item> page in ItemTable.Data.Items.GroupBy(item => item.Tab))
        {
            game.Press(page.Key.ToString());
            GameController.Instance.VideoLocks.Unlock(page.Last());
            game.Press(page.Last().Handler);
            IReadOnlyList<Widget> shown = game.Stage.Ui.LayOut();
            foreach ((int index, Widget badge) in shown.Index().Where(widget => widget.Item.Entity.Name == "New"))
            {
                Rect rect = badge.ScreenRect;
                if (badge.ScreenClip.Intersect(rect) != rect) hidden.Add($"{badge.Entity} is clipped");
                hidden.AddRange(shown.Skip(index + 1)
                    .Where(above => above is Image or Label && !badge.Entity.Subtree().Contains(above.Entity) && !above.ScreenRect.Intersect(rect).IsEmpty)
                    .Select(above => $"{badge.Entity} lies under {above.Entity}"));
            }
        }
        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    private static bool IsOnAPage(Widget widget)
    {
        for (Entity? above = widget.Entity.Parent; above is not null; above = above.Parent)
            if (above.Get<ScrollList>() is not null) return true;
        return false;
    }

    private static bool RunsAcross(Rect rect, Rect screen) =>
        (rect.Min.X <= screen.Min.X && rect.Max.X >= screen.Max.X) || (rect.Min.Y <= screen.Min.Y && rect.Max.Y >= screen.Max.Y);

    private static IEnumerable<(string Screen, Widget Widget)> ShowingWidgets(int width, int height)
    {
        foreach ((string screen, string scene, string[] presses) in Screens)
        {
            var game = new Playtest(configure: options => options with { Settings = new Settings() },
                rewire: stage => stage.Camera.ScreenSize = new Vector2(width, height));
            game.Run(1);
            GameData.Tutorial = 1;
            RootManager.Instance.isEndless = scene == SceneNames.Endless;
            game.Open(scene);
            game.SitThroughAd();
            game.Run(0.5f);
            foreach (string button in presses) game.Press(button);
            game.Run(0.6f);
            foreach (Widget widget in game.Stage.Ui.LayOut().ToList()) yield return (screen, widget);
        }
    }
}
