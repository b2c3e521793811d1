namespace Ragtag.Platform.Ui;

/// <summary>Lays out, draws and hit-tests the canvases of a stage.</summary>
public sealed class UiSystem
{
    private readonly Stage stage;
    private readonly List<Canvas> canvases = [];
    private readonly List<Widget> shown = [];

    internal UiSystem(Stage stage) => this.stage = stage;

    public bool IsPointerOverUi => HitTest(stage.Input.Pointer) is not null;

    /// <summary>The button under the pointer at the last drawing.</summary>
    internal Button? Hovered { get; private set; }

    /// <summary>Places every active widget, and lists them from back to front.</summary>
    public IReadOnlyList<Widget> LayOut()
    {
        shown.Clear();
        foreach (Canvas canvas in canvases) LayOut(canvas.Entity, canvas.Screen());
        return shown;
    }

    /// <summary>The foremost widget that blocks the pointer at that point of the screen.</summary>
    public Widget? HitTest(Vector2 point)
    {
        LayOut();
        for (int i = shown.Count - 1; i >= 0; i--)
            if (shown[i] is { BlocksPointer: true, Enabled: true } widget && widget.ScreenRect.Intersect(widget.ScreenClip).Contains(point)) return widget;
        return null;
    }

    public static T? AtOrAbove<T>(Widget? widget) where T : class
    {
        for (Entity? entity = widget?.Entity; entity is not null; entity = entity.Parent)
            if (entity.Get<T>() is { } found) return found;
        return null;
    }

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        shown.Clear();
        Hovered = null;
    }

    internal void Draw(DrawList list)
    {
        Hovered = AtOrAbove<Button>(HitTest(stage.Input.Pointer));
        foreach (Widget widget in shown) widget.DrawClipped(list);
    }

    private void LayOut(Entity entity, Space space)
    {
        if (!entity.IsActive) return;
        if (entity.Get<Widget>() is { } widget)
        {
            space = widget.LayOut(space);
            shown.Add(widget);
        }
        for (int i = 0; i < entity.Children.Count; i++) LayOut(entity.Children[i], space);
    }
}
