namespace Ragtag.Game.Screens;

/// <summary>The result popup of one side. In the campaign the green one leads on to the next level.</summary>
public sealed class PanelWinAll : Component
{
    public required bool isGreen;

    /// <summary>What the popup says and offers after a battle, and what it does instead after a campaign level has been won.</summary>
    public required Entity txtSan, txtCam;
    public required PanelGameplay gamePlay;

    public void BtnClose()
    {
        AdsManager.Instance.HideMRec();
        Entity.Hide();
    }

    public void Btn_NextLevel()
    {
        AdsManager.Instance.HideMRec();
        if (GameData.IndexLevel < SpawnManager.Instance.dataLevel.Count - 1) GameData.IndexLevel++;
        if (GameData.IndexLevel > GameData.IndexLevelCurrent) GameData.IndexLevelCurrent++;
        gamePlay.NextLevel();
    }

    protected override void OnShown()
    {
        bool isLevelWon = isGreen && RootManager.Instance.isCampaigns;
        txtSan.SetActive(!isLevelWon);
        txtCam.SetActive(isLevelWon);
        AdsManager.Instance.ShowMRec();
        if (isLevelWon) OpenNextLevel();
    }

    // The win is kept the moment it is shown, so that it does not hang on the button by which the player leaves.
    private static void OpenNextLevel()
    {
        int next = Math.Min(GameData.IndexLevel + 1, SpawnManager.Instance.dataLevel.Count - 1);
        if (next > GameData.IndexLevelCurrent) GameData.IndexLevelCurrent = next;
    }

    protected override void Start() => GameController.Instance.tutorial.CompleteHint();
}
