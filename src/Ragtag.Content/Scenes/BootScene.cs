/*
 * Puts together the start-up screen in three layers: the root and ad services, a diorama with a
 * line-up on each side, and a canvas with the logo and loading widgets. RootManager takes its ad
 * switch from the stage's settings.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The first scene. It makes the services that last for the whole run, and shows the logo while they start.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        Entity root = scene.Add("Root");
        root.Add(new RootManager { isShowAds = root.Stage.Settings.Ads, isShowAoA = true });
        AdServices.AddTo(scene);

        // The camera's centre rises to 0.6 of its half height, which puts the ground 80% of the
        // way down.
        Entity view = Diorama.Add(scene, floorAt: 0.8f);
        Diorama.AddLineUp(view, Side.Left, ("Pet_Dragon", 47), ("Pet_Wolf", 28), ("Bone_Xam", 16), ("Ragdoll_Xam", 8));
        Diorama.AddLineUp(view, Side.Right, ("MC_Paner", 50), ("Pet_KingKong", 29), ("Bambo_Xam", 16), ("Android_Xam", 8));

        Canvas canvas = scene.AddCanvas("Boot");
        canvas.Entity.Add(new UIMeage(canvas));
        canvas.Entity.Add(new PanelLoadingMain());
        Entity logo = canvas.AddPicture(Art.Of("ui/logo").Whole, Place.At(Anchor.Centre, 0, -170, 720, 280), zoom: 3).Entity;
        // The last key returns to the first position, so the loop restarts without a jump.
        logo.Add(new StateAnimator()).Add("float", 2.4f, loops: true).MoveY(logo, (0, 0), (1.2f, -10), (2.4f, 0));
        canvas.AddLabel("A ragdoll battle sandbox", Place.At(Anchor.Centre, 0, 0, 600, 36), size: 3);
        canvas.AddLabel("Loading...", Place.At(Anchor.Bottom, 30, -40, 180, 40), size: 3);
        canvas.Entity.Add(new RotationLoad(300, canvas.AddIcon("spinner", Place.At(Anchor.Bottom, -90, -36, 48, 48))));
    }
}
