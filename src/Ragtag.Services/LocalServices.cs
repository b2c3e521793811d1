namespace Ragtag.Services;

/// <summary>Ads, analytics, remote configuration, attribution and consent, with nothing leaving the machine.</summary>
public static class LocalServices
{
    /// <param name="dataFolder">Where their files lie; without one they keep none.</param>
    public static void Register(Stage stage, HouseStyle style, IReadOnlyList<AdCard> cards, string? dataFolder)
    {
        var billboard = new Billboard(stage, style, cards);
        var consent = new LocalConsent(stage, style, billboard);
        var analytics = new LocalAnalytics(stage, PathOf("analytics.jsonl"), consent);
        stage.Register<IMediation>(new LocalMediation(stage, billboard));
        stage.Register<IAdNetwork>(new LocalAdNetwork(billboard));
        stage.Register<IConsent>(consent);
        stage.Register<IAnalytics>(analytics);
        stage.Register<IAttribution>(analytics);
        stage.Register<IRemoteConfig>(new LocalRemoteConfig(PathOf("remote-config.json"), stage.Log));

        string? PathOf(string file) => dataFolder is null ? null : Path.Combine(dataFolder, file);
    }
}
