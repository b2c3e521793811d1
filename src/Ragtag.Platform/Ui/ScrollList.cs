namespace Ragtag.Platform.Ui;

/// <summary>A window on children that are laid out side by side on a longer strip. It scrolls by drag and by wheel.</summary>
public sealed class ScrollList : Widget
{
    private const float WheelStride = 120;

    public ScrollList() => BlocksPointer = true;

    /// <summary>The strip's length in canvas units.</summary>
    public float ContentLength { get; set; }

    /// <summary>Canvas units scrolled from the start.</summary>
    public float Scroll { get; set; }

    /// <summary>The furthest it can scroll, as of the last layout.</summary>
    public float MaxScroll => MathF.Max(0, ContentLength - ScreenRect.Width / Scale);

    /// <summary>Scrolls just far enough to show the whole of an active widget on the strip.</summary>
    public void Reveal(Widget widget)
    {
        Stage.Ui.LayOut();
        float hiddenBefore = MathF.Max(0, ScreenRect.Min.X - widget.ScreenRect.Min.X);
        float hiddenAfter = MathF.Max(0, widget.ScreenRect.Max.X - ScreenRect.Max.X);
        ScrollBy((hiddenAfter - hiddenBefore) / Scale);
    }

    internal void Drag(float movement) => ScrollBy(-movement / Scale);

    internal void Wheel(float steps) => ScrollBy(-steps * WheelStride);

    private protected override Space Inside(Space own)
    {
        ScrollBy(0);
        Vector2 start = own.Rect.Min - new Vector2(MathF.Round(Scroll * Scale), 0);
        return own with { Rect = new Rect(start, start + own.Rect.Size + new Vector2(MaxScroll * Scale, 0)), Clip = own.Clip.Intersect(own.Rect) };
    }

    private void ScrollBy(float units) => Scroll = Math.Clamp(Scroll + units, 0, MaxScroll);
}
