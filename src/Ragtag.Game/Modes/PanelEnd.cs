namespace Ragtag.Game.Modes;

/// <summary>A result panel of the endless mode, green or red.</summary>
public sealed class PanelEnd : Component
{
    public void BntReplay()
    {
        AdsManager.Instance.HideMRec();
        NativeAdmob.Instance.ResetPoistion();
        Stage.LoadScene(SceneNames.Endless);
    }

    protected override void OnShown() => AdsManager.Instance.ShowMRec();
}
