namespace Ragtag.Game.Ads;

// The rewarded video, and the overlay that shows while one is awaited.
public sealed partial class AdsManager
{
    private const float LongestWait = 5;

    public required Entity _loadingAds;
    public required Button btn_X_ads;

    private IFullScreenAd? rewarded;
    private Action<bool>? onComplete;
    private Routine? _timerOutVideoReward;

    /// <summary>The wait has shown a video, or one has paid its reward.</summary>
    private bool watchVideoSucc;

    public bool isAvableVideo() => rewarded is { IsReady: true };

    public void LoadRewardedAd() => rewarded?.Load();

    /// <param name="completed">
    /// Hears true once when the reward is earned, or false when no video came in time. It hears nothing when ads are off, the device
    /// is offline, the player gives up, or a later request takes its place.
    /// </param>
    public void ShowVideoReward(Action<bool> completed)
    {
        if (!Root.isShowAds) return;
        GameController.InstanceOrNull?.CheckInternet();
        Log("XEMVIDEO");
        onComplete = UtilGame.IsConnectionNetwork() ? completed : null;
        if (onComplete is null) return;

        Root.isShowAoA = false;
        EndWait();
        if (isAvableVideo())
        {
            rewarded!.Show();
            Log($"SHOW VIDEO: 01 {watchVideoSucc}");
            return;
        }
        _loadingAds.Show();
        _timerOutVideoReward = Run(WaitLoadingAds());
        Log($"SHOW VIDEO: 02 {watchVideoSucc}");
    }

    private void SetUpRewarded()
    {
        rewarded = Mediation.CreateFullScreen(AdFormat.Rewarded, Units.Rewarded, new AdNotices
        {
            Loaded = () => Log("Rewarded ad loaded"),
            DisplayFailed = code =>
            {
                Log($"Rewarded ad failed to display with error code: {code}");
                LoadRewardedAd();
            },
            Displayed = () => Log("Rewarded ad displayed"),
            Clicked = () => Log("Rewarded ad clicked"),
            Rewarded = OnRewardedAdReceivedRewardEvent,
            Closed = () =>
            {
                Log("Rewarded ad dismissed");
                Root.isShowAoA = true;
                Run(HandleClose());
            },
            Paid = ad =>
            {
                Log("Rewarded ad revenue paid");
                Revenue.ReportMediated(ad);
            },
        });
        LoadRewardedAd();
    }

    private void OnRewardedAdReceivedRewardEvent()
    {
        Log("Rewarded ad received reward");
        Action<bool>? completed = onComplete;
        onComplete = null;
        completed?.Invoke(true);
        watchVideoSucc = true;
        EndWait();
        LoadRewardedAd();
        LogEvent("REWARD_VIDEO");
    }

    // The countdown falls by a physics step each frame.
    private IEnumerable<Wait> WaitLoadingAds()
    {
        LoadRewardedAd();
        watchVideoSucc = false;
        for (int left = (int)MathF.Round(LongestWait / Clock.PhysicsSeconds); left > 0; left--)
        {
            Log($"TIMER_RUN : {left * Clock.PhysicsSeconds:0.##}");
            yield return Wait.OneFrame;
            if (!isAvableVideo()) continue;
            watchVideoSucc = true;
            rewarded!.Show();
            _loadingAds.Hide();
            Log("STATE: 01 ");
            yield break;
        }
        Log("STATE: 03 ");
        _loadingAds.Hide();
        onComplete?.Invoke(false);
    }

    // A service may report the reward just after the close, so the callback is kept for one more frame.
    private IEnumerable<Wait> HandleClose()
    {
        yield return Wait.OneFrame;
        LoadRewardedAd();
        if (!watchVideoSucc) onComplete = null;
        watchVideoSucc = false;
        EndWait();
    }

    private void StopLoadingAds()
    {
        watchVideoSucc = false;
        EndWait();
        Log($"STATE: 05 {watchVideoSucc}");
    }

    private void EndWait()
    {
        _timerOutVideoReward?.Stop();
        _timerOutVideoReward = null;
        _loadingAds.Hide();
    }
}
