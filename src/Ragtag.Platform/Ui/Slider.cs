namespace Ragtag.Platform.Ui;

/// <summary>A value from 0 to 1, shown by a filled image and a handle. One that blocks the pointer can be dragged.</summary>
public sealed class Slider : Image, IDraggable
{
    public Image? Filling { get; set; }
    public Widget? Handle { get; set; }

    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    void IDraggable.Drag(Vector2 pointer, Vector2 movement) => Value = (pointer.X - ScreenRect.Min.X) / ScreenRect.Width;

    private protected override Space Inside(Space own)
    {
        Filling?.FillAmount = Value;
        Handle?.Place = Handle.Place with { AnchorMin = new Vector2(Value, 0.5f), AnchorMax = new Vector2(Value, 0.5f) };
        return own;
    }
}

internal interface IDraggable
{
    void Drag(Vector2 pointer, Vector2 movement);
}
