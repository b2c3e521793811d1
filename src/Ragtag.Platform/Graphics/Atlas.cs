namespace Ragtag.Platform.Graphics;

/// <summary>Every drawing of the game in one picture, as the baker writes it. It is never changed, so stages share it.</summary>
public sealed partial class Atlas(PackedPixels pixels)
{
    /// <summary>Ends the name of a drawing's second version, whose team colours are swapped.</summary>
    public const string SwappedSuffix = "@swapped";

    /// <summary>The top left corner is plain white, for flat fills.</summary>
    public const int BlankSide = 4;

    public PackedPixels Pixels => pixels;
    public Dictionary<string, Drawing> Drawings { get; } = [];

    public Drawing Find(string name, bool swapped = false) =>
        (swapped ? Drawings.GetValueOrDefault(name + SwappedSuffix) : null)
        ?? Drawings.GetValueOrDefault(name)
        ?? throw new KeyNotFoundException($"There is no drawing \"{name}\".");

    /// <summary>The same picture with its team colours swapped or not. One that is like that already comes back as it is.</summary>
    public Sprite Counterpart(Sprite sprite, bool swapped)
    {
        foreach (string name in Drawings.Keys.Where(name => Drawings.ContainsKey(name + SwappedSuffix)))
            foreach ((Sprite from, Sprite to) in SpritesOf(Find(name, !swapped)).Zip(SpritesOf(Find(name, swapped))))
                if (from.Area == sprite.Area && from.Pivot == sprite.Pivot) return to;
        return sprite;

        static IEnumerable<Sprite> SpritesOf(Drawing drawing) => drawing.Pieces.Select(piece => piece.Sprite).OfType<Sprite>().Append(drawing.Whole);
    }
}
