/*
 * Keeps a picture as strips of full-width rows, each deflated on its own, so that a crop unpacks
 * just the strips it touches. The strips are made from a bitmap or read back from what Save wrote.
 * Crop goes through Unpack with one buffer for all its strips, and no unpacked texels are kept
 * here.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Ragtag.Platform.Graphics;

/// <summary>A large picture kept compressed in strips. Unpacked, the atlas would take fifty megabytes beside the graphics card's copy.</summary>
public sealed class PackedPixels
{
    public const int StripHeight = 32;

    private readonly byte[][] strips;

    public PackedPixels(Bitmap picture)
    {
        (Width, Height) = (picture.Width, picture.Height);
        strips = [.. picture.Pixels.Chunk(Width * StripHeight).Select(Compress)];
    }

    internal PackedPixels(BinaryReader reader)
    {
        (Width, Height) = (reader.ReadInt32(), reader.ReadInt32());
        strips = [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => reader.ReadBytes(reader.ReadInt32()))];
    }

    public int Width { get; }
    public int Height { get; }
    public int StripCount => strips.Length;

    /// <summary>Unpacks a strip into a buffer, and returns the part of it that was filled.</summary>
    public Span<Rgba> Unpack(int strip, Span<Rgba> buffer)
    {
        // The last strip may be short: a height of 100 gives strips of 32, 32, 32 and 4 rows. A
        // buffer smaller than the strip's rows throws here.
        Span<Rgba> rows = buffer[..(Width * Math.Min(StripHeight, Height - strip * StripHeight))];
        using var stream = new DeflateStream(new MemoryStream(strips[strip]), CompressionMode.Decompress);
        stream.ReadExactly(MemoryMarshal.AsBytes(rows));
        return rows;
    }

    public Bitmap Crop(Rect area)
    {
        var crop = new Bitmap((int)area.Width, (int)area.Height);
        var buffer = new Rgba[Width * StripHeight];
        for (int y = 0; y < crop.Height; y++)
        {
            (int strip, int row) = Math.DivRem((int)area.Min.Y + y, StripHeight);
            // Unpacks only on entering a strip: a crop from row 30 does so at y = 0 for strip 0
            // and at y = 2 for strip 1.
            if (y == 0 || row == 0) Unpack(strip, buffer);
            buffer.AsSpan(row * Width + (int)area.Min.X, crop.Width).CopyTo(crop.Pixels.AsSpan(y * crop.Width));
        }
        return crop;
    }

    /// <summary>
    /// The order and widths of these fields must match the reading constructor.
    /// </summary>
    internal void Save(BinaryWriter writer)
    {
        writer.Write(Width);
        writer.Write(Height);
        writer.Write(strips.Length);
        foreach (byte[] strip in strips)
        {
            writer.Write(strip.Length);
            writer.Write(strip);
        }
    }

    private static byte[] Compress(Rgba[] texels)
    {
        var packed = new MemoryStream();
        // The deflate stream writes its last block when disposed, so it must close before the
        // bytes are taken.
        using (var stream = new DeflateStream(packed, CompressionLevel.Optimal)) stream.Write(MemoryMarshal.AsBytes(texels.AsSpan()));
        return packed.ToArray();
    }
}
