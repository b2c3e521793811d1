namespace Ragtag.Baker;

/// <summary>The colours of palette.txt, by the letters that grids use for them.</summary>
internal sealed class Palette
{
    private const string TeamRamp = "1234";
    private const string OtherTeamRamp = "5678";

    private readonly Dictionary<char, Rgba> byLetter;
    private readonly HashSet<Rgba> colours;
    private readonly Dictionary<Rgba, Rgba> teamSwap;

    public Palette(IEnumerable<string> lines)
    {
        byLetter = lines.Where(line => line is [_, ' ', '#', ..]).ToDictionary(line => line[0], line => Rgba.Hex(Convert.ToInt32(line[3..9], 16)));
        colours = [.. byLetter.Values];
        teamSwap = TeamRamp.Zip(OtherTeamRamp).ToDictionary(pair => this[pair.First], pair => this[pair.Second]);
    }

    public Rgba Outline => this['K'];

    public Rgba this[char letter] => letter == '.' ? Rgba.Transparent
        : byLetter.TryGetValue(letter, out Rgba colour) ? colour
        : throw new InvalidDataException($"'{letter}' is not a letter of the palette.");

    public bool Contains(Rgba colour) => colours.Contains(colour);

    /// <summary>Hardens a texel that the rasteriser blended, at a clipped edge for instance.</summary>
    public Rgba Snap(Rgba texel) => texel.A < 128 ? Rgba.Transparent
        : Contains(texel) ? texel
        : colours.MinBy(c => Math.Abs(c.R - texel.R) + Math.Abs(c.G - texel.G) + Math.Abs(c.B - texel.B));

    /// <summary>The artwork, followed by its version for the other team if it shows any team colour.</summary>
    public IEnumerable<Artwork> WithSwappedTeam(Artwork artwork)
    {
        yield return artwork;
        if (artwork.Pieces.Any(ShowsTeam)) yield return new Artwork(artwork.Name + Atlas.SwappedSuffix, [.. artwork.Pieces.Select(Swapped)]);
    }

    private bool ShowsTeam(Cutout piece) => piece.Pixels?.Pixels.Any(teamSwap.ContainsKey) ?? false;

    private Cutout Swapped(Cutout piece)
    {
        if (!ShowsTeam(piece)) return piece;
        var swapped = new Bitmap(piece.Pixels!.Width, piece.Pixels.Height);
        foreach ((int i, Rgba texel) in piece.Pixels.Pixels.Index()) swapped.Pixels[i] = teamSwap.GetValueOrDefault(texel, texel);
        return piece with { Pixels = swapped };
    }
}
