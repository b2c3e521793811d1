namespace Ragtag.Platform.Ui;

/// <summary>
/// A rectangle of the interface, one to an object; later siblings lie in front. The object's local position shifts it (in canvas
/// units, y down) and its local scale grows it about its centre, so clips animate widgets like anything else.
/// </summary>
public class Widget : Component
{
    public Place Place { get; set; } = Place.Fill();

    /// <summary>Whether it stops the pointer from reaching what lies behind, the field included.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether it may stick out of the list that it lies in.</summary>
    public bool IsUnclipped { get; set; }

    /// <summary>Multiplies its own colour and that of all widgets below it.</summary>
    public Rgba Shade { get; set; } = Rgba.White;

    /// <summary>Where it lay on the screen at the last layout, in pixels.</summary>
    public Rect ScreenRect { get; private set; }

    /// <summary>The part of the screen to which it is cut.</summary>
    public Rect ScreenClip { get; private set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale { get; private set; } = 1;

    internal Font Font { get; private set; } = null!;
    private protected Rgba InheritedShade { get; private set; }

    /// <summary>Makes a child object for another widget.</summary>
    public T Add<T>(string name, T widget, bool active = true) where T : Widget => Entity.AddChild(name, active: active).Add(widget);

    protected virtual void Draw(DrawList list) { }

    /// <summary>The space that this widget offers to its children.</summary>
    private protected virtual Space Inside(Space own) => own;

    internal void DrawClipped(DrawList list)
    {
        list.Clip = ScreenClip;
        if (Enabled) Draw(list);
    }

    internal Space LayOut(Space parent)
    {
        Rect rect = Place.Within(parent.Rect, parent.Scale).Shifted(Entity.LocalPosition * parent.Scale);
        rect = Rect.Around(rect.Centre, rect.Size * Vector2.Abs(Entity.LocalScale));
        ScreenRect = new Rect(Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        ScreenClip = IsUnclipped ? new Rect(Vector2.Zero, Stage.Camera.ScreenSize) : parent.Clip;
        Scale = parent.Scale * MathF.Abs(Entity.LocalScale.Y);
        Font = parent.Font;
        InheritedShade = parent.Shade * Shade;
        return Inside(parent with { Rect = ScreenRect, Clip = ScreenClip, Scale = Scale, Shade = InheritedShade });
    }

    /// <summary>The nearest whole number of pixels for a texel drawn <paramref name="zoom"/> canvas units wide.</summary>
    private protected int WholePixels(float zoom) => Math.Max(1, (int)MathF.Round(zoom * Scale));
}

internal readonly record struct Space(Rect Rect, Rect Clip, float Scale, Rgba Shade, Font Font);
