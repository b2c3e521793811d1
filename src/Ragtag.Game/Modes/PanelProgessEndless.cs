namespace Ragtag.Game.Modes;

/// <summary>The endless mode's coin counter, its income, and the bars that show how far each side has come.</summary>
public sealed class PanelProgessEndless : Singleton<PanelProgessEndless>, IFrameStep
{
    /// <summary>A bar is empty when its side is this far from its goal.</summary>
    public const float FieldLength = 117;

    private const int StartingCoins = 500;
    private const int LeastIncome = 50;

    /// <summary>What the income grows by while the green side is pinned at home.</summary>
    private const int UnderdogBonus = 20;

    public required Slider objLeft, objRight;
    public required Label txtCoin;

    private bool isStartCoin;

    public void Step()
    {
        if (isStartCoin || GameController.Instance.value_Left == 0) return;
        isStartCoin = true;
        Every(0.5f, 1, PlusCoin1);
    }

    public void ResetEndless() => SetBalance(StartingCoins);

    public void SetBalance(int coins)
    {
        GameData.CoinEndless = coins;
        txtCoin.Text = coins.ToString();
    }

    public void Progress(Side side, float distanceToGoal) => side.Pick(objLeft, objRight).Value = (FieldLength - distanceToGoal) / FieldLength;

    private void PlusCoin1() => SetBalance(GameData.CoinEndless + LeastIncome + (int)((1 - objLeft.Value) * UnderdogBonus));
}
