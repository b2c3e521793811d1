namespace Ragtag.Platform.Ui;

/// <summary>Clicked when the pointer is pressed and released on it without dragging a list in between.</summary>
public sealed class Button : Image
{
    private static readonly Rgba Greyed = Rgba.Hex(0x9090a0);

    public Button() => BlocksPointer = true;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;
    public Sprite? HoveredSprite { get; set; }
    public Sprite? PressedSprite { get; set; }
    public Sprite? LockedSprite { get; set; }

    internal bool IsPressed { get; set; }

    private protected override Sprite? Face =>
        (!Interactable ? LockedSprite : IsPressed ? PressedSprite : Stage.Ui.Hovered == this ? HoveredSprite : null) ?? Sprite;

    /// <summary>Adds a listener; listeners run in the order of adding.</summary>
    public Button OnClick(Action listener)
    {
        Clicked += listener;
        return this;
    }

    internal void Click()
    {
        if (Interactable && IsRunning) Guard(static button => ((Button)button).Clicked?.Invoke());
    }

    // What a button carries sinks with it when pressed, and greys with it when locked.
    private protected override Space Inside(Space own) =>
        !Interactable ? own with { Shade = own.Shade * Greyed }
        : IsPressed ? own with { Rect = own.Rect.Shifted(new Vector2(0, WholePixels(2))) }
        : own;
}
