namespace Ragtag.Game.Screens;

/// <summary>The boot screen. It gives the services six seconds to start, and goes on to the home screen.</summary>
public sealed class PanelLoadingMain : Component
{
    protected override void Start()
    {
        GameData.NumberNative = 0;
        After(3, MaxAOA.Instance.GameActive);
        After(6, OnShowAOA);
    }

    private void OnShowAOA()
    {
        MaxAOA.Instance.ShowAdIfReady();
        Stage.LoadScene(SceneNames.Home);
    }
}
