namespace Ragtag.Game.Ads;

/// <summary>A place on a screen that borrows a view from the pool.</summary>
public abstract class NativeAnchor : Component
{
    private Entity? borrowed;

    protected bool IsShowingView => borrowed.IsLive() && borrowed.Parent == Entity;

    /// <summary>False when there is no such view, or ads are off.</summary>
    protected bool Borrow(Entity? view)
    {
        if (view is null || !RootManager.Instance.isShowAds) return false;
        borrowed = view;
        view.SetParent(Entity, keepWorldPose: false);
        return true;
    }

    // However its screen goes, the view must not go with it.
    protected override void OnDestroyed()
    {
        if (borrowed?.Parent == Entity) NativeAdmob.Instance.Park(borrowed);
    }
}

public sealed class PosNative(NativeGroup group, int index) : NativeAnchor
{
    public Entity? View => NativeAdmob.Instance.View(group, index);

    protected override void Start()
    {
        if (Borrow(View)) View!.Show();
    }
}

/// <summary>The place of the collapsible view, which shows a while after the screen does if the remote configuration allows.</summary>
public sealed class PosNative_Collap(bool isCollap) : NativeAnchor, IFrameStep
{
    private const float ShowingDelay = 4;

    /// <summary>Something of the screen's own that comes and goes with the view.</summary>
    public Entity? Trim;

    public void Step() => Trim?.SetActive(IsShowingView);

    protected override void Start()
    {
        Entity? view = NativeAdmob.Instance.NativeCollapCurrent;
        if (!Borrow(view)) return;
        view!.Hide();
        After(ShowingDelay, () => view.SetActive(isCollap && GameData.IsCollap == 1));
    }
}
