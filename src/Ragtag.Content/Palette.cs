/*
 * Supplies the colours that code paints with, as two single colours and a set of ramps in which
 * index 0 is the lightest shade. The ramps are shared arrays, and Team returns one of them rather
 * than a copy, so writing to an element would recolour whatever reads that ramp afterwards.
 */
namespace Ragtag.Content;

/// <summary>The ramps of art/palette.txt, from light to dark, for what is coloured in code.</summary>
public static class Palette
{
    public static readonly Rgba Outline = Rgba.Hex(0x1b1626);
    public static readonly Rgba Cream = Rgba.Hex(0xf6f2e6);
    public static readonly Rgba[] Green = Ramp(0x7bcf5c, 0x3e9b4f, 0x27734a, 0x1e5a3c);
    public static readonly Rgba[] Red = Ramp(0xf2735e, 0xc93b3b, 0x8c2335, 0x5e1b30);
    public static readonly Rgba[] Steel = Ramp(0xe4e9f2, 0xa7b0c2, 0x6b7288, 0x444a60, 0x2c2f42);
    public static readonly Rgba[] Wood = Ramp(0xf0d9a0, 0xc9a36b, 0x9c6b43, 0x6b4a34, 0x452e26);
    public static readonly Rgba[] Gold = Ramp(0xfff3a3, 0xffe14d, 0xffb85c, 0xe39b3b, 0xb5622f);
    public static readonly Rgba[] Fire = Ramp(0xfff3a3, 0xffe14d, 0xffb85c, 0xff7a2f);
    public static readonly Rgba[] Blue = Ramp(0x8fd3ff, 0x4a9be8, 0x2f5fb3, 0x233a7a);
    /// <summary>
    /// Three shades only: index 3, which works on the other ramps, is out of range here.
    /// </summary>
    public static readonly Rgba[] Teal = Ramp(0xc8fff4, 0x4fe0d0, 0x24979b);
    public static readonly Rgba[] Purple = Ramp(0xd9a0ff, 0x9b5de0, 0x62399e, 0x3b2463);
    public static readonly Rgba[] Leaf = Ramp(0xb6ff3d, 0xc3dc6a, 0x8a9a48, 0x5c6b33, 0x3a4526);

    public static Rgba[] Team(Side side) => side.Pick(Green, Red);

    private static Rgba[] Ramp(params int[] colours) => [.. colours.Select(Rgba.Hex)];
}
