using System.Buffers.Binary;
using System.Text;
using StbImageWriteSharp;

namespace Ragtag.Baker;

/// <summary>
/// The program's icon for Windows (.ico) and macOS (.icns), enlarged by whole factors from the icon drawing's two pieces, so that
/// its texels stay sharp: Small for 16 and 48 pixels, Large for 32 and above.
/// </summary>
internal static class Icons
{
    private static readonly int[] WindowsSizes = [16, 32, 48, 256];

    // The types by which the .icns format knows its PNG pictures; those from ic11 on are for screens of double density.
    private static readonly (string Type, int Size)[] MacSizes =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    public static void Write(Artwork icon, string icoFile, string icnsFile)
    {
        Cutout small = icon.Pieces.Single(piece => piece.Name == "Small"), large = icon.Pieces.Single(piece => piece.Name == "Large");
        byte[] PngOf(int size) => Png(Enlarged(size % large.Pixels!.Width == 0 ? large : small, size));
        WriteIco(icoFile, [.. WindowsSizes.Select(size => (size, PngOf(size)))]);
        WriteIcns(icnsFile, [.. MacSizes.Select(entry => (entry.Type, PngOf(entry.Size)))]);
    }

    private static Bitmap Enlarged(Cutout piece, int size)
    {
        Bitmap drawn = piece.Pixels!;
        int zoom = size / Math.Max(drawn.Width, drawn.Height);
        if (zoom == 0 || size % drawn.Width != 0) throw new InvalidDataException($"The icon's \"{piece.Name}\" does not enlarge to {size} pixels.");
        var picture = new Bitmap(size, size);
        picture.Stamp(drawn, (size - drawn.Width * zoom) / 2, (size - drawn.Height * zoom) / 2, zoom);
        return picture;
    }

    private static byte[] Png(Bitmap picture)
    {
        using var png = new MemoryStream();
        new ImageWriter().WritePng(picture.Bytes.ToArray(), picture.Width, picture.Height, ColorComponents.RedGreenBlueAlpha, png);
        return png.ToArray();
    }

    // A directory of pictures, little-endian; each may be a whole PNG file, and 0 stands for 256.
    private static void WriteIco(string path, (int Size, byte[] Png)[] pictures)
    {
        using var file = new BinaryWriter(Created(path));
        file.Write((ushort)0);
        file.Write((ushort)1);
        file.Write((ushort)pictures.Length);
        int offset = 6 + 16 * pictures.Length;
        foreach ((int size, byte[] png) in pictures)
        {
            file.Write((byte)(size % 256));
            file.Write((byte)(size % 256));
            file.Write((ushort)0);
            file.Write((ushort)1);
            file.Write((ushort)32);
            file.Write(png.Length);
            file.Write(offset);
            offset += png.Length;
        }
        foreach ((_, byte[] png) in pictures) file.Write(png);
    }

    // Blocks of a four-letter type and a big-endian length that counts its own eight bytes, behind one such header for the whole.
    private static void WriteIcns(string path, (string Type, byte[] Png)[] pictures)
    {
        using Stream file = Created(path);
        Block("icns", 8 + pictures.Sum(picture => 8 + picture.Png.Length));
        foreach ((string type, byte[] png) in pictures)
        {
            Block(type, 8 + png.Length);
            file.Write(png);
        }

        void Block(string type, int length)
        {
            file.Write(Encoding.ASCII.GetBytes(type));
            Span<byte> bigEndian = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(bigEndian, length);
            file.Write(bigEndian);
        }
    }

    private static FileStream Created(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return File.Create(path);
    }
}
