using SkiaSharp;

namespace Vesk.Engine;

// A resting picture is a copy of a stamp that was resampled well once; only one that scales or turns is drawn bilinear.
internal sealed partial class Painter
{
    /// <summary>A precise picture is placed to this fraction of a pixel.</summary>
    private const float SubPixels = 8;

    // Three screens at full size; a window of a quarter of the screen's pixels or less keeps two full screens' worth,
    // eight of its own.
    private readonly StampCache<StampKey> m_Pictures = new(
        screensOfBudget: 3, leastShare: 2f / 3, MemoryUse.Holder.PictureStamps);

    public void Draw(in Picture picture)
    {
        Rect target = picture.Rect.Transformed(m_ToDevice);
        bool isVisible = target.Width >= 1 && target.Height >= 1 && !target.Intersect(m_Clip.Rect).IsEmpty;
        if (isVisible && !(IsUpright && TryCopy(picture, target)))
        {
            DrawQuickly(picture, Matrix3x2.Identity);
        }
    }

    /// <summary>Draws a picture bilinear, in a space of its own within the current item's.</summary>
    public void DrawQuickly(in Picture picture, in Matrix3x2 toItem)
    {
        Texture texture = picture.Texture;
        Matrix3x2 toDevice = toItem * m_ToDevice;
        Color color = Color.White.WithAlpha(picture.Alpha);
        if (picture.Border == default)
        {
            int level = Affordable(texture, texture.LevelFor(ScaleOf(toDevice) * picture.Rect.Width / texture.Width));
            Vector2 box = texture.Extent(level);
            Record(
                DrawOp.Kind.Bilinear,
                texture.LevelAt(level).Image,
                box,
                Onto(picture.Rect, box) * toDevice,
                color,
                source: texture);
        }
        else
        {
            Vector2 box = SlicedBox(picture);
            Record(
                DrawOp.Kind.Sliced,
                texture.LevelAt(0).Image,
                box,
                Onto(picture.Rect, box) * toDevice,
                color,
                border: picture.Border);
        }
    }

    /// <summary>Draws a picture with a texture laid over its ink only.</summary>
    public void DrawWithOverlay(in Picture picture, Texture overlay, Rect rect, in Matrix3x2 toItem, float alpha)
    {
        int before = m_Ops.Count;
        Draw(picture);
        if (m_Ops.Count > before)
        {
            // All three calls share the picture's bounds, so they are drawn or passed over together.
            DrawOp.Facts layer = m_Ops[before].What with { Kind = DrawOp.Kind.BeginLayer };
            Matrix3x2 toDevice = Onto(rect, overlay.Extent(0)) * toItem * m_ToDevice;
            SKColor color = Rasterizer.ToSkia(Color.White.WithAlpha(alpha));
            m_Ops.Insert(before, new DrawOp(layer));
            m_Ops.Add(new DrawOp(
                layer with { Kind = DrawOp.Kind.Overlay, ToDevice = toDevice, Color = color },
                overlay.LevelAt(0).Image));
        }
    }

    /// <summary>
    /// The rectangle's size in border pixels. Corners keep their shape: they shrink to fit, or follow an unsliced side.
    /// </summary>
    private static Vector2 SlicedBox(in Picture picture)
    {
        (Vector2 size, Vector2 border) = (picture.Rect.Size, picture.Border.Total);
        float unitsPerPixel = border.Y == 0 ? size.Y / picture.Texture.Height
            : border.X == 0 ? size.X / picture.Texture.Width
            : picture.UnitsPerPixel;
        return size / MathF.Min(unitsPerPixel, MathF.Min(size.X / border.X, size.Y / border.Y));
    }

    private Stamp Resample(StampKey key, int level, Edges border)
    {
        Level pixels = key.Texture.LevelAt(level);
        SKImage source = pixels.Share();
        Vector2 scale = key.Shape.Size / (border == default ? key.Texture.Extent(level) : key.SlicedBox);

        // The sharper kernel would alias where much detail is dropped.
        var sampling = new SKSamplingOptions(scale.X > 0.7f ? SKCubicResampler.CatmullRom : SKCubicResampler.Mitchell);
        bool isOpaque = pixels.IsOpaque && Rasterizer.ToSkia(key.Shape).Contains(key.Cut);
        return new Stamp(key.Cut.Size, isOpaque, isUrgent: m_IsExact, canvas =>
        {
            using SKImage image = source;
            canvas.Translate(key.Shape.X - key.Cut.Left, key.Shape.Y - key.Cut.Top);
            canvas.Scale(scale.X, scale.Y);
            if (border == default)
            {
                canvas.DrawImage(image, 0, 0, sampling);
            }
            else
            {
                Rasterizer.DrawSliced(canvas, image, border, key.SlicedBox, null);
            }
        });
    }

    private int Affordable(Texture texture, int wanted) =>
        m_IsExact ? wanted : texture.AffordableLevel(wanted, ref m_DecodingBudget);

    private bool TryCopy(in Picture picture, Rect target)
    {
        // A snapped stamp serves wherever its picture moves. A precise or a huge one is made for one place and cut to
        // the screen.
        bool isPlaced = picture.IsPrecise || target.Width * target.Height > 1.5f * m_Viewport.Width * m_Viewport.Height;
        Rect shape = isPlaced
            ? new Rect(
                Vector2.Round(target.Min * SubPixels) / SubPixels, Vector2.Round(target.Size * SubPixels) / SubPixels)
            : new Rect(Vector2.Zero, Vector2.Round(target.Size));
        SKRectI cut =
            SKRectI.Ceiling(Rasterizer.ToSkia(isPlaced ? shape.Intersect(m_Viewport) : shape), outwards: true);
        Vector2 corner = isPlaced ? new Vector2(cut.Left, cut.Top) : Vector2.Round(target.Min);
        Texture texture = picture.Texture;
        bool isSliced = picture.Border != default;
        int level = isSliced ? 0 : texture.LevelFor(shape.Width / texture.Width);
        if (!isPlaced && shape.Size == texture.Extent(level) && Affordable(texture, level) == level)
        {
            Copy(texture.LevelAt(level).Image, corner, picture.Alpha);
            return true;
        }

        var key =
            new StampKey(texture, texture.Version, shape, cut, isSliced ? Vector2.Round(SlicedBox(picture)) : default);
        bool isResting = NoteResting(shape, key.Version);
        Stamp? stamp = m_Pictures.Find(key);
        if (stamp is null && isResting && cut is { Width: > 0, Height: > 0 } && Affordable(texture, level) == level)
        {
            stamp = m_Pictures.Add(key, Resample(key, level, picture.Border));
        }

        if (stamp?.Image(wait: m_IsExact) is not { } image)
        {
            return false;
        }

        // Its pixels will be wanted again the moment it moves.
        texture.NoteInUse(level);
        Copy(image, corner, picture.Alpha);
        return true;
    }

    private readonly record struct StampKey(Texture Texture, int Version, Rect Shape, SKRectI Cut, Vector2 SlicedBox);
}
