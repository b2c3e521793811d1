namespace Ragtag.Platform.Ui;

/// <summary>The top of a tree of widgets. It covers the screen, scaled so that at least 1280 by 720 canvas units fit.</summary>
public sealed class Canvas(Font font) : Widget
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Canvases of a higher order lie in front.</summary>
    public int Order { get; init; }

    protected override void OnCreated() => Stage.Ui.Add(this);
    protected override void OnDestroyed() => Stage.Ui.Remove(this);

    internal Space Screen()
    {
        var screen = new Rect(Vector2.Zero, Stage.Camera.ScreenSize);
        Vector2 fit = screen.Size / ReferenceSize;
        return new Space(screen, screen, MathF.Min(fit.X, fit.Y), Rgba.White, font);
    }
}
