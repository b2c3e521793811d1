/*
 * Plays through the life of each kind of ad in a booted game: interstitial, banner rectangle,
 * rewarded video, app-open and native. A test sets the network, the mediation or the remote
 * values, asks AdsManager or NativeAdmob for an ad, runs the clock and presses buttons by name. It
 * then judges by the count of full-screen ads, the reports, the log lines and the answers to
 * callbacks. Many steps depend on exact times, so the order and length of the runs matter.
 */
namespace Ragtag.Tests.Services;

public class AdTests : AdBench
{
    /// <summary>
    /// Collects what the reward callbacks say, so an empty list means that no request has been
    /// answered at all, not even with false.
    /// </summary>
    private readonly List<bool> answers = [];

    private int Lines(string text) => LogLines.ToString().Split('\n').Count(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// The seconds count from the closing of the ad. A value of "25.5" gives the same 38 as an
    /// empty one, so only whole numbers are taken.
    /// </summary>
    [Theory]
    [InlineData("", 38)]
    [InlineData("25", 23)]
    [InlineData("25.5", 38)]
    public void An_interstitial_holds_the_game_and_closes_the_cap(string delay, int seconds)
    {
        Boot(stage => stage.Register<IRemoteConfig>(new FixedConfig(new() { ["inter_delay"] = delay })));
        Ads.showIntertital();
        long frame = Game.Stage.Clock.Frame;
        Game.Run(1);
        // The frame number has not moved during a whole second, which shows that the clock is held
        // while the ad is up.
        Assert.Equal((1, frame), (FullScreenAds, Game.Stage.Clock.Frame));

        Game.Press("Close ad");
        Assert.Equal("ads_inter_show", Reported[^1]);
        // The cap is probed 0.1 seconds before its end and again 0.1 seconds after it; for 38 that
        // is at 37.9 and 38.1.
        Game.Run(seconds - 0.1f);
        Ads.showIntertital();
        Assert.Equal(0, FullScreenAds);
        Game.Run(0.2f);
        Ads.showIntertital();
        Assert.Equal(1, FullScreenAds);
    }

    [Fact]
    public void The_second_network_steps_in_after_one_retry_and_reports_in_its_own_form()
    {
        var mediation = new EmptyMediation();
        Boot(stage => stage.Register<IMediation>(mediation));
        // Two of the first four loads are interstitials: the first try and its one retry. The
        // other formats share the list, hence the filter.
        Assert.Equal([AdFormat.Interstitial, AdFormat.Interstitial], mediation.Loads.Take(4).Where(format => format == AdFormat.Interstitial));

        Ads.showIntertital();
        Assert.Equal(1, FullScreenAds);
        // The order counts too. This network's revenue is a float, and widening it to double
        // prints more digits than 0.001, so the expected text must go through the same cast.
        Assert.Equal(
            [
                "Interstitial_Admob_Impression",
                $"ad_impression(ad_platform, Admob)(ad_source, Admob)(ad_unit_name, Inter_Admob)(ad_format, Inter_Admob)(value, {(double)0.001f})(currency, USD)",
                new AdRevenue("admob_sdk", 0.001f, "USD").ToString(),
            ],
            Reported);
        Game.Press("Close ad");
        Assert.False(RootManager.Instance.isCapInter);
    }

    // Each battle scene's own fallback loads once, at its start: here the sandbox's and then the siege's.
    [Fact]
    public void A_second_network_interstitial_that_failed_to_load_offline_is_not_asked_for_again_until_the_next_battle()
    {
        // Offline only during the boot, so that the scene's own load fails. The later requests are
        // made online and could succeed if they loaded again.
        Device.IsNetworkReachable = false;
        Boot(stage => stage.Register<IMediation>(new EmptyMediation()));
        Device.IsNetworkReachable = true;
        // Booting may have logged refusals already, so the two requests are counted from here.
        int refusals = Lines("Interstitial ad is not ready yet.");
        for (int request = 0; request < 2; request++)
        {
            Ads.showIntertital();
            Game.Run(1);
        }
        // Still one load line after two requests: asking for the ad did not start another load.
        Assert.Equal((0, 1), (FullScreenAds, Lines("Loading interstitial ad.")));
        Assert.Equal(refusals + 2, Lines("Interstitial ad is not ready yet."));

        // Set before the scene opens, since the siege's start is what triggers the second load.
        RootManager.Instance.isEndless = true;
        Game.Open(SceneNames.Endless);
        Game.Run(0.6f);
        Assert.Equal(2, Lines("Loading interstitial ad."));
        Ads.showIntertital();
        Assert.Equal(1, FullScreenAds);
    }

    [Fact]
    public void The_medium_rectangle_reports_once_for_each_load_that_was_on_screen()
    {
        Boot();
        Device.IsNetworkReachable = false;
        Ads.ShowMRec();
        Game.Run(1);
        // Press throws when no such button is there, which proves that no panel came up offline.
        Assert.Throws<InvalidOperationException>(() => Game.Press("Ad panel"));
        Assert.Empty(Reported);

        Device.IsNetworkReachable = true;
        Ads.ShowMRec();
        Game.RunFrames(1);
        // Hiding and showing again after a single frame must not add a second pair of revenue
        // reports.
        Ads.HideMRec();
        Ads.ShowMRec();
        Game.Run(1);
        Game.Press("Ad panel");
        Game.Run(1);
        string unit = Game.Stage.Settings.AdUnits.MediumRectangle;
        string[] paid =
        [
            new AdRevenue("applovin_max_sdk", 0.001, "USD", "House", unit, "default").ToString(),
            $"ad_impression(ad_platform, applovin_max_sdk)(ad_source, House)(ad_unit_name, {unit})(ad_format, MRec)(value, {0.001})(currency, USD)",
        ];
        // One pair for the first load, then the click, the new request that it causes, and one
        // more pair for the load that follows.
        Assert.Equal([.. paid, "MRec_Click", "MRec_Request", .. paid], Reported);
    }

    [Fact]
    public void A_video_rewards_once_and_only_when_watched_to_the_end()
    {
        Boot();
        Ads.ShowVideoReward(answers.Add);
        // Closed before the end: the callback is not called, so the list stays empty instead of
        // holding false.
        Game.Run(2.8f);
        Game.Press("Close ad");
        Game.Run(0.1f);
        Assert.Empty(answers);

        // The next one is still loading, so this request goes through the overlay.
        Ads.ShowVideoReward(answers.Add);
        Assert.True(Ads._loadingAds.IsActive);
        // Long enough for the video both to load and to play through.
        Game.Run(10);
        Game.Press("Ad action");
        Game.Run(4);
        Assert.Equal([true], answers);
        Assert.Single(Reported, "REWARD_VIDEO");
        Assert.False(Game.Stage.Clock.IsHeld);
    }

    /// <summary>
    /// The first three requests are each given up for another reason: cancelled by the player, ads
    /// turned off, no network. None of them may answer, and the check for an empty list further
    /// down covers them all.
    /// </summary>
    [Fact]
    public void A_video_that_never_comes_answers_false_unless_the_request_was_dropped()
    {
        Boot(stage => stage.Register<IMediation>(new EmptyMediation()));
        Ads.ShowVideoReward(answers.Add);
        Game.Press("btn_X_ads");
        Game.Run(3);
        RootManager.Instance.isShowAds = false;
        Ads.ShowVideoReward(answers.Add);
        Game.Run(3);
        (RootManager.Instance.isShowAds, Device.IsNetworkReachable) = (true, false);
        Ads.ShowVideoReward(answers.Add);
        Game.Run(3);
        Assert.True(GameController.Instance.panelInternet.IsActive);

        Device.IsNetworkReachable = true;
        // The request on the next line replaces this one, whose callback must then stay silent.
        Ads.ShowVideoReward(_ => Assert.Fail("A replaced request was answered."));
        Ads.ShowVideoReward(answers.Add);
        // The wait ends on an exact frame: nothing after 249, the answer after 250. A list of just
        // one false also shows that no earlier request answered late.
        Game.RunFrames(249);
        Assert.Empty(answers);
        Game.RunFrames(1);
        Assert.Equal([false], answers);
    }

    [Fact]
    public void The_app_open_ad_shows_on_restore_and_never_over_another()
    {
        Boot();
        Ads.showIntertital();
        // Coming back while the interstitial is up must neither show an app-open ad nor keep one
        // for later, so nothing is left after the close.
        Restore();
        Game.Press("Close ad");
        Assert.Equal(0, FullScreenAds);

        // Three returns in a row still leave one ad, as the first is open during the other two.
        for (int i = 0; i < 3; i++) Restore();
        Assert.Equal(1, FullScreenAds);

        void Restore()
        {
            Game.Stage.SetPaused(true);
            Game.Stage.SetPaused(false);
            Game.Run(1);
        }
    }

    [Fact]
    public void Native_views_outlast_scene_changes_and_reload_after_a_click()
    {
        Boot();
        NativeAdmob pool = NativeAdmob.Instance;
        pool.SpawnItemInGame();
        Game.Run(1);
        Native_1[] views = AllViews();
        Assert.Equal([8, 32, 2], NativeViews.Groups.Where(group => group.Key != NativeGroup.Sandbox).Select(group => group.Value.Length));
        // One view exists beyond those in the groups.
        Assert.Equal(NativeViews.Groups.Values.Sum(group => group.Length) + 1, views.Length);

        RootManager.Instance.isEndless = false;
        GameData.Tutorial = 0;
        for (int change = 0; change < 10; change++)
        {
            // Done on even rounds only, so that scene changes are tried both with this call and
            // without it.
            if (change % 2 == 0) pool.ResetPoistion();
            Game.Open(SceneNames.MainGame);
            Widget place = Overlay().AddNativeAd(NativeGroup.Campain, 7, Place.At(Anchor.Centre, 0, 0, 100, 100));
            Game.RunFrames(2);
            // The same pooled view is asked for each round. It has to have moved to the new
            // overlay, and to be its only child.
            Assert.True(Assert.Single(place.Entity.Children).IsActive);
        }
        // The same views in the same order: none was lost with a scene or made anew.
        Assert.Equal(views, AllViews());

        Game.Press("Open ad");
        // The flag is down while the opened ad is up and is raised again once it closes.
        Assert.False(RootManager.Instance.isShowAoA);
        Game.Run(1);
        Game.Press("Close ad");
        Assert.True(RootManager.Instance.isShowAoA);
        Assert.Single(Reported, "ads_native_show");
        Assert.True(pool.View(NativeGroup.Campain, 7)!.Require<Native_1>().AdLoaded.IsActive);

        Native_1[] AllViews() => [.. Game.Stage.Entities.Select(entity => entity.Get<Native_1>()).OfType<Native_1>()];
    }

    /// <summary>
    /// With a collap_delay of "7" the view is still hidden 4.9 seconds after it was closed, and
    /// back by 5.1. The 8 seconds after the dismissal go well past that, so its absence there is
    /// not just a matter of waiting longer.
    /// </summary>
    [Fact]
    public void The_collapsible_view_comes_back_after_its_delay_unless_its_holder_is_dismissed()
    {
        Boot(stage => stage.Register<IRemoteConfig>(new FixedConfig(new() { ["Is_Collap"] = "1", ["collap_delay"] = "7" })));
        Entity view = NativeAdmob.Instance.NativeCollapCurrent!;
        Game.Run(4.1f);
        Game.Press("Close native ad");
        Game.Run(4.9f);
        Assert.False(view.IsActive);
        Game.Run(0.2f);
        Assert.True(view.IsActive);

        Game.Press("Dismiss ad");
        Game.Run(8);
        Assert.False(view.IsActive);
    }

    private static Canvas Overlay() => new Entity("Overlay").Add(new Canvas(Art.Font) { Order = 700 });
}
