namespace Ragtag.Platform.Services;

public sealed record PaidValue(long Micros, string Currency);

/// <summary>What the owner of one of the second network's ads wants to hear of it, on the main thread.</summary>
public sealed record NetworkNotices
{
    public Action? Opened { get; init; }
    public Action<string>? OpenFailed { get; init; }
    public Action? Impression { get; init; }
    public Action? Clicked { get; init; }
    public Action? Closed { get; init; }
    public Action<PaidValue?>? Paid { get; init; }
}

/// <summary>The client of the second ad network.</summary>
public interface IAdNetwork
{
    /// <summary>May be asked more than once, and nothing needs to wait for it.</summary>
    void Start();

    void LoadInterstitial(string unitId, NetworkNotices notices, Action<INetworkInterstitial> loaded, Action<string> failed);
    void LoadNative(string unitId, NetworkNotices notices, Action<INativeAd> loaded, Action<string> failed);

    /// <summary>A 300 by 250 banner at the bottom of the screen, from when it has loaded until it is disposed of.</summary>
    IDisposable OpenBanner(string unitId, NetworkNotices notices);
}

public interface INetworkInterstitial
{
    bool CanShow { get; }
    string ResponseInfo { get; }

    void Show();
}

/// <summary>The makings of an ad that the game lays out itself.</summary>
public interface INativeAd
{
    AdCard Card { get; }

    /// <summary>Its large pictures, if it has any. The card's own picture is its icon.</summary>
    IReadOnlyList<Sprite> Images { get; }

    /// <summary>Makes a tap on that element open the ad. False when it is no part of a button.</summary>
    bool Register(Widget element);
}

public sealed record AdCard(string Headline, string Body, Sprite Picture, string CallToAction);
