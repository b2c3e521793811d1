namespace Ragtag.Game.Ads;

/// <summary>The front of the ad mediation service.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    protected override bool IsPersistent => true;

    public void showIntertital() { }

    public void ShowVideoReward(Action<bool> completed) { }

    public void LoadRewardedAd() { }
}
