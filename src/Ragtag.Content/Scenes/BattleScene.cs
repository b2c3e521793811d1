namespace Ragtag.Content.Scenes;

/// <summary>The scene of the sandbox and the campaign.</summary>
public static class BattleScene
{
    public static void Build(Scene scene)
    {
        CoreSounds.AddAudioManager(scene);
        AddCamera(scene);
        foreach (Side side in Sides.Both) AddHalf(scene, side);
        Hud.Build(scene);
        scene.Add("Spawner").Add(new SpawnManager { dataMap = Maps.All, dataLevel = Levels.All });
    }

    /// <summary>Opens on a view 128 units wide, with the floor well above the drawer.</summary>
    public static void AddCamera(Scene scene)
    {
        Entity rig = scene.Add("Camera");
        rig.Add(new CameraController { Bounds = Field.View, mouseScrollSpeed = MathF.Sqrt(2) });
        Camera camera = rig.Stage.Camera;
        camera.HalfHeight = 64 * camera.ScreenSize.Y / camera.ScreenSize.X;
        camera.Position = new Vector2(0, camera.HalfHeight * 0.4f);
    }

    private static void AddHalf(Scene scene, Side side)
    {
        Entity half = scene.Add($"{side}Half");
        half.Add(new BoxCollider(Field.View with { Min = Field.View.Min with { X = side.Pick(-Field.HalfWidth, 0) }, Max = Field.View.Max with { X = side.Pick(0, Field.HalfWidth) } }) { IsTrigger = true });
        half.Add(new TouchLR { Side = side, effect_Spawn = Puffs.Spawn, LowestPlace = 1 });
    }
}
