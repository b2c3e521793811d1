/*
 * Builds the home screen: sound and diorama first, then one canvas with the logo, the buttons, a
 * page per mode and the rating and fresh-start dialogs. Build creates the pages before the
 * PanelHome component that pairs each of them with its tab button. From then on control runs
 * through PanelHome.Instance, which the Play and tab buttons look up when clicked. The rating and
 * fresh-start helpers each make a dialog and hand its root to the component that works with it.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The home screen: three tabs with their pages, and the buttons to play and to rate.</summary>
public static class HomeScene
{
    private static readonly Template Highlight = new("Highlight", highlight => highlight.Add(Skin.Marker()));

    public static void Build(Scene scene)
    {
        CoreSounds.AddAudioManager(scene);
        Diorama.Add(scene, floorAt: 0.85f);

        Canvas canvas = scene.AddCanvas("Home");
        Widget home = canvas.AddGroup("Panel", Place.At(Anchor.Centre, 0, 0, 1280, 720));
        home.AddPicture(Art.Of("ui/logo").Whole, Place.At(Anchor.TopLeft, 64, 16, 240, 96), zoom: 1);
        // The dialog is made before the Rate button because that button's second handler is the
        // dialog's own Show. It hangs on the canvas, not inside the home panel.
        Entity rating = AddRating(canvas);
        home.AddButton("Rate", Place.At(Anchor.BottomLeft, 64, -22, 180, 64), "Rate", icon: "star")
            .OnClick(AudioManager.Click).OnClick(rating.Show);
        // The lambda reads PanelHome.Instance at the click. The panel is only added further down,
        // so passing Instance.BtnPlay directly would look it up too early.
        home.AddButton("Play", Place.At(Anchor.Bottom, 0, -16, 260, 76), "Play", Skin.Green, icon: "play")
            .OnClick(() => PanelHome.Instance.BtnPlay());

        // Pages start inactive. The maps page is filled last, inside the initializer below,
        // because FillSandbox returns the value that select needs.
        Widget maps = AddPage(home, "Maps"), levels = AddPage(home, "Levels"), endless = AddPage(home, "Endless");
        HomePages.FillCampaign(levels);
        HomePages.FillEndless(endless);
        home.Entity.Add(new PanelHome
        {
            Tabs = new Dictionary<GameMode, (Button, Entity)>
            {
                [GameMode.Sandbox] = (AddTab(home, GameMode.Sandbox, "Sandbox", "swords"), maps.Entity),
                [GameMode.Campaigns] = (AddTab(home, GameMode.Campaigns, "Campaign", "flag"), levels.Entity),
                [GameMode.Endless] = (AddTab(home, GameMode.Endless, "Endless", "endless"), endless.Entity),
            },
            coOld = Palette.Steel[2],
            coSelect = Palette.Gold[2],
            select = HomePages.FillSandbox(maps),
            selectLevel = Highlight,
            panelLoadingGame = canvas.AddLoadingBattle(),
            panelNoInternet = canvas.AddNoConnection(),
        });
        AddFreshStart(canvas);
    }

    /// <summary>
    /// The component sits on the canvas and holds the dialog as its popup. The label starts empty;
    /// words builds its sentence from the name of the kept save.
    /// </summary>
    private static void AddFreshStart(Canvas canvas)
    {
        Dialog dialog = canvas.AddDialog("Fresh start", "A fresh start", 600, 360, ribbon: "red");
        Label text = dialog.Body.AddLabel("", Place.Across(0, 76, 140, 44, 44), size: 3);
        dialog.Body.AddButton("Okay", Place.At(Anchor.Bottom, 0, -32, 220, 64), "Okay", Skin.Green).OnClick(dialog.Root.Hide);
        dialog.AddClose();
        canvas.Entity.Add(new PanelFreshStart
        {
            popup = dialog.Root,
            text = text,
            words = name => $"Your saved progress could not be read, so the game starts afresh. The old save is kept beside it as {name}.",
        });
    }

    private static Widget AddPage(Widget home, string name) => home.AddGroup(name, Place.At(Anchor.Top, 0, 132, 1152, 464), active: false);

    /// <summary>
    /// Tabs are 276 wide on a pitch of 292, which leaves 16 between neighbours. The enum's number
    /// sets the position, so renumbering GameMode moves the tabs.
    /// </summary>
    private static Button AddTab(Widget home, GameMode mode, string caption, string icon) =>
        home.AddButton(mode.ToString(), Place.At(Anchor.TopLeft, 356 + (int)mode * 292, 28, 276, 72), caption, Skin.Slot, icon)
            .OnClick(() => PanelHome.Instance.OpenTab(mode));

    private static Entity AddRating(Widget parent)
    {
        Dialog dialog = parent.AddDialog("Rating", "Having fun?", 540, 330);
        // The squared term bends the row into an arc: the middle star is at height 70, its
        // neighbours at 74 and the outer two at 86.
        for (int star = -2; star <= 2; star++)
            dialog.Body.AddIcon("star", Place.At(Anchor.Top, star * 80, 70 + star * star * 4, 70, 70), zoom: 3);
        dialog.Body.AddLabel("Tell others what you think of Ragtag.", Place.Across(0, 158, 68, 70, 70), size: 3);
        AppRating rating = dialog.Root.Add(new AppRating(dialog.Root.Stage.Settings.StorePagePrefix));
        dialog.Body.AddButton("Rate now", Place.At(Anchor.Bottom, 0, -32, 240, 64), "Rate now", Skin.Green)
            .OnClick(rating.OnRateButton).OnClick(dialog.Root.Hide);
        dialog.AddClose();
        return dialog.Root;
    }
}
