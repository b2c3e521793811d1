namespace Ragtag.Game.Screens;

/// <summary>A popup that offers coins for a video. With ads off it simply gives them.</summary>
public abstract class CoinOffer : Component
{
    /// <summary>The amount on offer.</summary>
    public required Label txtCoin;
    public required Entity panelNotInternet;

    public void WatchAds_Coin()
    {
        if (UtilGame.IsConnectionNetwork()) Videos.Trade("Coin", GrantAndClose);
        else panelNotInternet.Show();
        if (!RootManager.Instance.isShowAds) GrantAndClose();
    }

    protected abstract void Grant();

    private void GrantAndClose()
    {
        Grant();
        Entity.Hide();
    }
}

/// <summary>The campaign's offer, which grows with the level and with the videos already watched in it.</summary>
public sealed class PanelRewardCoin : CoinOffer
{
    private const int TopTier = 2;

    private static readonly int[][] AmountsByLevel =
    [
        [600, 1000, 1500], [780, 1300, 1950], [999, 1664, 2500], [1740, 2900, 4350], [1881, 3135, 4800],
        [2175, 3625, 5500], [2568, 4280, 6420], [2882, 4805, 7205], [3432, 5720, 8580], [3564, 5940, 8910],
        [3974, 6624, 9935], [4252, 7088, 10630], [4871, 8120, 12185], [5456, 9090, 13640], [6075, 10125, 15200],
        [6766, 11277, 16915], [7400, 12335, 18500], [7986, 13311, 19965], [8640, 14400, 21600], [9450, 15750, 23625],
        [10460, 17433, 26150], [11762, 19602, 29405], [12366, 20610, 30915], [14310, 23850, 35775], [15600, 26000, 39000],
        [16500, 27500, 41250], [17400, 29000, 43500], [18600, 31000, 46500], [19800, 33000, 49500], [21000, 35000, 52500],
    ];

    private static int? Amount => AmountsByLevel.ElementAtOrDefault(GameData.IndexLevel)?[GameController.Instance.numWatched];

    protected override void OnShown()
    {
        if (Amount is { } amount) txtCoin.Text = $"+{amount}";
    }

    protected override void Grant()
    {
        GameController controller = GameController.Instance;
        if (Amount is { } amount)
        {
            GameData.Coin += amount;
            controller.UpdateCoin();
        }
        controller.numWatched = Math.Min(controller.numWatched + 1, TopTier);
    }
}

/// <summary>The endless mode's offer, which grows with the videos watched in this game.</summary>
public sealed class PanelRewardCoinEndless : CoinOffer
{
    private int number;

    private int Amount => number switch { 0 => 1000, 1 => 3000, _ => 9000 };

    protected override void OnShown() => txtCoin.Text = Amount.ToString();

    protected override void Grant()
    {
        PanelProgessEndless.Instance.SetBalance(GameData.CoinEndless + Amount);
        number++;
    }
}
