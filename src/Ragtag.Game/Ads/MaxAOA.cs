namespace Ragtag.Game.Ads;

/// <summary>Shows the app-open ad at the end of the boot screen, and whenever the window is restored.</summary>
public sealed class MaxAOA : Singleton<MaxAOA>, IPauseListener
{
    /// <summary>What the boot screen switches on half way through.</summary>
    public Entity[] obj = [];

    private IFullScreenAd? ad;

    protected override bool IsPersistent => true;

    public void GameActive()
    {
        foreach (Entity prepared in obj) prepared.Show();
    }

    public void ShowAdIfReady()
    {
        if (!RootManager.Instance.isShowAds || ad is null) return;
        if (!ad.IsReady) ad.Load();
        else if (RootManager.Instance.isShowAoA) ad.Show();
    }

    public void OnPauseChanged(bool paused)
    {
        if (!paused) ShowAdIfReady();
    }

    protected override void Start() => Stage.Service<IMediation>().Start(Stage.Settings.MediationKey, () =>
    {
        ad = Stage.Service<IMediation>().CreateFullScreen(AdFormat.AppOpen, Stage.Settings.AdUnits.AppOpen, new AdNotices
        {
            Closed = () => ad!.Load(),
            Paid = info =>
            {
                Stage.Log.Info("Appopen ad revenue paid");
                Revenue.ReportMediated(info);
            },
        });
        ad.Load();
    });
}
