namespace Ragtag.Content;

/// <summary>The baked drawings, by their path in the art folder.</summary>
public static class Art
{
    public static Atlas Atlas { get; } = Atlas.Load(Path.Combine(AppContext.BaseDirectory, "art.atlas"));
    public static Font Font { get; } = new(Of("ui/text"), Of("ui/text-outlined"));

    /// <summary>The drawing in that side's colours.</summary>
    public static Drawing Of(string name, Side side = Side.Left) => Atlas.Find(name, swapped: side == Side.Right);
}
