using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// The file beside a large picture that holds it at a half, a quarter and an eighth of its size, so that a small
/// window never decodes or keeps more pixels than it shows. Each is a PNG after its length, the smallest first.
/// </summary>
public static class Reductions
{
    public const string Extension = ".reduced";

    internal const int Count = 3;

    private const int MinPixels = 300 * 300;

    public static bool AreKeptFor(int width, int height) => width * height >= MinPixels;

    public static byte[] Encode(SKBitmap picture)
    {
        bool isOpaque = picture.AlphaType == SKAlphaType.Opaque;
        List<Level> levels =
            [new(picture.Width, picture.Height, isOpaque, pixels => picture.GetPixelSpan().CopyTo(MemoryMarshal.AsBytes(pixels)))];
        while (levels.Count <= Count)
        {
            levels.Insert(0, levels[0].Halved());
        }

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        foreach (byte[] png in levels.Take(Count).Select(level => level.EncodePng()))
        {
            writer.Write(png.Length);
            writer.Write(png);
        }

        levels.ForEach(level => level.Dispose());
        return file.ToArray();
    }

    /// <summary>A picture halved that many times, from its files; null when they are missing or damaged.</summary>
    internal static Level? Read(string pictureFile, int halvings)
    {
        try
        {
            if (halvings == 0)
            {
                return Level.Decode(File.ReadAllBytes(pictureFile));
            }

            using var reader = new BinaryReader(File.OpenRead(Path.ChangeExtension(pictureFile, Extension)));
            for (int smaller = Count; smaller > halvings; smaller--)
            {
                reader.BaseStream.Seek(reader.ReadUInt32(), SeekOrigin.Current);
            }

            return Level.Decode(reader.ReadBytes((int)Math.Min(reader.ReadUInt32(), reader.BaseStream.Length)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
