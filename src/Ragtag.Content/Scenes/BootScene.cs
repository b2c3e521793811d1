namespace Ragtag.Content.Scenes;

/// <summary>The first scene. It makes the services that last for the whole run.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        Entity root = scene.Add("Root");
        root.Add(new RootManager { isShowAds = root.Stage.Settings.Ads, isShowAoA = true });
        AdServices.AddTo(scene);
        root.Stage.LoadScene(SceneNames.MainGame);
    }
}
