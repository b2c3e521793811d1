/*
 * Turns the text of an SVG into an artwork with one piece for each top-level group. Read checks
 * the colours and ids, takes the groups out of the document, and has Rasterise draw each alone on
 * a canvas of the full size. The result is trimmed and usually outlined, with the pivot moved
 * along each time. Positions are measured from the drawing's origin, so the pieces still fit
 * together afterwards.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ragtag.Baker;

/// <summary>Cuts an SVG into its top-level groups and rasterises each without anti-aliasing. art/README.md lists the attributes.</summary>
internal static partial class SvgReader
{
    public static Artwork Read(string name, string text, Palette palette)
    {
        XElement svg = XElement.Parse(text);
        // Set on the root before it is copied, so that each group inherits it when drawn alone.
        svg.SetAttributeValue("shape-rendering", "crispEdges");
        bool keepsPalette = Data(svg, "palette") != "free";
        // Checked in the source text, because Snap would later turn a stray colour silently into
        // the nearest one of the palette.
        if (keepsPalette && Colour().Matches(text).FirstOrDefault(m => !palette.Contains(Rgba.Hex(Convert.ToInt32(m.Groups[1].Value, 16)))) is { } stray)
            throw new InvalidDataException($"#{stray.Groups[1].Value} is not a colour of the palette.");

        var size = new Vector2((int)svg.Attribute("width")!, (int)svg.Attribute("height")!);
        Vector2 origin = Point(svg, "origin") ?? size * Anchor.Bottom;
        XElement[] groups = [.. svg.Elements().Where(element => element.Name.LocalName != "defs")];
        // Anything but a group gets a null id, which the check below rejects together with groups
        // that lack one.
        string?[] ids = [.. groups.Select(group => group.Name.LocalName == "g" ? (string?)group.Attribute("id") : null)];
        if (ids.Length == 0 || ids.Contains(null) || ids.Distinct().Count() < ids.Length)
            throw new InvalidDataException("Everything must be inside top-level groups, each with an id of its own.");
        // Leaves the root with its attributes and defs only, the empty document that Rasterise
        // copies for each group.
        groups.Remove();

        return new Artwork(name, [.. groups.Zip(ids, (group, id) =>
        {
            // With the origin at 32 64 and a pivot at 40 20, the position is 8 -44. A group
            // without a pivot turns about the origin and has position zero.
            Vector2 pivot = Point(group, "pivot") ?? origin;
            var piece = new Cutout(id!, null)
            {
                Pivot = pivot,
                Position = pivot - origin,
                Parent = Data(group, "parent"),
                IsHidden = Data(group, "hidden") is not null,
                Border = int.Parse(Data(group, "border") ?? "0"),
                IsSeamless = Data(group, "tile") is not null,
            };
            if (piece.Parent is not null && !ids.Contains(piece.Parent)) throw new InvalidDataException($"\"{id}\" has no parent \"{piece.Parent}\".");
            // An empty group is a mere point; Trimmed would throw for want of pixels.
            if (!group.HasElements) return piece;

            piece = (piece with { Pixels = Rasterise(svg, group, size, keepsPalette ? palette : null) }).Trimmed();
            // An outline would part the edges that a seamless piece must join. Otherwise the
            // group's own setting goes before that of the whole drawing.
            return piece.IsSeamless || (Data(group, "outline") ?? Data(svg, "outline")) == "none" ? piece : piece.Outlined(palette.Outline);
        })]);
    }

    private static Bitmap Rasterise(XElement emptySvg, XElement group, Vector2 size, Palette? palette)
    {
        var alone = new XElement(emptySvg);
        alone.Add(group);
        using var document = new SKSvg();
        SKPicture picture = document.FromSvg(alone.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException("It is not valid SVG.");

        var bitmap = new Bitmap((int)size.X, (int)size.Y);
        // Four bytes a texel with plain alpha, so that the span can be copied straight into the
        // bitmap's bytes.
        using var surface = new SKBitmap(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(surface))
        {
            canvas.Clear();
            canvas.DrawPicture(picture);
        }
        surface.GetPixelSpan().CopyTo(bitmap.Bytes);
        // A drawing with a free palette passes null and keeps its blended texels.
        if (palette is not null)
            foreach (ref Rgba texel in bitmap.Pixels.AsSpan()) texel = palette.Snap(texel);
        return bitmap;
    }

    private static string? Data(XElement element, string name) => (string?)element.Attribute("data-" + name);

    private static Vector2? Point(XElement element, string name) => Data(element, name)?.Split(' ') switch
    {
        null => null,
        [string x, string y] => new Vector2(float.Parse(x), float.Parse(y)),
        _ => throw new InvalidDataException($"data-{name} must be two numbers."),
    };

    [GeneratedRegex("(?:fill|stroke)=\"#([0-9a-fA-F]+)\"")]
    private static partial Regex Colour();
}
