/*
 * Builds the siege's widgets on an existing HUD and exposes the ones that the endless scene passes
 * on to its towers, goals and manager. The constructor does it in one pass: the strip with health
 * labels and progress bars, then the ladder button, the hint and the two result dialogs. Paired
 * widgets come from one helper called per side, which mirrors offsets with side.Forward: 1 for
 * left, -1 for right.
 */
namespace Ragtag.Content.Scenes;

/// <summary>What the endless mode adds to the HUD: the towers' health, the progress bars, the ladder, the hint and the results.</summary>
internal sealed class EndlessPanels
{
    private const float Top = 80, Height = 56, PlateWidth = 150, BannerWidth = 30;

    // Both results may be up, when both towers fall: they then stand side by side, high enough to clear the medium rectangle.
    private const float ResultsGap = 24, ResultsRise = 80;

    public EndlessPanels(Hud hud)
    {
        Widget strip = hud.Overlay.Add("Siege", new Image { Place = Place.At(Anchor.Top, 0, Top, 584, Height), Sprite = Skin.Patch("dark") });
        Health = new(side => AddHealth(strip, side));
        Progress = strip.Entity.Add(new PanelProgessEndless
        {
            objLeft = AddProgress(strip, Side.Left),
            objRight = AddProgress(strip, Side.Right),
            txtCoin = hud.Bar.CoinLabel,
        });

        // The manager is looked up on the click, not here, because the endless scene adds
        // EndlessManager only after these panels are built.
        LadderButton = hud.Overlay.AddButton("Ladder", Place.At(Anchor.TopLeft, 12, Top - 4, 244, 68), style: Skin.Gold)
            .OnClick(() => EndlessManager.Instance.Reward1());
        LadderButton.AddPicture(Badge(Side.Left), Place.At(Anchor.Left, 10, -2, 48, 52));
        LadderButton.AddLabel("Add a guard", Place.Across(0, 2, 28, 60, 8));
        LadderButton.AddIcon("coin", Place.At(Anchor.BottomLeft, 84, -12, 26, 26));
        LadderPrice = LadderButton.AddLabel("", Place.Across(1, -10, 30, 116, 8), size: 3, Palette.Gold[0]);
        LadderPrice.Alignment = Anchor.Left;

        // The toast and the hand are shown at once but sit in an inactive group, so activating
        // this one entity reveals both.
        Hint = hud.Overlay.AddGroup("Tower hint", active: false).Entity;
        Widget hint = Hint.Require<Widget>();
        hint.AddToast("Advice", "Buy fighters and fell the red tower!", y: 316).Show();
        hint.AddHand("Hand", Place.At(Anchor.BottomLeft, 48, -186, 60, 80)).Show();

        Widget results = hud.Popups.AddGroup("Results");
        // The dialogs are kept whole until SideBySide has received each root with its body;
        // afterwards only the roots are exposed, as Results.
        Sided<Dialog> dialogs = new(side => AddResult(results, side));
        results.Entity.Add(new SideBySide(Sides.Both.Select(side => (dialogs[side].Root.Require<Widget>(), dialogs[side].Body)), ResultsGap, ResultsRise));
        Results = new(side => dialogs[side].Root);
    }

    public Sided<Label> Health { get; }
    public PanelProgessEndless Progress { get; }
    public Button LadderButton { get; }
    public Label LadderPrice { get; }
    public Entity Hint { get; }

    /// <summary>The panel of each side's victory.</summary>
    public Sided<Entity> Results { get; }

    private static Sprite Badge(Side side) => Art.Of("endless/badge", side).Whole;

    private static Label AddHealth(Widget strip, Side side)
    {
        // Offsets from the outer edge change sign with the side: the badge stands at 6 from the
        // left edge or -6 from the right.
        Vector2 home = side.Pick(Anchor.Left, Anchor.Right);
        strip.AddPicture(Badge(side), Place.At(home, 6 * side.Forward, -4, 48, 56));
        return strip.AddLabel("", Place.At(home, 52 * side.Forward, -1, PlateWidth - 52, 32), size: 3, Palette.Team(side)[0]);
    }

    // Each bar grows from its side's pennant, by its own tower, towards the other tower: how near the side's foremost fighter is to it.
    private static Slider AddProgress(Widget strip, Side side)
    {
        Drawing parts = Art.Of("endless/progress", side);
        // For the left side y is -11, for the right 9, so the two bars, each 18 high, lie one
        // above the other with a gap of 2. The banner begins 156 from its side's edge and ends at
        // 186, and the bar starts at 188. With 156 left free at the far end, each bar is 240 of
        // the strip's 584 wide.
        float y = -10 * side.Forward - 1, end = PlateWidth + 6, start = end + BannerWidth + 2;
        Image banner = strip.AddPicture(parts["banner"], Place.At(side.Pick(Anchor.Left, Anchor.Right), end * side.Forward, y, BannerWidth, 26));
        banner.Entity.LocalScale = new Vector2(side.Forward, 1);
        Place place = Place.Across(0.5f, y, 18, side.Pick(start, end), side.Pick(end, start));
        Slider slider = strip.Add($"{side} progress", new Slider { Place = place, Sprite = parts["well"] });
        slider.Filling = slider.Add("Filling", new Image
        {
            Place = Place.Fill(2),
            Sprite = parts["fill"],
            FillAmount = 0,
            FillFrom = side.Pick(FillFrom.Left, FillFrom.Right),
        });
        return slider;
    }

    private static Dialog AddResult(Widget parent, Side side)
    {
        Dialog dialog = BattlePopups.AddVictory(parent, $"{side} wins the siege", side, Badge(side));
        // The side here is the winner, so the text speaks of the other tower: a left victory
        // reports the red one's fall.
        dialog.Body.AddLabel(side.Pick("The red tower has fallen.", "Your tower has fallen."), BattlePopups.Verdict, size: 3);
        BattlePopups.AddPlayAgain(dialog.Body, "Replay").OnClick(dialog.Root.Add(new PanelEnd()).BntReplay);
        return dialog;
    }
}
