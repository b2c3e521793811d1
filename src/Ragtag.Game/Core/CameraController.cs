namespace Ragtag.Game.Core;

/// <summary>
/// Drags and zooms the battle camera, by mouse or by fingers, and holds its view inside the field. It keeps the floor clear of the
/// panel along the bottom of the screen, gliding down when the panel goes and back up when it returns; the player's own drag or zoom
/// stops a glide.
/// </summary>
public sealed class CameraController : Component, IFrameStep, ILateStep
{
    private const float SmallestSize = 0.1f;

    /// <summary>Where the floor line sits, as a share of the screen's height from its bottom, over the panel and without it.</summary>
    public const float FloorOverPanel = 0.3f, FloorOverEdge = 0.1f;

    private const float GlideSeconds = 0.35f;

    public float maxDistanceForTap = 40;
    public float maxDurationForTap = 0.4f;

    /// <summary>The zoom factor of one wheel step.</summary>
    public float mouseScrollSpeed = 2;
    public Rect Bounds = new(-150, -150, 300, 300);

    /// <summary>The panel along the bottom of the screen, if there is one.</summary>
    public Entity? BottomPanel;

    private Vector2 touch0StartPosition;
    private float touch0StartTime;
    private float? shape;
    private bool? isPanelShown;
    private (float From, double Start)? glide;
    private (Vector2 Position, float HalfHeight) wanted;
    private (Vector2, float)? placed;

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
        Glide();

        // The bounds may cut a view short while the window has a passing shape, so what was asked for is kept apart from what is
        // shown; anyone who moves the camera asks anew.
        if (placed != (cam.Position, cam.HalfHeight)) wanted = (cam.Position, cam.HalfHeight);
        Reshape(ShapeOf(cam) / (shape ?? ShapeOf(cam)));
        shape = ShapeOf(cam);

        float largest = MathF.Min(Bounds.Height, Bounds.Width * cam.ScreenSize.Y / cam.ScreenSize.X) / 2 - 0.001f;
        cam.HalfHeight = MathF.Min(wanted.HalfHeight, largest);
        Vector2 half = cam.View.Size / 2;
        cam.Position = Vector2.Clamp(wanted.Position, Bounds.Min + half, Bounds.Max - half);
        placed = (cam.Position, cam.HalfHeight);
    }

    // A window that is made narrower keeps its stretch of the field and shows more of the sky, so the floor stays where it was.
    private void Reshape(float stretch)
    {
        float bottom = wanted.Position.Y - wanted.HalfHeight;
        wanted.HalfHeight *= stretch;
        wanted.Position.Y = bottom + wanted.HalfHeight;
    }

    // The floor lies at height 0.
    private void Glide()
    {
        bool isShown = BottomPanel?.IsActive ?? false;
        if (isShown != isPanelShown && isPanelShown is not null) glide = (cam.Position.Y, Stage.Clock.RealTime);
        isPanelShown = isShown;
        if (glide is not (float from, double start)) return;

        float progress = MathF.Min(1, (float)(Stage.Clock.RealTime - start) / GlideSeconds);
        float to = cam.HalfHeight * (1 - 2 * (isShown ? FloorOverPanel : FloorOverEdge));
        cam.Position = cam.Position with { Y = float.Lerp(from, to, Eases.Smooth(progress)) };
        if (progress == 1) glide = null;
    }

    private void FollowPointer(InputState input)
    {
        if (input.WasPointerPressed && !Stage.Ui.IsPointerOverUi)
        {
            touch0StartPosition = touchPosition = input.Pointer;
            touch0StartTime = Stage.Clock.Time;
            isTouching = true;
            glide = null;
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
        glide = null;
        Vector2 underCentre = cam.ToWorld(centre);
        cam.HalfHeight = MathF.Max(SmallestSize, cam.HalfHeight * oldDistance / newDistance);
        cam.Position -= cam.ToWorld(centre) - underCentre;
    }
}
