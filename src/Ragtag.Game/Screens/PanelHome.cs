/*
 * Turns a pick on the home screen into the state a game starts from: the mode flags on
 * RootManager, and the map or level index in GameData. Start resets the map and opens the sandbox
 * tab. Pressing a tab only changes the mode, while picking a map or a level card starts play at
 * once. Each way of starting goes through Leave, which swaps this screen for the loading panel.
 */
namespace Ragtag.Game.Screens;

public enum GameMode { Sandbox, Campaigns, Endless }

/// <summary>The home screen, where a mode is picked and started.</summary>
public sealed class PanelHome : Singleton<PanelHome>
{
    public required IReadOnlyDictionary<GameMode, (Button Button, Entity Page)> Tabs;

    /// <summary>The tints of a tab's button while it is not selected, and while it is.</summary>
    public required Rgba coOld, coSelect;

    /// <summary>The markers of the map cards.</summary>
    public required IReadOnlyList<Entity> select;

    /// <summary>The highlight of the chosen level card.</summary>
    public required Template selectLevel;
    public required Entity panelLoadingGame;
    public required Entity panelNoInternet;

    private static RootManager Root => RootManager.Instance;

    public void OpenTab(GameMode mode)
    {
        AudioManager.Click();
        ShowTab(mode);
    }

    /// <summary>
    /// Starts play in the mode whose flags are set, so the index has to be stored before BtnPlay
    /// leaves the screen.
    /// </summary>
    public void SelectMap(int index)
    {
        foreach ((int map, Entity marker) in select.Index()) marker.SetActive(map == index);
        GameData.MapIndex = index;
        BtnPlay();
    }

    public void SelectLevel(ItemLevel card)
    {
        AudioManager.Click();
        selectLevel.SpawnUnder(card.Entity);
        GameData.IndexLevel = card.Index;
        Leave();
        LogMode(GameMode.Campaigns);
    }

    public void BtnPlay()
    {
        AudioManager.Click();
        Leave();
        // The mode is read back from the flags; with both false it is Sandbox.
        LogMode(Root.isEndless ? GameMode.Endless : Root.isCampaigns ? GameMode.Campaigns : GameMode.Sandbox);
    }

    public void ItemEndless1()
    {
        Root.isEndless = true;
        Leave();
    }

    protected override void Start()
    {
        AdsManager.Instance.HideBanner();
        InitGame();
        Root.isHome = true;
        if (!UtilGame.IsConnectionNetwork()) panelNoInternet.Show();
    }

    private static void LogMode(GameMode mode) => HandleFireBase.Instance.LogEventWithString(HandleFireBase.SELECT_MODE + mode);

    private void InitGame()
    {
        foreach (Entity marker in select) marker.Hide();
        // Playing without picking a map therefore uses index 0, though no marker is lit.
        GameData.MapIndex = 0;
        ShowTab(GameMode.Sandbox);
        // PanelLoadingMain zeroes this at boot, so the native ad is spawned on the first visit
        // only; later ones find 1 and return.
        if (GameData.NumberNative != 0) return;
        NativeAdmob.Instance.SpawnItemInGame();
        GameData.NumberNative = 1;
    }

    private void ShowTab(GameMode shown)
    {
        // Both flags are written each time, so going from Campaigns to Endless leaves false and
        // true, never two modes at once.
        Root.isCampaigns = shown == GameMode.Campaigns;
        Root.isEndless = shown == GameMode.Endless;
        foreach ((GameMode mode, (Button button, Entity page)) in Tabs)
        {
            button.Colour = mode == shown ? coSelect : coOld;
            page.SetActive(mode == shown);
        }
    }

    private void Leave()
    {
        Entity.Hide();
        panelLoadingGame.Show();
        NativeAdmob.Instance.ResetPoistion();
    }
}
