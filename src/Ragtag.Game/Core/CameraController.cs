namespace Ragtag.Game.Core;

/// <summary>Drags and zooms the battle camera, by mouse or by fingers, and holds its view inside the field.</summary>
public sealed class CameraController : Component, IFrameStep, ILateStep
{
    private const float SmallestSize = 0.1f;

    public float maxDistanceForTap = 40;
    public float maxDurationForTap = 0.4f;

    /// <summary>The zoom factor of one wheel step.</summary>
    public float mouseScrollSpeed = 2;
    public Rect Bounds = new(-150, -150, 300, 300);

    private Vector2 touch0StartPosition;
    private float touch0StartTime;
    private float? shape;

    public event Action<Vector2>? onStartTouch, onEndTouch, onTap, onSwipe;
    public event Action<float, float>? onPinch;

    public bool isTouching { get; private set; }
    public Vector2 touchPosition { get; private set; }

    private Camera cam => Stage.Camera;

    /// <summary>The view's height against its width. A very wide window shows more at the sides, rather than less of the sky.</summary>
    public static float ShapeOf(Camera camera) =>
        MathF.Max(camera.ScreenSize.Y / camera.ScreenSize.X, Canvas.ReferenceSize.Y / Canvas.ReferenceSize.X);

    // One finger reaches us as the pointer, just like the mouse.
    public void Step()
    {
        InputState input = Stage.Input;
        if (input.Touches.Count > 1) FollowFingers(input);
        else FollowPointer(input);

        if (input.Wheel != 0 && !Stage.Ui.IsPointerOverUi) Pinch(input.Pointer, 1, input.Wheel > 0 ? mouseScrollSpeed : 1 / mouseScrollSpeed);
    }

    public void LateStep()
    {
        // A window that is made narrower keeps its stretch of the field.
        cam.HalfHeight *= ShapeOf(cam) / (shape ?? ShapeOf(cam));
        shape = ShapeOf(cam);

        float largest = MathF.Min(Bounds.Height, Bounds.Width * cam.ScreenSize.Y / cam.ScreenSize.X) / 2 - 0.001f;
        cam.HalfHeight = MathF.Min(cam.HalfHeight, largest);
        Vector2 half = cam.View.Size / 2;
        cam.Position = Vector2.Clamp(cam.Position, Bounds.Min + half, Bounds.Max - half);
    }

    private void FollowPointer(InputState input)
    {
        if (input.WasPointerPressed && !Stage.Ui.IsPointerOverUi)
        {
            touch0StartPosition = touchPosition = input.Pointer;
            touch0StartTime = Stage.Clock.Time;
            isTouching = true;
            onStartTouch?.Invoke(input.Pointer);
        }
        if (!isTouching) return;

        if (!input.IsPointerHeld) EndTouch(input.Pointer);
        else if (input.Pointer != touchPosition) Swipe(input.Pointer - touchPosition);
        touchPosition = input.Pointer;
    }

    private void FollowFingers(InputState input)
    {
        touchPosition = input.Pointer;
        if (input.Touches is not [{ Phase: not TouchPhase.Ended } a, { Phase: not TouchPhase.Ended } b]) return;
        float before = Vector2.Distance(a.Position - a.Movement, b.Position - b.Movement);
        float now = Vector2.Distance(a.Position, b.Position);
        if (before != now && before > 0 && now > 0) Pinch((a.Position + b.Position) / 2, before, now);
    }

    private void EndTouch(Vector2 position)
    {
        bool isTap = Stage.Clock.Time - touch0StartTime <= maxDurationForTap && Vector2.Distance(position, touch0StartPosition) <= maxDistanceForTap;
        if (isTap && !Stage.Ui.IsPointerOverUi) onTap?.Invoke(position);
        onEndTouch?.Invoke(position);
        isTouching = false;
    }

    private void Swipe(Vector2 movement)
    {
        onSwipe?.Invoke(movement);
        cam.Position -= cam.ToWorld(movement) - cam.ToWorld(Vector2.Zero);
    }

    private void Pinch(Vector2 centre, float oldDistance, float newDistance)
    {
        onPinch?.Invoke(oldDistance, newDistance);
        Vector2 underCentre = cam.ToWorld(centre);
        cam.HalfHeight = MathF.Max(SmallestSize, cam.HalfHeight * oldDistance / newDistance);
        cam.Position -= cam.ToWorld(centre) - underCentre;
    }
}
