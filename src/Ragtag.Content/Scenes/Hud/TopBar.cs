/*
 * Builds the widgets along the top of the HUD and exposes those that other components need. The
 * constructor wires only what needs no instance: the Clear buttons and the banner use static
 * PanelGameplay methods, and the speed button uses its own component. Hud.Build creates
 * PanelGameplay from some of these widgets and then calls Bind, which connects the remaining
 * buttons.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The top of the HUD: coins on the left, the two sides around the Battle button, and the tools on the right.</summary>
public sealed class TopBar
{
    private const float Margin = 12;

    /// <summary>
    /// Kept as private fields because only Bind needs them after construction.
    /// </summary>
    private readonly Button backdrops, settings;

    public TopBar(Widget canvas)
    {
        Coins = canvas.AddButton("Coins", Place.At(Anchor.TopLeft, Margin, Margin, 244, Skin.Square), style: Skin.Dark, icon: "coin");
        CoinLabel = Coins.AddLabel("0", Place.Fill(56, 4, 56, 8), size: 3, Palette.Gold[1]);
        Image plus = Coins.Add("More",
            new Image { Place = Place.At(Anchor.Right, 0, 0, Skin.Square, Skin.Square), Sprite = Art.Of(Skin.Green)["normal"] });
        plus.AddIcon("plus", Place.Fill(0, 0, 0, 4));
        // Hud.Build gives this hand to a BarHint, along with the hands on the result popups.
        CoinHand = plus.AddHand("Hand", Skin.HandBelow, angle: 180);

        Battle = canvas.AddButton("Battle", Place.At(Anchor.Top, 0, 8, 200, 68), "Battle", Skin.Gold, icon: "swords");
        Counts = new(side => AddCount(canvas, side));
        // One button per side, mirrored about the centre by the sign of side.Forward. The lambda
        // captures its own side, so each button clears only that one.
        Clear = new(side => canvas
            .AddIconButton($"Clear {side}", Place.At(Anchor.Top, -266 * side.Forward, Margin, Skin.Square, Skin.Square),
                "bin", side.Pick(Skin.Green, Skin.Red))
            .OnClick(() => PanelGameplay.Btn_RemoveObject(side)));

        Reset = canvas.AddIconButton("Reset", Tool(3), "reset");
        Speed = AddSpeed(canvas.AddButton("Speed", Tool(2)));
        backdrops = canvas.AddIconButton("Backdrops", Tool(1), "backdrop");
        settings = canvas.AddIconButton("Settings", Tool(0), "settings");

        Banner = canvas.AddCollapsibleAd(Place.At(Anchor.TopRight, -Margin, 144, 420, 96), PanelGameplay.BtnExitBannerCollap);
    }

    public Button Coins { get; }
    public Label CoinLabel { get; }
    public Entity CoinHand { get; }
    public Button Battle { get; }
    public Sided<Label> Counts { get; }
    public Sided<Button> Clear { get; }
    public Button Reset { get; }
    public SpeedButton Speed { get; }
    public Widget Banner { get; }

    /// <summary>
    /// Call it once, after the panel exists: OnClick adds handlers, so a second call would make
    /// each click act twice.
    /// </summary>
    public void Bind(PanelGameplay panel, FeatureManager features)
    {
        Coins.OnClick(panel.Coin_Reward);
        // The lambda delays the lookup of GameManager.Instance, because Hud.Build adds that
        // manager only after calling Bind. The panel's own Battle handler is chained after it.
        Battle.OnClick(() => GameManager.Instance.Btn_Battle()).OnClick(panel.Battle);
        Reset.OnClick(panel.Btn_Reset);
        backdrops.OnClick(AudioManager.Click).OnClick(features.Btn_ListBackground);
        settings.OnClick(panel.Btn_Setting);
    }

    /// <summary>
    /// Counts from the right edge: tool 0 sits at the margin, and each further one moves left by a
    /// button's width plus 8.
    /// </summary>
    private static Place Tool(int fromRight) =>
        Place.At(Anchor.TopRight, -Margin - fromRight * (Skin.Square + 8), Margin, Skin.Square, Skin.Square);

    private static Label AddCount(Widget canvas, Side side)
    {
        Image plate = canvas.AddPanel($"{side} count", Place.At(Anchor.Top, -168 * side.Forward, Margin, 120, Skin.Square), patch: "well");
        plate.AddPicture(Skin.Icon("head", side), Place.At(side.Pick(Anchor.Left, Anchor.Right), 8 * side.Forward, -1, 40, 40));
        // The wide inset of 48 matches the head icon, which starts 8 from the edge and is 40 wide.
        // It swaps ends with the side, so the number never runs under the icon.
        return plate.AddLabel("0", Place.Fill(side.Pick(48, 6), 4, side.Pick(6, 48), 6), size: 4, Palette.Team(side)[0]);
    }

    /// <summary>
    /// The icon starts as speed1, the same picture as the first of Faces. The component is made
    /// before the click handler because the handler is one of its methods.
    /// </summary>
    private static SpeedButton AddSpeed(Button button)
    {
        SpeedButton speed = button.Entity.Add(new SpeedButton
        {
            spriteSpeed = button.AddIcon("speed1", Place.Fill(2, 0, 2, 4)),
            Faces = [Skin.Icon("speed1"), Skin.Icon("speed2"), Skin.Icon("speed3")],
            addAds = button.AddIcon("video", Place.At(Anchor.Bottom, 0, 22, 40, 32)).Entity,
        });
        button.OnClick(speed.Btn_Speed);
        return speed;
    }
}
