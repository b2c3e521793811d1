namespace Ragtag.Content.Scenes;

/// <summary>How one scene's HUD differs from the sandbox's.</summary>
public sealed record HudOptions
{
    public bool IsEndless { get; init; }

    /// <summary>Which items get a button.</summary>
    public Func<Item, bool> Offers { get; init; } = _ => true;

    /// <summary>A second handler of every item button, run after the selection.</summary>
    public Action<Item>? AfterSelect { get; init; }
}

/// <summary>The battle's interface, and the two managers that are bound to it.</summary>
/// <param name="Overlay">For a scene's own widgets: above the field and below the popups.</param>
/// <param name="Popups">For a scene's own popups.</param>
/// <param name="Drawer">The item drawer along the bottom, which the camera keeps the floor clear of.</param>
public sealed record Hud(Widget Overlay, Widget Popups, Entity Drawer, TopBar Bar, Tutorial Tutorial)
{
    private static readonly Template Marker = new("Marker", marker => marker.Add(Skin.Marker()).Place = Place.Fill(-12));

    private static readonly Template Caption = new("Caption", caption =>
    {
        Label label = caption.Add(new Label { Size = 3, Place = Place.At(Anchor.Top, 0, -42, 640, 36) });
        caption.Add(new TextNameObj { txtName = label });
        caption.Add(new StateAnimator()).Add("rise", 0.15f).MoveY(caption, (0, 10), (0.15f, 0));
    });

    public static Hud Build(Scene scene, HudOptions? options = null)
    {
        options ??= new HudOptions();
        Entity managers = scene.Add("Managers");
        Canvas canvas = scene.AddCanvas("Hud");
        Widget overlay = canvas.AddGroup("Overlay");
        var drawer = new Drawer(canvas, options);
        var bar = new TopBar(canvas);
        Widget notices = canvas.AddGroup("Notices");
        Widget popups = canvas.AddGroup("Popups");
        Widget alerts = canvas.AddGroup("Alerts");
        Entity offline = alerts.AddToast("Offline", "Videos need a connection", y: 90).Add(new PanelNotInternet()).Entity;

        Entity coinHint = managers.AddChild("Coin hint", active: false);
        Dialog settings = popups.AddDialog("Settings", "Settings", 480, 280, ribbon: "blue");
        PanelGameplay panel = canvas.Entity.Add(new PanelGameplay
        {
            panelItem = drawer.Root,
            btnOnItem = drawer.Close.Entity,
            btnOffItem = drawer.Open.Entity,
            Tabs = drawer.Tabs,
            textCoin = drawer.Prices,
            textNew = drawer.Badges,
            textOption = Caption,
            speed = bar.Speed,
            btnXoaR = bar.Clear[Side.Right].Entity,
            objCoin = bar.Coins.Entity,
            handCoin = coinHint,
            panelCoinReward = BattlePopups.AddCoinOffer(popups, offline, options.IsEndless),
            panelSetting = settings.Root,
        });
        BattlePopups.FillSettings(settings, panel, alerts.AddLoadingHome());
        drawer.Bind(panel);
        bar.Bind(panel, managers.Add(new FeatureManager { listBackground = BackdropPicker.Build(scene, popups) }));

        managers.Add(new GameManager
        {
            dataEquids = ItemTable.Data,
            selectOn = Marker,
            posRagdoll = drawer.MarkerSpots[ItemTable.Data["Ragdoll_Xam"]],
            pos = drawer.CaptionAnchor,
            textItem = Caption,
            panelGame = panel,
        });
        Tutorial tutorial = managers.Add(TutorialHints.Build(notices, drawer, bar));
        Sided<(Entity Popup, Entity[] Hands)> results = new(side => BattlePopups.AddResult(popups, side, panel));

        // Both hints point at the same buttons of a result: the one to start over or go on is also the one that brings coins.
        (Entity Result, Entity Hand)[] onResults =
            [.. Sides.Both.SelectMany(side => results[side].Hands.Select(hand => (results[side].Popup, hand)))];
        coinHint.Add(new BarHint(bar.CoinHand, onResults));
        managers.Add(new GameController
        {
            Teams = new(side => new Team
            {
                txtNumberObj = bar.Counts[side],
                panelWin = results[side].Popup,
                panelLimitHuman = notices.AddNotice($"{side} side full", side.Pick("The green side is full", "The red side is full")),
            }),
            tutorial = tutorial,
            txt_Coin = bar.CoinLabel,
            btn_Battle = bar.Battle,

            // In a siege a side runs out after every wave, which is no reason to start over.
            hand = options.IsEndless ? managers.AddChild("No hint") : ResetHint(managers, bar, onResults),
            bannerCollap = bar.Banner.Entity,
            anim = drawer.IdleHints,
            panelLimitCoin = notices.AddNotice("No coins", "Not enough coins"),
            panelInternet = alerts.AddNoConnection(),
            panelRewardScripts = managers.Add(new PanelReward { Locks = drawer.Locks, panelNotInternet = offline }),
        });
        return new Hud(overlay, popups, drawer.Root, bar, tutorial);
    }

    private static Entity ResetHint(Entity managers, TopBar bar, (Entity Result, Entity Hand)[] onResults)
    {
        Entity hint = managers.AddChild("Reset hint", active: false);
        hint.Add(new BarHint(bar.Reset.AddHand("Hand", Skin.HandBelow, angle: 180), onResults));
        return hint;
    }
}
