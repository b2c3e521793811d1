namespace Ragtag.Game.Core;

/// <summary>Holds the chosen mode and the ad flags from the boot scene to the end of the run.</summary>
public sealed class RootManager : Singleton<RootManager>
{
    /// <summary>The master switch of all ads.</summary>
    public bool isShowAds;

    /// <summary>An interstitial may be shown now.</summary>
    public bool isCapInter;

    /// <summary>The app-open ad may be shown now.</summary>
    public bool isShowAoA;
    public bool isCampaigns;
    public bool isEndless;
    public bool isHome;

    public bool IsSandbox => !isCampaigns && !isEndless;

    protected override bool IsPersistent => true;

    protected override void Start() => Stage.Service<IAdNetwork>().Start();
}
