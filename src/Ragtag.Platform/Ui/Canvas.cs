namespace Ragtag.Platform.Ui;

/// <summary>The top of a tree of widgets. It covers the screen, scaled so that at least 1280 by 720 canvas units fit.</summary>
public sealed class Canvas(Font font) : Widget
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Canvases of a higher order lie in front.</summary>
    public int Order { get; init; }

    /// <summary>When set, the scale follows the screen's width (0) or its height (1) alone, or something in between.</summary>
    public float? Match { get; set; }

    protected override void OnCreated() => Stage.Ui.Add(this);
    protected override void OnDestroyed() => Stage.Ui.Remove(this);

    internal Space Screen()
    {
        var screen = new Rect(Vector2.Zero, Stage.Camera.ScreenSize);
        Vector2 fit = screen.Size / ReferenceSize;
        float scale = Match is { } match ? float.Lerp(fit.X, fit.Y, match) : MathF.Min(fit.X, fit.Y);
        return new Space(screen, screen, scale, Rgba.White, font);
    }
}
