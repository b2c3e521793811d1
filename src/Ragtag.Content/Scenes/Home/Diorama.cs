namespace Ragtag.Content.Scenes;

/// <summary>The meadow behind the boot and home screens, under drifting clouds.</summary>
internal static class Diorama
{
    /// <param name="floorAt">How far down the screen the ground begins, from 0 to 1.</param>
    public static Entity Add(Scene scene, float floorAt)
    {
        Entity view = scene.Add("Diorama");
        Camera camera = view.Stage.Camera;
        camera.HalfHeight = MathF.Max(camera.HalfHeight, 64 * camera.ScreenSize.Y / camera.ScreenSize.X);
        camera.Position = new Vector2(0, camera.HalfHeight * (2 * floorAt - 1));
        Maps.Paint(view, map: 0);
        view.Add(new BGLoop(Backdrops.AddClouds(view)) { scrollSpeed = 0.1f });
        return view;
    }

    /// <summary>Stands pictures of items on the ground, facing the middle from that far away.</summary>
    public static void AddLineUp(Entity view, Side side, params (string Handler, float Distance)[] members)
    {
        foreach ((string handler, float distance) in members)
        {
            Sprite picture = Art.Of(ItemTable.Data[handler].Picture, side).Whole;
            Entity member = view.AddChild(handler, new Vector2(-distance * side.Forward, -picture.Bounds.Min.Y));
            member.AddSprite(picture);
            member.Mirror(side.Forward);
        }
    }
}
