using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Vesk.Editor;

/// <summary>
/// The game's icon, as the systems want it beside the program: an .ico for Windows' program file and an .icns for a
/// macOS bundle. Both hold PNG pictures, which each system has read for years.
/// </summary>
public static class AppIcon
{
    public const string Drawing = "art/interface/posters/app-icon.svg";

    private static readonly int[] s_IcoSides = [16, 24, 32, 48, 64, 256];

    // Each picture's tag and side; the later tags are the earlier sides at twice the density.
    private static readonly (string Tag, int Side)[] s_IcnsEntries =
    [
        ("icp4", 16), ("icp5", 32), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <summary>Draws the icon's drawing at each side the two files want.</summary>
    public static Func<int, byte[]> Renderer(string drawing)
    {
        Markup markup = new Drawing(drawing).Open().Recolor(new KeyColors());
        markup.ShowVariant("");
        SKPicture picture = markup.Record();
        SKRect view = markup.ViewBox;
        return side =>
        {
            using SKBitmap bitmap = Raster.Render(
                view, side / Math.Max(view.Width, view.Height), canvas => canvas.DrawPicture(picture));
            return Raster.Encode(bitmap);
        };
    }

    public static byte[] Ico(Func<int, byte[]> pngOfSide)
    {
        byte[][] pictures = [.. s_IcoSides.Select(pngOfSide)];
        const int HeaderSize = 6, EntrySize = 16;
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        int offset = HeaderSize + (EntrySize * pictures.Length);
        for (int i = 0; i < pictures.Length; i++)
        {
            // A side of 256 does not fit its byte, and is written as 0.
            writer.Write((byte)(s_IcoSides[i] % 256));
            writer.Write((byte)(s_IcoSides[i] % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }

        foreach (byte[] picture in pictures)
        {
            writer.Write(picture);
        }

        return file.ToArray();
    }

    public static byte[] Icns(Func<int, byte[]> pngOfSide)
    {
        var pictures = new Dictionary<int, byte[]>();
        byte[][] entries =
        [
            .. s_IcnsEntries.Select(entry => Chunk(entry.Tag, pictures.TryGetValue(entry.Side, out byte[]? png)
                ? png
                : pictures[entry.Side] = pngOfSide(entry.Side))),
        ];
        return Chunk("icns", [.. entries.SelectMany(entry => entry)]);
    }

    /// <summary>A tag, the length of the whole chunk with its header, big-endian, and the data.</summary>
    private static byte[] Chunk(string tag, byte[] data)
    {
        byte[] chunk = new byte[8 + data.Length];
        Encoding.ASCII.GetBytes(tag, chunk);
        BinaryPrimitives.WriteInt32BigEndian(chunk.AsSpan(4), chunk.Length);
        data.CopyTo(chunk, 8);
        return chunk;
    }
}
