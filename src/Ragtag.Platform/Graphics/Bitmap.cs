/*
 * Keeps a picture in one flat array, to be edited, cut, combined and written as PNG. Crop and
 * Stamp go through the indexer, whose bounds check lets them overrun the edges without clipping of
 * their own. Bytes is a view of the same array, so writing to it changes the picture.
 */
using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Ragtag.Platform.Graphics;

/// <summary>Pixels in memory, in rows from the top.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Rgba[] Pixels { get; } = new Rgba[width * height];
    public Span<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan());

    /// <summary>Outside the picture every pixel is transparent, and writing does nothing.</summary>
    public Rgba this[int x, int y]
    {
        get => Contains(x, y) ? Pixels[y * width + x] : Rgba.Transparent;
        set
        {
            if (Contains(x, y)) Pixels[y * width + x] = value;
        }
    }

    public Bitmap Crop(int left, int top, int cropWidth, int cropHeight)
    {
        var crop = new Bitmap(cropWidth, cropHeight);
        for (int y = 0; y < cropHeight; y++)
            for (int x = 0; x < cropWidth; x++) crop[x, y] = this[left + x, top + y];
        return crop;
    }

    /// <summary>Lays another picture over this one, enlarged by a whole factor.</summary>
    public void Stamp(Bitmap picture, int left, int top, int zoom = 1)
    {
        for (int y = 0; y < picture.Height * zoom; y++)
        {
            for (int x = 0; x < picture.Width * zoom; x++)
            {
                // Whole-number division repeats each source pixel: at zoom 3, x from 0 to 2 reads
                // column 0.
                Rgba over = picture[x / zoom, y / zoom];
                if (over.A == 0) continue;
                Rgba under = this[left + x, top + y];
                // The target of the blend is opaque, so alpha builds up: 128 over 128 gives about
                // 192.
                this[left + x, top + y] = over.A == 255 || under.A == 0 ? over : Rgba.Lerp(under, over with { A = 255 }, over.A / 255f);
            }
        }
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        new ImageWriter().WritePng(Bytes.ToArray(), width, height, ColorComponents.RedGreenBlueAlpha, file);
    }

    /// <summary>
    /// A negative coordinate turns into a huge unsigned number, so one comparison per axis rejects
    /// both sides: -1 becomes 4294967295.
    /// </summary>
    private bool Contains(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;
}
