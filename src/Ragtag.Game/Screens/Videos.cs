namespace Ragtag.Game.Screens;

public static class Videos
{
    /// <summary>Asks for a rewarded video, and grants the reward only if it is watched to its end.</summary>
    /// <param name="place">What the analytics event calls the reward.</param>
    public static void Trade(string place, Action grant) => AdsManager.Instance.ShowVideoReward(watched =>
    {
        if (!watched) return;
        AdsManager.Instance.LoadRewardedAd();
        grant();
        HandleFireBase.InstanceOrNull?.LogEventWithString(HandleFireBase.REWARD_ADS + place);
    });
}
