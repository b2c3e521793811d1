/*
 * Serves as the fallback that AdsManager turns to when its own interstitial is not ready. An ad
 * goes from LoadAd into the field, is shown by ShowInter, and is replaced through LoadAd when it
 * closes or fails to open. Closing runs the same follow-up as a mediated interstitial.
 */
namespace Ragtag.Game.Ads;

/// <summary>
/// Holds one interstitial of the second network, for when the mediation service has none. Each battle scene has its own, which
/// loads at its start: a load that failed is not tried again until the next battle.
/// </summary>
public sealed class GoogleAdmobManager : Component
{
    private INetworkInterstitial? _interstitialAd;

    private Log Log => Stage.Log;

    public void ShowInter()
    {
        // AdsManager calls this without testing the cap, so the test has to be made here.
        if (!RootManager.Instance.isCapInter) return;
        // Covers both no ad, while a load is under way or after it failed, and an ad that can no
        // longer be shown.
        if (_interstitialAd is not { CanShow: true })
        {
            Log.Error("Interstitial ad is not ready yet.");
            return;
        }
        // Cleared before the ad opens, so that the app-open ad stays away when the player returns;
        // InterstitialClosed sets it again.
        RootManager.Instance.isShowAoA = false;
        Log.Info("Showing interstitial ad.");
        _interstitialAd.Show();
    }

    /// <summary>
    /// Registering is what lets AdsManager find this through Stage.Registered.
    /// </summary>
    protected override void OnCreated() => Stage.Register(this);

    protected override void Start()
    {
        Stage.Service<IAdNetwork>().Start();
        LoadAd();
    }

    private void LoadAd()
    {
        if (_interstitialAd is not null) Log.Info("Destroying interstitial ad.");
        // Emptied before the request, so a used ad is not offered again while the next one loads.
        _interstitialAd = null;
        Log.Info("Loading interstitial ad.");
        Stage.Service<IAdNetwork>().LoadInterstitial(
            Stage.Settings.AdUnits.SecondInterstitial,
            Notices(),
            loaded: ad =>
            {
                Log.Info($"Interstitial ad loaded with response : {ad.ResponseInfo}");
                _interstitialAd = ad;
            },
            failed: error => Log.Error($"Interstitial ad failed to load an ad with error : {error}"));
    }

    private NetworkNotices Notices() => new()
    {
        Paid = paid => Revenue.ReportSecondNetwork("Inter_Admob", paid),
        Impression = () => Report("Interstitial ad recorded an impression.", "Interstitial_Admob_Impression"),
        Clicked = () => Report("Interstitial ad was clicked.", "Interstitial_Admob_Click"),
        Opened = () => Log.Info("Interstitial ad full screen content opened."),
        Closed = () =>
        {
            // The follow-up restores the cap and the flag first, then the next ad is requested for
            // a later show.
            AdsManager.InterstitialClosed();
            LoadAd();
            Log.Info("Interstitial ad full screen content closed.");
        },
        OpenFailed = error =>
        {
            LoadAd();
            Log.Error($"Interstitial ad failed to open full screen content with error : {error}");
        },
    };

    private void Report(string line, string eventName)
    {
        Log.Info(line);
        HandleFireBase.Instance.LogEventWithString(eventName);
    }
}
