/*
 * Does colour arithmetic on byte channels, where fractions are cut off rather than rounded.
 */
namespace Ragtag.Platform.Graphics;

/// <summary>A colour with straight (not premultiplied) alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static Rgba White => new(255, 255, 255);
    public static Rgba Transparent => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new((byte)float.Lerp(a.R, b.R, t), (byte)float.Lerp(a.G, b.G, t), (byte)float.Lerp(a.B, b.B, t), (byte)float.Lerp(a.A, b.A, t));

    /// <summary>
    /// Channels count as fractions of 255, so white changes nothing and 128 times 128 gives 16384 /
    /// 255 = 64.
    /// </summary>
    public static Rgba operator *(Rgba a, Rgba b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    public Rgba WithOpacity(float opacity) => this with { A = (byte)(Math.Clamp(opacity, 0, 1) * 255) };

    /// <summary>
    /// The factor's own alpha defaults to 255, so the product keeps A.
    /// </summary>
    public Rgba Premultiplied() => A == 255 ? this : this * new Rgba(A, A, A);
}
