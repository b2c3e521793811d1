/*
 * Yields named functions that each boot a new game and photograph one ad format, or the consent
 * form that greets a player with no stored answer. Nothing boots until a function is called.
 */
namespace Ragtag.Workbench;

/// <summary>The consent form and every format of ad, over the sandbox.</summary>
public static class AdPictures
{
    public static IEnumerable<(string, Func<Bitmap>)> All() =>
    [
        ("ad-consent", () => Sheet.Photographer.Take(Boot().Stage, withInterface: true)),
        Of("interstitial", _ => AdsManager.Instance.showIntertital()),
        Of("rewarded", _ => AdsManager.Instance.ShowVideoReward(_ => { })),
        Of("app-open", _ => MaxAOA.Instance.ShowAdIfReady()),
        Of("loading", _ => AdsManager.Instance._loadingAds.Show()),
        Of("rectangle", _ => AdsManager.Instance.ShowMRec()),
        Of("banner-and-native", canvas =>
        {
            canvas.Entity.Add(new AdmobHome());
            canvas.AddNativeAd(NativeGroup.Campain, 0, Place.At(Anchor.Centre, -100, -20, 88, 88));
            canvas.AddNativeAd(NativeGroup.Campain, 1, Place.At(Anchor.Centre, 70, -20, 200, 150));
        }),
    ];

    private static (string, Func<Bitmap>) Of(string name, Action<Canvas> show) => ($"ad-{name}", () => Take(show));

    /// <summary>
    /// Consent comes first, then the sandbox opens with ads switched off so that none of its own
    /// gets in the way. The wait ends once an ad holds the clock; a format that never does is
    /// photographed after 4.5 seconds.
    /// </summary>
    private static Bitmap Take(Action<Canvas> show)
    {
        Playtest game = Boot();
        game.Press("Accept");
        GameData.Tutorial = 1;
        RootManager.Instance.isShowAds = false;
        game.Open(SceneNames.MainGame);
        RootManager.Instance.isShowAds = true;
        show(new Entity("Overlay").Add(new Canvas(Art.Font) { Order = 700 }));
        game.RunUntil(() => game.Stage.Clock.IsHeld, 4.5f);
        return Sheet.Photographer.Take(game.Stage, withInterface: true);
    }

    /// <summary>
    /// Replaces the Playtest defaults, which turn ads off and remember a refusal, so the form with
    /// its Accept button appears.
    /// </summary>
    private static Playtest Boot()
    {
        var game = new Playtest(configure: options => options with { Settings = new Settings(), Store = new IntStore() });
        game.Run(1);
        return game;
    }
}
