/*
 * Hands out interstitials, native ads and banners, all filled with cards from one billboard.
 * Interstitials and native ads pass through the private Load, which fails with a code until Start
 * has been called, while a banner asks the billboard directly. Both of the former are shown by
 * Open, which puts the card up and then reports it as opened, seen and paid, in that order.
 */
namespace Ragtag.Services;

/// <summary>A second ad network, which serves the <see cref="Billboard"/>'s cards too.</summary>
public sealed class LocalAdNetwork(Billboard billboard) : IAdNetwork
{
    private const string NotStarted = "NotStarted";
    private static readonly PaidValue Token = new(1000, "USD");

    private bool isStarted;

    public void Start() => isStarted = true;

    public void LoadInterstitial(string unitId, NetworkNotices notices, Action<INetworkInterstitial> loaded, Action<string> failed) =>
        Load(card => loaded(new Interstitial(billboard, card, notices)), failed);

    public void LoadNative(string unitId, NetworkNotices notices, Action<INativeAd> loaded, Action<string> failed) =>
        Load(card => loaded(new NativeAd(billboard, card, notices)), failed);

    public IDisposable OpenBanner(string unitId, NetworkNotices notices)
    {
        var banner = new Banner(billboard, notices);
        // The card may arrive before or after the caller gets the banner. Until one does there is
        // no view, and disposing then only sets the flag.
        billboard.Load(banner.Show, failed: null);
        return banner;
    }

    private void Load(Action<AdCard> loaded, Action<string> failed)
    {
        if (isStarted) billboard.Load(loaded, failed);
        else failed(NotStarted);
    }

    private static void Open(Billboard billboard, AdCard card, NetworkNotices notices)
    {
        billboard.ShowFullScreen(card, notices.Clicked, notices.Closed);
        notices.Opened?.Invoke();
        notices.Impression?.Invoke();
        notices.Paid?.Invoke(Token);
    }

    private sealed class Interstitial(Billboard billboard, AdCard card, NetworkNotices notices) : INetworkInterstitial
    {
        public bool CanShow { get; private set; } = true;
        public string ResponseInfo => $"house card \"{card.Headline}\"";

        public void Show()
        {
            // Cleared before the outcome is known, so a show refused because the screen is taken
            // spends the ad as well.
            CanShow = false;
            if (billboard.IsCovered) notices.OpenFailed?.Invoke(Billboard.ScreenTaken);
            else Open(billboard, card, notices);
        }
    }

    // It pays when it is opened, which uses it up.
    private sealed class NativeAd(Billboard billboard, AdCard card, NetworkNotices notices) : INativeAd
    {
        /// <summary>
        /// A set, so that two elements under the same button subscribe it once and one tap opens
        /// one card.
        /// </summary>
        private readonly HashSet<Button> buttons = [];

        public AdCard Card => card;
        public IReadOnlyList<Sprite> Images => [billboard.Sunburst];

        public bool Register(Widget element)
        {
            // The element may be the button itself or lie inside one. Without a button nothing is
            // hooked up, and the caller learns it from the false.
            if (UiSystem.AtOrAbove<Button>(element) is not { } button) return false;
            if (buttons.Add(button)) button.Clicked += OnTap;
            return true;
        }

        private void OnTap()
        {
            // Every button lets go before the card opens, so a second tap on any of them cannot
            // open and pay again. They stay in the set, so registering one anew does not hook it
            // up.
            foreach (Button button in buttons) button.Clicked -= OnTap;
            Open(billboard, card, notices);
        }
    }

    private sealed class Banner(Billboard billboard, NetworkNotices notices) : IDisposable
    {
        private Entity? view;
        private bool isDisposed;

        public void Show(AdCard card)
        {
            // A card can arrive after the banner was disposed. Drawn then, it would be a panel
            // that nobody takes down.
            if (isDisposed) return;
            view = billboard.ShowPanel(card, Anchor.Bottom, notices.Clicked);
            notices.Paid?.Invoke(Token);
        }

        public void Dispose()
        {
            isDisposed = true;
            view?.Destroy();
        }
    }
}
