/*
 * Boots the game on each listed screen at three window sizes and checks the laid-out widgets for
 * size, edge clearance and readable text; a separate test checks the "New" badges in the item
 * drawer. ScreensShown is the common source: for each entry in Screens it builds a new game, walks
 * to the screen and yields it lazily, so a caller has to examine one game before asking for the
 * next. The tests collect faults as text and assert once at the end, so a single run names all the
 * screens that fail.
 */
namespace Ragtag.Tests.Game;

/// <summary>Every screen a player can reach, with ads on, at every window shape the game supports.</summary>
public class ScreenLayoutTests
{
    // From 4:3 to 21:9.
    public static readonly TheoryData<int, int> Sizes = new() { { 1024, 768 }, { 1280, 720 }, { 2560, 1080 } };

    /// <summary>
    /// Compared with the shorter side of ScreenRect, so a 200x40 button fails. Unlike Clearance it
    /// is not multiplied by the widget's Scale, so it holds in screen pixels at each window size.
    /// </summary>
    private const float Smallest = 48;

    /// <summary>Canvas units between the screen's edge and anything that does not run right across it.</summary>
    private const float Clearance = 4;

    /// <summary>
    /// Presses are made in the order given, after the scene has opened. Two names steer code below:
    /// "loading" selects the house card check and "fresh start" the call to Tell, so renaming
    /// either here alone drops that step without a failure. "fresh start" otherwise has the same
    /// scene and presses as "home".
    /// </summary>
    private static readonly (string Screen, string Scene, string[] Presses)[] Screens =
    [
        ("home", SceneNames.Home, []),
        ("campaign cards", SceneNames.Home, ["Campaigns"]),
        ("endless card", SceneNames.Home, ["Endless"]),
        ("rating", SceneNames.Home, ["Rate"]),
        ("fresh start", SceneNames.Home, []),
        ("loading", SceneNames.Home, ["Play"]),
        ("HUD", SceneNames.MainGame, ["Machine"]),
        ("settings", SceneNames.MainGame, ["Settings"]),
        ("loading home", SceneNames.MainGame, ["Settings", "Exit"]),
        ("backdrop picker", SceneNames.MainGame, ["Backdrops"]),
        ("closed drawer", SceneNames.MainGame, ["Close drawer"]),
        ("siege", SceneNames.Endless, []),
    ];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_showing_button_is_at_least_48_pixels_across(int width, int height)
    {
        // The query runs only when Distinct is read. The cast leaves null for a widget that is no
        // button, and the null check comes first so that the size is read from buttons alone.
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
    [MemberData(nameof(Sizes))]
    public void Everything_showing_lies_clear_of_the_screen_edges(int width, int height)
    {
        var screen = new Rect(Vector2.Zero, new Vector2(width, height));
        // Intersecting with the inset screen leaves a rectangle unchanged only if it lies wholly
        // inside. At 1024x768 and scale 1 the inset runs from 4 to 1020 across, so a widget
        // starting at x = 3 is trimmed to 4, differs from its own rectangle and is reported.
        IEnumerable<string> cut =
            from shown in ShowingWidgets(width, height)
            let rect = shown.Widget.ScreenRect
            where !IsOnAPage(shown.Widget) && !RunsAcross(rect, screen) && screen.Inset(Clearance * shown.Widget.Scale).Intersect(rect) != rect
            select $"{shown.Screen}: {shown.Widget.Entity} at {rect.Min}-{rect.Max}";
        Assert.Empty(cut.Distinct());
    }

    // Each house card takes its turn on the loading screen's panel, whose ad texts must read at their full size.
    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_showing_label_keeps_its_text_inside_its_rectangle_and_clear_of_other_text(int width, int height)
    {
        List<string> faults = [];
        foreach ((string screen, Playtest game) in ScreensShown(width, height))
        {
            // The screen is checked as it stands first, before any card texts are swapped in.
            faults.AddRange(TextFaults(screen, game.Stage.Ui.LayOut()));
            if (screen != "loading") continue;
            // Relies on Subtree yielding the headline's label before the body's, since the loop
            // writes to them by index. Holding the labels in an array keeps the same two objects
            // for all the cards.
            Label[] texts = [.. PanelTexts(game)];
            foreach (AdCard card in HouseCards.All)
            {
                (texts[0].Text, texts[1].Text) = (card.Headline, card.Body);
                // Laid out again for each card, because the previous layout was made with the
                // previous card's texts.
                IReadOnlyList<Widget> shown = game.Stage.Ui.LayOut();
                faults.AddRange(TextFaults($"card \"{card.Headline}\"", shown));
                // Text that merely fits by shrinking passes TextFaults, so full size is checked
                // apart. The wanted size is rounded as MathF.Round does, halves to even: Size 3 at
                // scale 1.5 gives 4.5, so 4 is enough.
                faults.AddRange(texts.Where(text => text.FittingPixels() < MathF.Round(text.Size * text.Scale))
                    .Select(text => $"card \"{card.Headline}\": \"{text.Text}\" is shrunk to {text.FittingPixels()} pixels a texel"));
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void A_new_items_badge_lies_whole_and_in_front_whether_its_item_is_selected_or_not()
    {
        var game = Playtest.Sandbox();
        List<string> hidden = [];
        foreach (IGrouping<ItemTab, Item> page in ItemTable.Data.Items.GroupBy(item => item.Tab))
        {
            game.Press(page.Key.ToString());
            // A press on a locked item starts a video instead of selecting it, so the item is
            // unlocked first. Taking the last item of the page also makes the press reach the far
            // end of the list.
            GameController.Instance.VideoLocks.Unlock(page.Last());
            game.Press(page.Last().Handler);
            // The position in the layout serves as depth: a widget with a higher index counts as
            // lying in front of one with a lower index.
            IReadOnlyList<Widget> shown = game.Stage.Ui.LayOut();
            (int Index, Widget Item)[] badges = [.. shown.Index().Where(widget => widget.Item.Entity.Name == "New")];
            // Without this a page with no badge would pass, as the loop below would have nothing
            // to check.
            if (badges.Length == 0) hidden.Add($"the {page.Key} page shows no badge");
            foreach ((int index, Widget badge) in badges)
            {
                Rect rect = badge.ScreenRect;
                if (badge.ScreenClip.Intersect(rect) != rect) hidden.Add($"{badge.Entity} is clipped");
                // Looks only at images and labels later in the order. The badge's own subtree is
                // left out, since its parts are meant to lie on it.
                hidden.AddRange(shown.Skip(index + 1)
                    .Where(above => above is Image or Label && !badge.Entity.Subtree().Contains(above.Entity) && !above.ScreenRect.Intersect(rect).IsEmpty)
                    .Select(above => $"{badge.Entity} lies under {above.Entity}"));
            }
        }
        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    /// <summary>
    /// Starts at the parent, so a widget on the same entity as the ScrollList is still held to the
    /// edge rule; only what lies below it is exempt.
    /// </summary>
    private static bool IsOnAPage(Widget widget)
    {
        for (Entity? above = widget.Entity.Parent; above is not null; above = above.Parent)
            if (above.Get<ScrollList>() is not null) return true;
        return false;
    }

    /// <summary>
    /// Spanning one axis is enough and frees the widget from the margin on both: a bar from x = 0
    /// to 1280 in a 1280 wide window may also touch the bottom edge.
    /// </summary>
    private static bool RunsAcross(Rect rect, Rect screen) =>
        (rect.Min.X <= screen.Min.X && rect.Max.X >= screen.Max.X) || (rect.Min.Y <= screen.Min.Y && rect.Max.Y >= screen.Max.Y);

    private static IEnumerable<(string Screen, Widget Widget)> ShowingWidgets(int width, int height) =>
        from shown in ScreensShown(width, height)
        from widget in shown.Game.Stage.Ui.LayOut().ToList()
        select (shown.Screen, widget);

    private static IEnumerable<(string Screen, Playtest Game)> ScreensShown(int width, int height)
    {
        foreach ((string screen, string scene, string[] presses) in Screens)
        {
            // A new game for each entry keeps presses and popups of one screen from carrying over
            // to the next. The camera gets its size while the stage is being wired, before the
            // first frame runs.
            var game = new Playtest(configure: options => options with { Settings = new Settings() },
                rewire: stage => stage.Camera.ScreenSize = new Vector2(width, height));
            game.Run(1);
            // 1 marks the tutorial as finished. It has to be set before the scene opens, since
            // during the tutorial stray button presses lead nowhere and the listed presses would
            // be lost.
            GameData.Tutorial = 1;
            RootManager.Instance.isEndless = scene == SceneNames.Endless;
            game.Open(scene);
            game.SitThroughAd();
            game.Run(0.5f);
            foreach (string button in presses) game.Press(button);
            // Hands the panel a file name directly, so the notice shows without an unreadable save
            // having to exist.
            if (screen == "fresh start") game.Stage.FindAll<PanelFreshStart>().Single().Tell("save.json.previous.unreadable-12");
            // Gives what the last press opened time to settle before the caller lays it out.
            game.Run(0.6f);
            yield return (screen, game);
        }
    }

    /// <summary>
    /// Single throws unless exactly one active entity has this name, so a missing panel fails the
    /// test. Entities without a label give null, which OfType drops.
    /// </summary>
    private static IEnumerable<Label> PanelTexts(Playtest game) =>
        game.Stage.Entities.Single(entity => entity is { Name: "Ad panel", IsActive: true }).Subtree().Select(entity => entity.Get<Label>()).OfType<Label>();

    // Text may lie over text that a veil or a popup covers, but never over text beside it.
    private static IEnumerable<string> TextFaults(string screen, IReadOnlyList<Widget> shown)
    {
        // Empty labels are left out, but Order is still the index in the full list, because the
        // overlap check below slices that list by it.
        List<(int Order, Label Label, Rect Ink)> texts = [.. shown.Index()
            .Where(each => each.Item is Label { Text.Length: > 0 })
            .Select(each => (each.Index, (Label)each.Item, ((Label)each.Item).InkRect()))];
        foreach ((_, Label label, Rect ink) in texts)
        {
            if (label.FittingPixels() == 0) yield return $"{screen}: \"{label.Text}\" fits {label.Entity} at no size";
            else if (ink.Intersect(label.ScreenRect) != ink) yield return $"{screen}: \"{label.Text}\" runs out of {label.Entity} ({ink} in {label.ScreenRect})";
        }
        foreach ((int below, Label lower, Rect lowerInk) in texts)
        {
            // Taking only later texts tests each pair once and never a text against itself.
            foreach ((int above, Label upper, Rect upperInk) in texts.Where(text => text.Order > below))
            {
                Rect both = lowerInk.Intersect(upperInk);
                // The slice holds what lies strictly between the two: for below = 3 and above = 7
                // it skips 4 and takes 3, giving 4, 5 and 6. One pointer-blocking widget must
                // cover the whole overlap by itself; two that cover half each do not excuse it.
                if (!both.IsEmpty && !shown.Skip(below + 1).Take(above - below - 1).Any(between => between.BlocksPointer && between.ScreenRect.Intersect(both) == both))
                    yield return $"{screen}: \"{upper.Text}\" lies over \"{lower.Text}\" ({upper.Entity} over {lower.Entity})";
            }
        }
    }
}
