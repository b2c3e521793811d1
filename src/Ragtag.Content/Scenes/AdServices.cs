namespace Ragtag.Content.Scenes;

/// <summary>The ad and analytics objects of the boot scene, which last for the whole run.</summary>
public static class AdServices
{
    private const int OverlayOrder = 900;

    public static void AddTo(Scene scene)
    {
        scene.Add("Analytics").Add(new HandleFireBase());
        AddAdsManager(scene.AddCanvas("Ads", OverlayOrder));
        scene.Add("Native ads").Add(new NativeAdmob { Templates = NativeViews.Groups, NativeCollap = NativeViews.Collapsible });

        Entity appOpen = scene.Add("App-open ad");
        appOpen.Add(new MaxAOA());

        // Picks and modes are recorded with ads off too, so the question is asked whatever the switch says.
        appOpen.Add(new GDPRScript());
    }

    /// <summary>The second network's interstitial of one battle scene, which goes with it.</summary>
    public static void AddFallbackTo(Scene scene) => scene.Add("Fallback interstitial").Add(new GoogleAdmobManager());

    private static void AddAdsManager(Canvas canvas)
    {
        Drawing parts = Art.Of("ads/card");
        Image veil = canvas.Add("Loading video", new Image { Colour = Palette.Outline.WithOpacity(0.8f), BlocksPointer = true }, active: false);
        Image frame = veil.Add("Frame", new Image { Place = Place.At(Anchor.Centre, 0, 0, 420, 280), Sprite = parts["frame"] });
        Image spinner = frame.Add("Spinner", new Image
        {
            Place = Place.At(Anchor.Top, 0, 30, 90, 90),
            Sprite = parts["spinner"],
            Fit = ImageFit.Contain,
            Zoom = 3,
        });
        veil.Entity.Add(new RotationLoad(300, spinner));
        frame.AddLabel("Loading video...", Place.Across(0, 134, 40), size: 3);
        Button cancel = frame.AddButton("btn_X_ads", Place.At(Anchor.Bottom, 0, -26, 200, 56), "Cancel");
        canvas.Entity.Add(new AdsManager { _loadingAds = veil.Entity, btn_X_ads = cancel });
    }
}
