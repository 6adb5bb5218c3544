using System.Buffers.Binary;
using Chainfold.Game.Widgets;
using SkiaSharp;

// Draws the game's emblem, the window's icon, into the icon files of the systems it ships on: Chainfold.ico for the
// Windows program and Chainfold.icns for the Mac application. Usage: IconFiles FOLDER
if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: IconFiles FOLDER");
    return 2;
}

Directory.CreateDirectory(folder);

// The Linux desktop's, as its icon theme lays them out: hicolor/SIDExSIDE/apps/chainfold.png.
foreach (int side in (int[])[16, 22, 24, 32, 48, 64, 128, 256, 512])
{
    var apps = Directory.CreateDirectory(Path.Combine(folder, "hicolor", $"{side}x{side}", "apps"));
    File.WriteAllBytes(Path.Combine(apps.FullName, "chainfold.png"), IconFile.Png(side));
}

File.WriteAllBytes(Path.Combine(folder, "Chainfold.ico"), IconFile.Windows([16, 24, 32, 48, 64, 128, 256]));
File.WriteAllBytes(Path.Combine(folder, "Chainfold.icns"), IconFile.Mac());
return 0;

internal static class IconFile
{
    /// <summary>The Mac's kinds of icon that hold a PNG, by their side in pixels.</summary>
    private static readonly (string Kind, int Side)[] MacKinds =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024), ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512)];

    /// <summary>
    /// The share of each side that a Mac icon leaves empty: on the grid of its 1024-pixel canvas the artwork is 824 pixels
    /// square, centred, so that it sits in the Dock beside the system's own applications at their size.
    /// </summary>
    private const float MacMargin = 100f / 1024;

    /// <summary>The emblem on a square canvas, inset on each side by a share of the canvas.</summary>
    public static SKBitmap Draw(int side, float margin = 0)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        float inset = side * margin;
        ShowTiles.Emblem.Paint(canvas, SKRect.Create(inset, inset, side - (2 * inset), side - (2 * inset)), Gradient.None);
        return bitmap;
    }

    public static byte[] Png(int side, float margin = 0)
    {
        using var bitmap = Draw(side, margin);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>An icon file of 32-bit bitmaps, and a PNG for the largest side, as Windows reads them best.</summary>
    public static byte[] Windows(int[] sides)
    {
        byte[][] images = [.. sides.Select(side => side >= 256 ? Png(side) : Bitmap(side))];
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)sides.Length);
        int offset = 6 + (16 * sides.Length);
        foreach (var (side, image) in sides.Zip(images))
        {
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }

        foreach (byte[] image in images)
        {
            writer.Write(image);
        }

        return file.ToArray();
    }

    /// <summary>An icon family of PNG images, from 16 pixels to 1024.</summary>
    public static byte[] Mac()
    {
        var entries = MacKinds.Select(kind => (kind.Kind, Image: Png(kind.Side, MacMargin))).ToList();
        byte[] file = new byte[8 + entries.Sum(entry => 8 + entry.Image.Length)];
        "icns"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), file.Length);
        int at = 8;
        foreach (var (kind, image) in entries)
        {
            System.Text.Encoding.ASCII.GetBytes(kind).CopyTo(file, at);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + image.Length);
            image.CopyTo(file, at + 8);
            at += 8 + image.Length;
        }

        return file;
    }

    /// <summary>A bitmap as an icon holds it: its header, the rows from the bottom up, and a mask that transparency ignores.</summary>
    private static byte[] Bitmap(int side)
    {
        using var bitmap = Draw(side);
        int maskRow = (side + 31) / 32 * 4;
        using var image = new MemoryStream();
        using var writer = new BinaryWriter(image);
        writer.Write(40);
        writer.Write(side);
        writer.Write(side * 2);
        writer.Write((ushort)1);
        writer.Write((ushort)32);
        writer.Write(0);
        writer.Write((side * side * 4) + (maskRow * side));
        writer.Write(0L);
        writer.Write(0L);
        byte[] pixels = bitmap.Bytes;
        for (int row = side - 1; row >= 0; row--)
        {
            writer.Write(pixels, row * bitmap.RowBytes, side * 4);
        }

        writer.Write(new byte[maskRow * side]);
        return image.ToArray();
    }
}
