namespace Ragtag.Content.Scenes;

/// <summary>The ad and analytics objects of the boot scene.</summary>
public static class AdServices
{
    public static void AddTo(Scene scene)
    {
        scene.Add("Ads").Add(new AdsManager());
        scene.Add("Analytics").Add(new HandleFireBase());
    }
}
