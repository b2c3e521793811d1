namespace Ragtag.Platform.Input;

/// <summary>
/// Mouse, keys and fingers as one frame sees them. Events queue up and a frame takes at most one press or release, so no click is
/// lost however fast it was. The first finger also acts as the pointer.
/// </summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> queue = new();
    private readonly List<Touch> touches = [];
    private readonly HashSet<KeyName> heldKeys = [];
    private KeyName pressedKey;
    private long? pointerFinger;

    public Vector2 Pointer { get; private set; } = new(-1, -1);
    public bool IsPointerHeld { get; private set; }
    public bool WasPointerPressed { get; private set; }
    public bool WasPointerReleased { get; private set; }
    public float Wheel { get; private set; }
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>-1, 0 or 1, by the arrow keys or A and D.</summary>
    public int HorizontalAxis => (IsHeld(KeyName.Right) || IsHeld(KeyName.D) ? 1 : 0) - (IsHeld(KeyName.Left) || IsHeld(KeyName.A) ? 1 : 0);

    public bool IsHeld(KeyName key) => heldKeys.Contains(key);
    public bool WasPressed(KeyName key) => pressedKey == key;

    public void Push(InputEvent input) => queue.Enqueue(input);

    internal void BeginFrame()
    {
        WasPointerPressed = WasPointerReleased = false;
        Wheel = 0;
        pressedKey = KeyName.None;
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Movement = Vector2.Zero, Phase = TouchPhase.Stationary };

        // Movement before a press or release gets a frame of its own, so that a drag is seen to its end.
        bool moved = false;
        while (queue.TryPeek(out InputEvent input))
        {
            bool isMovement = input.Kind is InputKind.PointerMoved or InputKind.TouchMoved;
            if (moved && !isMovement) break;
            Apply(queue.Dequeue());
            if (!isMovement) break;
            moved = true;
        }
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMoved: Pointer = input.Position; break;
            case InputKind.PointerDown or InputKind.PointerUp: SetPointer(input.Position, input.Kind == InputKind.PointerDown); break;
            case InputKind.Wheel: Wheel = input.Amount; break;
            case InputKind.KeyDown when heldKeys.Add(input.Key): pressedKey = input.Key; break;
            case InputKind.KeyUp: heldKeys.Remove(input.Key); break;
            case InputKind.TouchDown: BeginTouch(input); break;
            case InputKind.TouchMoved or InputKind.TouchUp: ContinueTouch(input); break;
        }
    }

    private void SetPointer(Vector2 position, bool held)
    {
        Pointer = position;
        WasPointerPressed = held && !IsPointerHeld;
        WasPointerReleased = !held && IsPointerHeld;
        IsPointerHeld = held;
    }

    private void BeginTouch(InputEvent input)
    {
        touches.Add(new Touch(input.Finger, input.Position, Vector2.Zero, TouchPhase.Began));
        if (touches.Count > 1) return;
        pointerFinger = input.Finger;
        SetPointer(input.Position, held: true);
    }

    private void ContinueTouch(InputEvent input)
    {
        bool lifted = input.Kind == InputKind.TouchUp;
        for (int i = 0; i < touches.Count; i++)
        {
            Touch touch = touches[i];
            if (touch.Finger != input.Finger) continue;
            Vector2 movement = touch.Movement + input.Position - touch.Position;
            touches[i] = new Touch(touch.Finger, input.Position, movement, lifted ? TouchPhase.Ended : TouchPhase.Moved);
        }
        if (input.Finger != pointerFinger) return;
        SetPointer(input.Position, held: !lifted);
        if (lifted) pointerFinger = null;
    }
}
