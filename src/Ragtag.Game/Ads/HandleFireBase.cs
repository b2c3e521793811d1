/*
 * Sends named events to analytics and brings in the remote configuration. Start checks the
 * analytics dependencies, and only if they are available turns collection on and fetches the
 * configuration. The fetch ends in FetchComplete, away from the game's thread, which activates the
 * new values if it succeeded.
 */
namespace Ragtag.Game.Ads;

/// <summary>The front of the analytics and remote-configuration services.</summary>
public sealed class HandleFireBase : Singleton<HandleFireBase>
{
    public const string INTERSTITIAL_ADS = "ads_inter_show";
    public const string REWARD_ADS = "ads_reward_show_";
    public const string SELECT_MODE = "select_mode_";
    public const string NATIVE_ADS = "ads_native_show";

    protected override bool IsPersistent => true;

    private IAnalytics Analytics => Stage.Service<IAnalytics>();

    /// <summary>
    /// Does not wait for the dependency check in Start; the event goes straight to the service.
    /// </summary>
    public void LogEventWithString(string eventName) => Analytics.LogEvent(eventName);

    protected override void Start() => Analytics.CheckDependencies(dependencyStatus =>
    {
        Stage.Log.Info($"Analytics dependencies: {dependencyStatus}");
        if (dependencyStatus != DependencyStatus.Available)
        {
            Stage.Log.Error($"The analytics service cannot run: {dependencyStatus}");
            return;
        }
        Analytics.EnableCollection();
        Analytics.SetUserProperty("sign_up_method", "Google");
        // Both services are looked up here and passed along, so that the later continuation need
        // not reach into Stage from another thread.
        FetchRemoteConfig(Stage.Service<IRemoteConfig>(), Stage.Log);
    });

    private static void FetchRemoteConfig(IRemoteConfig config, Log log)
    {
        // Set before the fetch, so these keys have values even if it fails or is still under way.
        config.SetDefaults(new Dictionary<string, object>
        {
            ["config_test_string"] = "default local string",
            ["config_test_int"] = 1,
            ["config_test_float"] = 1.0,
            ["config_test_bool"] = false,
        });
        log.Info("Remote config ready!");
        log.Info("Fetching data...");
        // No condition on the outcome is given, so FetchComplete also runs after a cancelled or
        // failed fetch. Nothing waits for it, and the game goes on meanwhile.
        config.Fetch().ContinueWith(fetch => FetchComplete(fetch, config, log), TaskContinuationOptions.ExecuteSynchronously);
    }

    // This runs on a worker thread, so it must touch no game state.
    private static void FetchComplete(Task fetch, IRemoteConfig config, Log log)
    {
        // The task's state only picks this line; what happens next depends on the status in
        // LastFetch.
        log.Info(fetch.IsCanceled ? "Fetch canceled." : fetch.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        (FetchStatus status, DateTime time) = config.LastFetch;
        // Fetched values do not take effect until they are activated, so after any other status
        // the earlier ones stay in use.
        if (status == FetchStatus.Success) config.Activate();
        log.Info(status switch
        {
            FetchStatus.Success => $"Remote data loaded and ready (last fetch time {time}).",
            FetchStatus.Pending => "Latest Fetch call still pending.",
            FetchStatus.Throttled => $"Fetch throttled until {time}",
            _ => "Fetch failed for unknown reason",
        });
    }
}
