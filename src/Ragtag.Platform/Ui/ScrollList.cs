namespace Ragtag.Platform.Ui;

/// <summary>A window on children that are laid out on a longer strip, from left to right. It scrolls by drag and by wheel.</summary>
public sealed class ScrollList : Widget, IDraggable
{
    private const float WheelStride = 120;

    private static readonly Vector2 Axis = Vector2.UnitX;

    public ScrollList() => BlocksPointer = true;

    /// <summary>The strip's length in canvas units.</summary>
    public float ContentLength { get; set; }

    /// <summary>Canvas units scrolled from the start.</summary>
    public float Scroll { get; set; }

    /// <summary>The furthest it can scroll, as of the last layout.</summary>
    public float MaxScroll => MathF.Max(0, ContentLength - Along(ScreenRect.Size) / Scale);

    /// <summary>Scrolls just far enough to show the whole of an active widget on the strip.</summary>
    public void Reveal(Widget widget)
    {
        Stage.Ui.LayOut();
        float hiddenBefore = MathF.Max(0, Along(ScreenRect.Min - widget.ScreenRect.Min));
        float hiddenAfter = MathF.Max(0, Along(widget.ScreenRect.Max - ScreenRect.Max));
        ScrollBy((hiddenAfter - hiddenBefore) / Scale);
    }

    void IDraggable.Drag(Vector2 pointer, Vector2 movement) => ScrollBy(-Along(movement) / Scale);

    internal void Wheel(float steps) => ScrollBy(-steps * WheelStride);

    private protected override Space Inside(Space own)
    {
        ScrollBy(0);
        Vector2 start = own.Rect.Min - Axis * MathF.Round(Scroll * Scale);
        return own with { Rect = new Rect(start, start + own.Rect.Size + Axis * MaxScroll * Scale), Clip = own.Clip.Intersect(own.Rect) };
    }

    private void ScrollBy(float units) => Scroll = Math.Clamp(Scroll + units, 0, MaxScroll);

    private float Along(Vector2 vector) => Vector2.Dot(vector, Axis);
}
