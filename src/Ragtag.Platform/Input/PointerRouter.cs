/*
 * Turns the pointer state of one frame into presses, drags, clicks and wheel turns. Press picks
 * the targets, Drag scrolls a list and may call off the button's click, and Release settles the
 * click and forgets the targets. A press goes either to widgets or to the world, and the world
 * gets it only while the clock is not held.
 */
namespace Ragtag.Platform.Input;

/// <summary>Gives each press to the foremost widget under it, or else to an object in the world, and follows it to its release.</summary>
internal sealed class PointerRouter(Stage stage)
{
    private const float DragThreshold = 10;

    private Button? button;
    private ScrollList? scrollList;
    private Component? worldTarget;
    private Vector2 lastDragPoint;
    private bool isDragging;

    public void Route()
    {
        InputState input = stage.Input;
        if (input.WasPointerPressed) Press(input.Pointer);
        if (scrollList is not null) Drag(input.Pointer);
        if (input.WasPointerReleased) Release(input.Pointer);
        if (input.Wheel != 0) UiSystem.AtOrAbove<ScrollList>(stage.Ui.HitTest(input.Pointer))?.Wheel(input.Wheel);
    }

    private void Press(Vector2 pointer)
    {
        if (stage.Ui.HitTest(pointer) is { } widget)
        {
            button = UiSystem.AtOrAbove<Button>(widget);
            button?.IsPressed = true;
            scrollList = UiSystem.AtOrAbove<ScrollList>(widget);
            isDragging = false;
            lastDragPoint = pointer;
        }
        else if (!stage.Clock.IsHeld)
        {
            worldTarget = stage.Physics.OverlapCircleAll(stage.Camera.ToWorld(pointer), 0.01f, LayerMask.All)
                .Select(collider => collider.Entity.Get<IPointerTarget>()).OfType<Component>().FirstOrDefault();
            worldTarget?.Guard(static target => ((IPointerTarget)target).OnPointerDown());
        }
    }

    private void Drag(Vector2 pointer)
    {
        // The threshold holds only until the drag starts: from a press at x = 100, moving to 106
        // does nothing, while 112 scrolls by the whole 12.
        if (!isDragging && Vector2.Distance(pointer, lastDragPoint) < DragThreshold) return;
        isDragging = true;
        button?.IsPressed = false;
        scrollList!.Drag(pointer.X - lastDragPoint.X);
        lastDragPoint = pointer;
    }

    private void Release(Vector2 pointer)
    {
        // A click needs the release over the same button and no drag since the press, and must be
        // judged before IsPressed is cleared.
        bool clicks = button is { IsPressed: true } && UiSystem.AtOrAbove<Button>(stage.Ui.HitTest(pointer)) == button;
        button?.IsPressed = false;
        if (clicks) button!.Click();
        // The target may have been destroyed while the pointer was held.
        if (worldTarget.IsLive()) worldTarget.Guard(static target => ((IPointerTarget)target).OnPointerUp());
        (button, scrollList, worldTarget) = (null, null, null);
    }
}
