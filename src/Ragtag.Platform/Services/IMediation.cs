namespace Ragtag.Platform.Services;

public enum AdFormat { Interstitial, Rewarded, AppOpen, MRec, Banner }

/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(string UnitId, string Format, string NetworkName, string Placement, double Revenue);

/// <summary>What the owner of an ad wants to hear of it. Every notice comes on the main thread; failures carry an error code.</summary>
public sealed record AdNotices
{
    public Action? Loaded { get; init; }
    public Action<string>? LoadFailed { get; init; }
    public Action? Displayed { get; init; }
    public Action<string>? DisplayFailed { get; init; }
    public Action? Clicked { get; init; }
    public Action? Rewarded { get; init; }
    public Action? Closed { get; init; }
    public Action<AdInfo>? Paid { get; init; }
}

/// <summary>The client of the ad mediation service.</summary>
public interface IMediation
{
    /// <summary>May be asked more than once; each caller hears once that the service has started.</summary>
    void Start(string key, Action started);

    IFullScreenAd CreateFullScreen(AdFormat format, string unitId, AdNotices notices);

    /// <summary>A hidden panel at that <see cref="Anchor"/> of the screen. It loads itself, and refreshes while it shows.</summary>
    IPanelAd CreatePanel(AdFormat format, string unitId, Vector2 anchor, AdNotices notices);
}

/// <summary>A slot that holds one loaded ad at a time; showing uses it up.</summary>
public interface IFullScreenAd
{
    bool IsReady { get; }

    void Load();
    void Show();
}

public interface IPanelAd
{
    void Show();
    void Hide();
}
