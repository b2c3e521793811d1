namespace Ragtag.Platform.Input;

public enum InputKind { PointerMoved, PointerDown, PointerUp, Wheel, KeyDown, KeyUp, TouchDown, TouchMoved, TouchUp }

public enum KeyName { None, Left, Right, A, D, G, K, L, O, P }

/// <summary>Something the player did, as the host reports it. Positions are in pixels from the top left corner.</summary>
/// <param name="Amount">Wheel steps, positive away from the player.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Amount = 0, KeyName Key = KeyName.None, long Finger = 0);

public enum TouchPhase { Began, Moved, Stationary, Ended }

public readonly record struct Touch(long Finger, Vector2 Position, Vector2 Movement, TouchPhase Phase);

/// <summary>Gets the presses on its object's collider that no widget took, and the release of each wherever that happens.</summary>
public interface IPointerTarget
{
    void OnPointerDown();
    void OnPointerUp();
}
