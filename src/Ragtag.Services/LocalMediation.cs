namespace Ragtag.Services;

/// <summary>A mediation service whose only network is the <see cref="Billboard"/>.</summary>
public sealed class LocalMediation(Stage stage, Billboard billboard) : IMediation
{
    private const float RefreshSeconds = 20;

    public void Start(string key, Action started) => stage.Post(started);

    public IFullScreenAd CreateFullScreen(AdFormat format, string unitId, AdNotices notices) =>
        new FullScreenAd(billboard, Describe(format, unitId), format == AdFormat.Rewarded, notices);

    public IPanelAd CreatePanel(AdFormat format, string unitId, Vector2 anchor, AdNotices notices)
    {
        var panel = new PanelAd(stage, billboard, Describe(format, unitId), anchor, notices);
        panel.Load();
        return panel;
    }

    // House cards earn nothing; the sum is a token, so that the records have something to carry.
    private static AdInfo Describe(AdFormat format, string unitId) => new(unitId, format.ToString(), "House", "default", 0.001);

    private sealed class FullScreenAd(Billboard billboard, AdInfo info, bool isRewarded, AdNotices notices) : IFullScreenAd
    {
        private AdCard? card;
        private bool isLoading;

        public bool IsReady => card is not null;

        public void Load()
        {
            if (IsReady || isLoading) return;
            isLoading = true;
            billboard.Load(
                loaded =>
                {
                    (card, isLoading) = (loaded, false);
                    notices.Loaded?.Invoke();
                },
                code =>
                {
                    isLoading = false;
                    notices.LoadFailed?.Invoke(code);
                });
        }

        public void Show()
        {
            if (card is null || billboard.IsCovered)
            {
                notices.DisplayFailed?.Invoke(card is null ? "NotReady" : Billboard.ScreenTaken);
                return;
            }
            billboard.ShowFullScreen(card, notices.Clicked, notices.Closed, isRewarded ? notices.Rewarded : null);
            card = null;
            notices.Displayed?.Invoke();
            notices.Paid?.Invoke(info);
        }
    }

    private sealed class PanelAd(Stage stage, Billboard billboard, AdInfo info, Vector2 anchor, AdNotices notices) : IPanelAd
    {
        private AdCard? card;
        private Entity? view;
        private bool isWanted;

        /// <summary>The card in hand has been on screen, and has been paid for.</summary>
        private bool isPaid;

        public void Load() => billboard.Load(
            loaded =>
            {
                (card, isPaid) = (loaded, false);
                notices.Loaded?.Invoke();
                if (isWanted) Draw(loaded);
            },
            notices.LoadFailed);

        public void Show()
        {
            if (isWanted) return;
            isWanted = true;
            if (card is null) Load();
            else Draw(card);
        }

        public void Hide()
        {
            isWanted = false;
            TakeDown();
        }

        // At once, and not at the end of the frame, so that a panel taken down in the call that put it up is never seen.
        private void TakeDown()
        {
            view?.Hide();
            view?.Destroy();
            view = null;
        }

        private void Draw(AdCard shown)
        {
            TakeDown();
            Entity drawn = view = billboard.ShowPanel(shown, anchor, () =>
            {
                notices.Clicked?.Invoke();
                Load();
            });

            // A panel that is gone before the frame is drawn was never seen, and one load is seen once however often it is shown.
            stage.Post(() =>
            {
                if (!drawn.IsLive() || isPaid) return;
                isPaid = true;
                notices.Paid?.Invoke(info);
            });
            stage.AfterRealTime(RefreshSeconds, () =>
            {
                if (drawn.Exists()) Load();
            });
        }
    }
}
