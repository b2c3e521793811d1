/*
 * Fills the widgets of a native ad and swaps between a loading and a loaded state. After a delay
 * the view requests an ad; when it arrives, Fill copies its content into the widgets and registers
 * them with the ad, and only then is it shown. A click goes back to the loading state and requests
 * the next. Native_2 reuses this cycle and overrides Fill and the reporting names.
 */
namespace Ragtag.Game.Ads;

/// <summary>A native-ad view that shows an icon. It asks for one ad when it starts, and for another after each click.</summary>
public class Native_1 : Component
{
    public required string NativeAdUnitId;

    /// <summary>Seconds from its start to its first request.</summary>
    public required float time;
    public required Image AdIconTexture;
    public required Entity AdLoaded;
    public required Entity AdLoading;

    protected virtual string ClickEvent => HandleFireBase.NATIVE_ADS;
    protected virtual string RevenueName => "Native_ads";

    protected override void Start()
    {
        ShowLoaded(false);
        After(time, RequestNativeAd);
    }

    /// <summary>
    /// An override should call this too, or the icon is neither set nor registered.
    /// </summary>
    protected virtual void Fill(INativeAd ad)
    {
        AdIconTexture.Sprite = ad.Card.Picture;
        Register(ad, AdIconTexture, "icon");
    }

    protected void Register(INativeAd ad, Widget element, string role)
    {
        // A refused element is only logged, and the ad is still shown.
        if (!ad.Register(element)) Stage.Log.Info($"error registering {role}");
    }

    private void RequestNativeAd() => Stage.Service<IAdNetwork>().LoadNative(
        NativeAdUnitId,
        new NetworkNotices
        {
            Opened = HandleAdClick,
            Closed = () => RootManager.Instance.isShowAoA = true,
            Paid = paid => Revenue.ReportSecondNetwork(RevenueName, paid),
        },
        loaded: ad =>
        {
            Stage.Log.Info("Native ad loaded.");
            // Filling comes first, so the player does not see the previous ad's content or empty
            // widgets.
            Fill(ad);
            ShowLoaded(true);
        },
        failed: error => Stage.Log.Info($"Native ad failed to load: {error}"));

    private void HandleAdClick()
    {
        ShowLoaded(false);
        // Opening the ad takes the player out of the game, and the app-open ad must not greet the
        // return. The Closed notice sets the flag again.
        RootManager.Instance.isShowAoA = false;
        RequestNativeAd();
        HandleFireBase.Instance.LogEventWithString(ClickEvent);
    }

    /// <summary>
    /// Exactly one of the two is active after each call.
    /// </summary>
    private void ShowLoaded(bool loaded)
    {
        AdLoaded.SetActive(loaded);
        AdLoading.SetActive(!loaded);
    }
}

/// <summary>The collapsible view, with a headline, a call to action and a close button.</summary>
public sealed class Native_2 : Native_1
{
    public required Image AdIconTextureLager;
    public required Label AdHeadline;
    public required Label AdCallAction;

    protected override string ClickEvent => "Native_Collap_Click";
    protected override string RevenueName => "NativeCollab_ads";

    public void BtnExit()
    {
        Entity.Hide();
        // Outside a game scene there is no controller, and closing only hides the view.
        GameController.InstanceOrNull?.CappingBanner();
    }

    protected override void Fill(INativeAd ad)
    {
        // The large picture is optional: with an empty list the widget keeps the sprite it had,
        // and the rest is still filled.
        if (ad.Images is [Sprite large, ..])
        {
            AdIconTextureLager.Sprite = large;
            ad.Register(AdIconTextureLager);
        }
        base.Fill(ad);
        AdHeadline.Text = ad.Card.Headline;
        AdCallAction.Text = ad.Card.CallToAction;
        Register(ad, AdHeadline, "headline");
        Register(ad, AdCallAction, "callactione");
    }
}
