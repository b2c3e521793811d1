/*
 * Boots a headless game and takes the place of its analytics and attribution services, so that all
 * they are told lands in one list in the order it happened. A derived test calls Boot before
 * anything else, because Game is null until then, and may pass a callback that registers services
 * of its own. EmptyMediation and FixedConfig are made for that callback: one fails each load, the
 * other answers from a dictionary.
 */
namespace Ragtag.Tests.Services;

/// <summary>The game with ads on, in the sandbox, with the consent form answered and all that it reports written down.</summary>
public abstract class AdBench : IAnalytics, IAttribution
{
    protected HeadlessDevice Device { get; } = new();
    protected StringWriter LogLines { get; } = new();
    protected List<string> Reported { get; } = [];
    protected Playtest Game { get; private set; } = null!;

    protected static AdsManager Ads => AdsManager.Instance;
    protected int FullScreenAds => Game.Stage.Entities.Count(entity => entity is { Name: "Full-screen ad", IsActive: true });

    /// <summary>
    /// Answers before it returns, so start-up never waits for the dependencies.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> done) => done(DependencyStatus.Available);
    public void EnableCollection() { }
    public void SetUserProperty(string name, string value) { }
    /// <summary>
    /// Each parameter is written as its tuple prints, for example "ad_impression(ad_platform,
    /// Admob)"; an event without parameters is its bare name.
    /// </summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) => Reported.Add(name + string.Concat(parameters));
    /// <summary>
    /// Shares the list with the events, so tests can check the order between the two.
    /// </summary>
    public void Track(AdRevenue record) => Reported.Add(record.ToString());

    protected void Boot(Action<Stage>? rewire = null)
    {
        // The test's callback runs last, after this object has been registered for both
        // interfaces.
        Game = new Playtest(configure: options => options with { Settings = new Settings(), Device = Device, Log = new Log(LogLines) }, rewire: stage =>
        {
            stage.Register<IAnalytics>(this);
            stage.Register<IAttribution>(this);
            rewire?.Invoke(stage);
        });
        GameData.Tutorial = 1;
        MaxAOA.Instance.GameActive();
        Game.Run(0.6f);
        Game.Stage.LoadScene(SceneNames.MainGame);
        Game.Run(0.6f);

        // The sandbox selects its first item by itself, which may have brought up an interstitial.
        if (FullScreenAds > 0)
        {
            Game.Press("Close ad");
            // Closing an interstitial shuts the cap. Waiting for it to open again lets a test
            // request one straight away.
            Game.RunUntil(() => RootManager.Instance.isCapInter, 40);
            Game.Run(0.6f);
        }
        // Dropped so that a test sees only the reports it caused itself.
        Reported.Clear();
    }
}

/// <summary>A mediation service that never has an ad.</summary>
internal sealed class EmptyMediation : IMediation, IPanelAd
{
    public List<AdFormat> Loads { get; } = [];

    public void Start(string key, Action started) => started();
    public IFullScreenAd CreateFullScreen(AdFormat format, string unitId, AdNotices notices) => new Slot(() => Loads.Add(format), notices);
    /// <summary>
    /// All panels are this one object, whose Show and Hide do nothing.
    /// </summary>
    public IPanelAd CreatePanel(AdFormat format, string unitId, Vector2 anchor, AdNotices notices) => this;
    public void Show() { }
    public void Hide() { }

    private sealed class Slot(Action noteLoad, AdNotices notices) : IFullScreenAd
    {
        public bool IsReady => false;

        public void Show() => Assert.Fail("An ad that was not ready was shown.");

        public void Load()
        {
            noteLoad();
            // Posted rather than raised inside Load, so a handler that loads again does not
            // recurse into this call.
            Stage.Current.Post(() => notices.LoadFailed?.Invoke("NoFill"));
        }
    }
}

internal sealed class FixedConfig(Dictionary<string, string> values) : IRemoteConfig
{
    public FetchInfo LastFetch => new(FetchStatus.Success, default);

    /// <summary>
    /// A missing key gives an empty string. The defaults the game hands over are ignored, so they
    /// cannot hide a gap in the dictionary.
    /// </summary>
    public string this[string key] => values.GetValueOrDefault(key, "");

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) { }
    public Task Fetch() => Task.CompletedTask;
    public void Activate() { }
}
