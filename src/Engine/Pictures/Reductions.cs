using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// The file beside a large picture that holds it at a half, a quarter and an eighth of its size, so that a small
/// window never decodes or keeps more pixels than it shows. Each is encoded as the picture is, after its length, the
/// smallest first.
/// </summary>
public static class Reductions
{
    public const string Extension = ".reduced";

    internal const int Count = 3;

    private const int MinPixels = 200 * 200;

    public static bool AreKeptFor(int width, int height) => width * height >= MinPixels;

    public static byte[] Encode(SKBitmap picture, PictureEncoding encoding)
    {
        bool isOpaque = picture.AlphaType == SKAlphaType.Opaque;
        List<Level> levels =
        [
            new(
                picture.Width,
                picture.Height,
                isOpaque,
                pixels => picture.GetPixelSpan().CopyTo(MemoryMarshal.AsBytes(pixels))),
        ];
        while (levels.Count <= Count)
        {
            levels.Insert(0, levels[0].Halved());
        }

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        foreach (byte[] encoded in levels.Take(Count).Select(level => level.Encode(encoding)))
        {
            writer.Write(encoded.Length);
            writer.Write(encoded);
        }

        levels.ForEach(level => level.Dispose());
        return file.ToArray();
    }

    /// <summary>A picture halved that many times, from its files; null when they are missing or damaged.</summary>
    internal static Level? Read(string pictureFile, int halvings)
    {
        using SKData? file = SKData.Create(halvings == 0 ? pictureFile : Path.ChangeExtension(pictureFile, Extension));
        if (file is null || halvings == 0)
        {
            return Level.Decode(file is null ? [] : file.AsSpan());
        }

        ReadOnlySpan<byte> rest = file.AsSpan();
        for (int index = Count; TakeOne(ref rest) is { IsEmpty: false } encoded; index--)
        {
            if (index == halvings)
            {
                return Level.Decode(encoded);
            }
        }

        return null;
    }

    private static ReadOnlySpan<byte> TakeOne(scoped ref ReadOnlySpan<byte> rest)
    {
        if (!BinaryPrimitives.TryReadInt32LittleEndian(rest, out int length)
            || length < 0 || length > rest.Length - sizeof(int))
        {
            return [];
        }

        ReadOnlySpan<byte> encoded = rest.Slice(sizeof(int), length);
        rest = rest[(sizeof(int) + length)..];
        return encoded;
    }
}
