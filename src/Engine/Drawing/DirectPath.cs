using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// A filter of our own that draws some calls straight into the target's pixels, quicker than Skia would. The
/// rasterizer makes the checks that all of them share, and tries them in turn before Skia.
/// </summary>
internal interface IDirectPath
{
    /// <summary>Whether the call is one for this path, from its kind and its transform alone.</summary>
    bool Takes(in DrawOp.Facts what);

    /// <summary>False, with nothing drawn, where the pictures do not suit the filter after all.</summary>
    bool Draw(in DrawOp.Facts what, in Pixels source, in Pixels target, ReadOnlySpan<SKRectI> clips);

    /// <summary>A transform that neither turns nor slants.</summary>
    static bool IsUpright(in Matrix3x2 m) => m is { M12: 0, M21: 0 };
}

/// <summary>A picture at whole pixels and its own size, unfaded, as resting pictures and texts are drawn.</summary>
internal sealed class CopyPath : IDirectPath
{
    public bool Takes(in DrawOp.Facts what) =>
        what is { Kind: DrawOp.Kind.Copy, Color.Alpha: byte.MaxValue, ToDevice: var m }
        && m.M31 == MathF.Floor(m.M31) && m.M32 == MathF.Floor(m.M32) && Sprites.IsSupported;

    public bool Draw(in DrawOp.Facts what, in Pixels source, in Pixels target, ReadOnlySpan<SKRectI> clips)
    {
        Sprites.Draw(source, target, (int)what.ToDevice.M31, (int)what.ToDevice.M32, clips);
        return true;
    }
}

/// <summary>A whole picture scaled upright.</summary>
internal sealed class UprightPath(Stretcher stretcher) : IDirectPath
{
    public bool Takes(in DrawOp.Facts what) => what.Kind == DrawOp.Kind.Bilinear && IDirectPath.IsUpright(what.ToDevice);

    public bool Draw(in DrawOp.Facts what, in Pixels source, in Pixels target, ReadOnlySpan<SKRectI> clips) =>
        stretcher.Draw(source, target, what.ToDevice, what.Color.Alpha, clips);
}

/// <summary>A picture in nine slices, as panels are, scaled upright.</summary>
internal sealed class SlicedPath(Stretcher stretcher) : IDirectPath
{
    public bool Takes(in DrawOp.Facts what) => what.Kind == DrawOp.Kind.Sliced && IDirectPath.IsUpright(what.ToDevice);

    public bool Draw(in DrawOp.Facts what, in Pixels source, in Pixels target, ReadOnlySpan<SKRectI> clips) =>
        stretcher.DrawSliced(source, target, what.Border, what.Box, what.ToDevice, what.Color.Alpha, clips);
}

/// <summary>A turned picture, laid over the frame eight pixels at a time.</summary>
internal sealed class TurnedPath : IDirectPath
{
    /// <summary>
    /// A turned picture wider than this share of the screen is not filtered: that would cost three times as much, and
    /// only soft light, such as a starburst, is ever that large.
    /// </summary>
    private const float LargeShare = 0.4f;

    /// <summary>Whether a call is turned, whichever way it is then drawn.</summary>
    public static bool IsTurned(in DrawOp.Facts what) => what.Kind == DrawOp.Kind.Bilinear && what.ToDevice.M12 != 0;

    /// <summary>The device pixels that a turned call covers, and whether it is small enough to be filtered.</summary>
    public static (SKRectI Area, bool IsFiltered) Area(in DrawOp.Facts what)
    {
        SKRectI area = SKRectI.Round(Rasterizer.ToSkia(what.Bounds));
        bool isLarge = area.Width > LargeShare * Screen.Width * TextureBudget.DisplayScale;
        return (area, !isLarge);
    }

    public bool Takes(in DrawOp.Facts what) => IsTurned(what) && Turntable.IsSupported;

    public bool Draw(in DrawOp.Facts what, in Pixels source, in Pixels target, ReadOnlySpan<SKRectI> clips)
    {
        (SKRectI area, bool isFiltered) = Area(what);
        Turntable.Draw(source, target, what.ToDevice, what.Color.Alpha, area, clips, isFiltered);
        return true;
    }
}
