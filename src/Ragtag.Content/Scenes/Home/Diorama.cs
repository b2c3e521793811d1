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
            Entity member = view.AddChild(handler, new Vector2(-distance * side.Forward, 0));
            foreach ((int order, Portraits.Limb limb) in Portraits.Pose(Art.Of(ItemTable.Data[handler].Picture, side)).Index())
            {
                Entity joint = member.AddChild("Limb", limb.Centre);
                joint.AddChild("Picture", -limb.Sprite.Bounds.Centre).AddSprite(limb.Sprite, order).Tint = limb.Tint;
                joint.LocalAngle = limb.Angle;
            }
            member.Mirror(side.Forward);
        }
    }
}
