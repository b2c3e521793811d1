/*
 * Creates the mediation service's ads once it has started, and shows or hides them on request.
 * Until then the ad fields are null, so calls to show or hide them do nothing. Full-screen ads
 * share RootManager's isShowAoA flag with MaxAOA: it is cleared before one shows and set again
 * when it closes, so that the app-open ad does not follow when the window is restored.
 */
namespace Ragtag.Game.Ads;

/// <summary>The front of the ad mediation service. Its ads are missing until the service has started.</summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    private IFullScreenAd? interstitial;
    private IPanelAd? mrec;
    private IPanelAd? banner;

    /// <summary>Load failures since the last success.</summary>
    private int countLoadIntertitical;

    protected override bool IsPersistent => true;

    private static RootManager Root => RootManager.Instance;
    private IMediation Mediation => Stage.Service<IMediation>();
    private AdUnits Units => Stage.Settings.AdUnits;

    /// <summary>Shows an interstitial if the cap is open; the second network steps in when this one has none ready.</summary>
    public void showIntertital()
    {
        if (!Root.isShowAds) return;
        GameController.InstanceOrNull?.CheckInternet();
        // True both before the service has started and while no ad is loaded. The cap is not
        // looked at here, because ShowInter checks it for itself.
        if (interstitial is not { IsReady: true })
        {
            // Besides the single retry in LoadFailed, this is how loading resumes after repeated
            // failures.
            LoadInter();
            Stage.Registered<GoogleAdmobManager>()?.ShowInter();
        }
        else if (Root.isCapInter)
        {
            Root.isShowAoA = false;
            interstitial.Show();
        }
    }

    public void LoadInter() => interstitial?.Load();

    public void ShowMRec()
    {
        if (Root.isShowAds) mrec?.Show();
        // Runs after the show, so a panel that was just shown, or was left up from before, goes
        // away when the device is offline.
        if (!UtilGame.IsConnectionNetwork()) HideMRec();
    }

    public void HideMRec() => mrec?.Hide();

    public void HideBanner()
    {
        if (Root.isShowAds) banner?.Hide();
    }

    /// <summary>What follows an interstitial of either network.</summary>
    internal static void InterstitialClosed()
    {
        // There is no controller outside a game scene, and then only the flag is restored.
        GameController.InstanceOrNull?.CappingInter();
        Root.isShowAoA = true;
    }

    protected override void Start()
    {
        // The close button gives up the wait for a rewarded video, which needs nothing from the
        // mediation service, so it is wired up before that starts.
        btn_X_ads.OnClick(StopLoadingAds);
        Mediation.Start(Stage.Settings.MediationKey, () =>
        {
            Log("The mediation service has started.");
            SetUpBanner();
            SetUpInterstitial();
            SetUpRewarded();
            SetUpMRec();
        });
    }

    private static void LogEvent(string name) => HandleFireBase.Instance.LogEventWithString(name);

    private void Log(string line) => Stage.Log.Info(line);

    private void SetUpBanner() => banner = Mediation.CreatePanel(AdFormat.Banner, Units.Banner, Anchor.Right, new AdNotices
    {
        Loaded = () => Log("Banner ad loaded"),
        LoadFailed = code => Log($"Banner ad failed to load with error code: {code}"),
        Clicked = () => Log("Banner ad clicked"),
        Paid = _ => Log("Banner ad revenue paid"),
    });

    private void SetUpInterstitial()
    {
        interstitial = Mediation.CreateFullScreen(AdFormat.Interstitial, Units.Interstitial, new AdNotices
        {
            Loaded = () => countLoadIntertitical = 0,
            LoadFailed = _ =>
            {
                // The first failure makes the count 1 and loads again; the second makes it 2 and
                // stops, so a dead connection cannot cause an endless loop. A success sets it back
                // to 0.
                if (++countLoadIntertitical <= 1) LoadInter();
            },
            Closed = () =>
            {
                InterstitialClosed();
                LogEvent(HandleFireBase.INTERSTITIAL_ADS);
            },
            Paid = Revenue.ReportMediated,
        });
        // Comes after the assignment, because LoadInter works through the field and would do
        // nothing while it is null.
        LoadInter();
    }

    private void SetUpMRec() => mrec = Mediation.CreatePanel(AdFormat.MRec, Units.MediumRectangle, Anchor.BottomRight, new AdNotices
    {
        Loaded = () => LogEvent("MRec_Request"),
        Clicked = () => LogEvent("MRec_Click"),
        Paid = Revenue.ReportMediated,
    });
}
