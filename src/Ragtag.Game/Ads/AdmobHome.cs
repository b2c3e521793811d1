namespace Ragtag.Game.Ads;

/// <summary>Keeps a banner of the second network at the bottom of the screen for as long as its object exists.</summary>
public sealed class AdmobHome : Component
{
    private IDisposable? bannerView;

    protected override void Start()
    {
        if (!RootManager.Instance.isShowAds) return;
        var notices = new NetworkNotices { Paid = paid => Revenue.ReportSecondNetwork("Banner_ads", paid) };
        bannerView = Stage.Service<IAdNetwork>().OpenBanner(Stage.Settings.AdUnits.SecondBanner, notices);
    }

    protected override void OnDestroyed() => bannerView?.Dispose();
}
