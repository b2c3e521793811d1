/*
 * Assembles a battle from sound, fallback ad, camera, two touch halves, HUD and spawner. The
 * camera is made before the HUD, so its BottomPanel is filled in once the drawer exists. AddCamera
 * also serves the endless mode with a wider view, and Frame lets a level template set its own
 * opening view.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The scene of the sandbox and the campaign.</summary>
public static class BattleScene
{
    public static void Build(Scene scene)
    {
        CoreSounds.AddAudioManager(scene);
        AdServices.AddFallbackTo(scene);
        CameraController camera = AddCamera(scene);
        foreach (Side side in Sides.Both) AddHalf(scene, side);
        Hud hud = Hud.Build(scene);
        camera.BottomPanel = hud.Drawer;
        if (RootManager.Instance.IsSandbox) hud.Tutorial.Guarded.Add(RandomBox.AddTo(hud.Overlay));
        scene.Add("Spawner").Add(new SpawnManager { dataMap = Maps.All, dataLevel = Levels.All });
    }

    public static CameraController AddCamera(Scene scene, float halfView = 64)
    {
        Entity rig = scene.Add("Camera");
        Frame(rig.Stage.Camera, -halfView, halfView);
        return rig.Add(new CameraController { Bounds = Field.View, mouseScrollSpeed = MathF.Sqrt(2) });
    }

    /// <summary>Shows a stretch of the field, with the floor well above the drawer.</summary>
    public static void Frame(Camera camera, float left, float right)
    {
        camera.HalfHeight = (right - left) / 2 * CameraController.ShapeOf(camera);
        // The bottom edge lies at -2 * HalfHeight * FloorOverPanel, so height 0 appears at the
        // fraction FloorOverPanel of the view's height, whatever stretch is shown.
        camera.Position = new Vector2((left + right) / 2, camera.HalfHeight * (1 - 2 * CameraController.FloorOverPanel));
    }

    private static void AddHalf(Scene scene, Side side)
    {
        Entity half = scene.Add($"{side}Half");
        var area = new Rect(side.Pick(-Field.HalfWidth, 0), Field.View.Min.Y, Field.HalfWidth, Field.View.Height);
        half.Add(new BoxCollider(area) { IsTrigger = true });
        half.Add(new TouchLR { Side = side, effect_Spawn = Puffs.Spawn, LowestPlace = 1 });
    }
}
