namespace Ragtag.Game.Screens;

/// <summary>The battle's heads-up display: the buttons that clear the field, and those that open a popup.</summary>
public sealed partial class PanelGameplay : Component
{
    private const float CoinHintRest = 8;

    public required SpeedButton speed;
    public required Entity panelSetting;

    /// <summary>The button that clears the right side.</summary>
    public required Entity btnXoaR;

    /// <summary>The coin counter, the hint that points at it, and the popup that it opens.</summary>
    public required Entity objCoin, handCoin, panelCoinReward;

    private static RootManager Root => RootManager.Instance;

    public void Btn_Reset()
    {
        AdsManager.Instance.HideMRec();
        AdsManager.Instance.showIntertital();
        BtnOffItem();
        HideResults();
        GameController.Instance.EndBattle();
        if (Root.isCampaigns) SpawnManager.Instance.ResetLevel();

        // The waves keep their clock: the next one, and whoever is bought, wait for the Battle button.
        if (Root.isEndless) PanelProgessEndless.Instance.ResetEndless();
    }

    public void NextLevel()
    {
        HideResults();
        GameController.Instance.EndBattle();
        SpawnManager.Instance.NextLevel();
        InitCampaign();
    }

    public void Btn_Exit()
    {
        BtnOffItem();
        GameController.Instance.EndBattle();
    }

    /// <summary>Clears one side. In the campaign that gives the level's budget back.</summary>
    public static void Btn_RemoveObject(Side side)
    {
        AdsManager.Instance.showIntertital();
        AudioManager.Click();
        GameController.Instance.RemoveObject(side);
        if (!side.IsLeft || CampainManager.InstanceOrNull is not { } level) return;
        GameData.Coin = level.coin;
        GameController.Instance.UpdateCoin();
    }

    public void Coin_Reward()
    {
        handCoin.Hide();
        panelCoinReward.Show();
        CancelTimers();
        if (Root.isCampaigns) After(CoinHintRest, handCoin.Show);
    }

    public void Btn_Setting()
    {
        AudioManager.Click();
        panelSetting.Show();
    }

    /// <summary>Puts the collapsible ad away until the scene is left. The ad's own cross only does so for a while.</summary>
    public static void BtnExitBannerCollap() => GameController.Instance.bannerCollap.Hide();

    protected override void OnShown()
    {
        ShowPage(ItemTab.People);
        ShowDrawerButton(isOpen: true);
        if (Root.isCampaigns) btnXoaR.Hide();
        handCoin.SetActive(Root.isCampaigns);
        objCoin.SetActive(!Root.IsSandbox);
        foreach (Entity price in textCoin) price.SetActive(!Root.IsSandbox);
        InitCampaign();
    }

    protected override void Start()
    {
        if (GameData.NewItem == 0) GameData.NewItem = 1;
        else foreach (Entity badge in textNew) badge.Hide();
    }

    private static void HideResults()
    {
        foreach (Side side in Sides.Both) GameController.Instance.Teams[side].panelWin.Hide();
    }

    private void InitCampaign()
    {
        if (Root.isCampaigns) LockTabs();
        speed.Restart();
    }
}
