using SkiaSharp;

namespace Vesk.Engine;

// A resting picture is a copy of a stamp that was resampled well once; only one that scales or turns is drawn bilinear.
internal sealed partial class Painter
{
    /// <summary>A precise picture is placed to this fraction of a pixel.</summary>
    private const float SubPixels = 8;

    private readonly StampCache<StampKey> m_Pictures = new(budget: 24 << 20);

    public void Draw(in Picture picture)
    {
        Rect target = picture.Rect.Transformed(m_ToDevice);
        if (target.Width < 1 || target.Height < 1 || target.Intersect(m_Visible).IsEmpty)
        {
            return;
        }

        picture.Texture.LastUsedFrame = Clock.Frame;
        if (!IsUpright || !TryCopyStamp(picture, target))
        {
            DrawQuickly(picture, Matrix3x2.Identity);
        }
    }

    /// <summary>Draws a picture bilinear, in a space of its own within the current item's.</summary>
    public void DrawQuickly(in Picture picture, in Matrix3x2 toItem)
    {
        Matrix3x2 outer = m_ToDevice;
        m_ToDevice = toItem * outer;
        MipChain chain = picture.Texture.Chain;
        picture.Texture.LastUsedFrame = Clock.Frame;
        if (picture.Border == default)
        {
            int level = chain.LevelFor(Scale * picture.Rect.Width / picture.Texture.Width);
            SKRect extent = chain.Extent(level);
            m_Canvas.SetMatrix(ToSkia(Onto(picture.Rect, new Vector2(extent.Width, extent.Height)) * m_ToDevice));
            m_Canvas.DrawImage(chain.Image(level), 0, 0, s_Bilinear, PaintWith(picture.Alpha));
        }
        else
        {
            Vector2 box = SlicedBox(picture);
            m_Canvas.SetMatrix(ToSkia(Onto(picture.Rect, box) * m_ToDevice));
            DrawSliced(m_Canvas, chain.Image(0), picture.Border, box, PaintWith(picture.Alpha));
        }

        m_Canvas.ResetMatrix();
        m_ToDevice = outer;
    }

    /// <summary>Draws a picture with a texture laid over its ink only.</summary>
    public void DrawWithOverlay(in Picture picture, Texture overlay, Rect rect, in Matrix3x2 toItem, float alpha)
    {
        m_Canvas.SaveLayer(ToSkia(picture.Rect.Transformed(m_ToDevice).Grown(1)), null);
        Draw(picture);
        m_Paint.BlendMode = SKBlendMode.SrcATop;
        DrawQuickly(new Picture(overlay, rect, alpha), toItem);
        m_Paint.BlendMode = SKBlendMode.SrcOver;
        m_Canvas.Restore();
    }

    /// <summary>The rectangle's size in border pixels. Corners keep their shape: they shrink to fit, or follow an unsliced side.</summary>
    private static Vector2 SlicedBox(in Picture picture)
    {
        (Vector2 size, Vector2 border) = (picture.Rect.Size, picture.Border.Total);
        float unitsPerPixel = border.Y == 0 ? size.Y / picture.Texture.Height
            : border.X == 0 ? size.X / picture.Texture.Width
            : picture.UnitsPerPixel;
        return size / MathF.Min(unitsPerPixel, MathF.Min(size.X / border.X, size.Y / border.Y));
    }

    private static void DrawSliced(SKCanvas canvas, SKImage image, Edges border, Vector2 box, SKPaint? paint)
    {
        var center = new SKRectI((int)border.Left, (int)border.Top, image.Width - (int)border.Right, image.Height - (int)border.Bottom);
        canvas.DrawImageNinePatch(image, center, SKRect.Create(box.X, box.Y), SKFilterMode.Linear, paint);
    }

    private bool TryCopyStamp(in Picture picture, Rect target)
    {
        // A snapped stamp serves wherever its picture moves. A precise or a huge one is made for one place and cut to the screen.
        bool isPlaced = picture.IsPrecise || target.Width * target.Height > 1.5f * m_Viewport.Width * m_Viewport.Height;
        Rect shape = isPlaced
            ? new Rect(Vector2.Round(target.Min * SubPixels) / SubPixels, Vector2.Round(target.Size * SubPixels) / SubPixels)
            : new Rect(Vector2.Zero, Vector2.Round(target.Size));
        SKRectI cut = SKRectI.Ceiling(ToSkia(isPlaced ? shape.Intersect(m_Viewport) : shape), outwards: true);
        Vector2 box = picture.Border == default ? default : Vector2.Round(SlicedBox(picture));
        var key = new StampKey(picture.Texture, picture.Texture.Version, shape, cut, box);

        bool isResting = NoteResting(shape with { X = shape.X + key.Version });
        Stamp? stamp = m_Pictures.Find(key)
            ?? (isResting && cut is { Width: > 0, Height: > 0 } ? m_Pictures.Add(key, Resample(key, picture.Border)) : null);
        if (stamp?.Image(wait: m_IsExact) is not { } image)
        {
            return false;
        }

        Vector2 corner = isPlaced ? new Vector2(cut.Left, cut.Top) : Vector2.Round(target.Min);
        m_Canvas.DrawImage(image, corner.X, corner.Y, s_Copy, PaintWith(picture.Alpha));
        return true;
    }

    private Stamp Resample(StampKey key, Edges border)
    {
        MipChain chain = key.Texture.Chain;
        int level = border == default ? chain.LevelFor(key.Shape.Width / key.Texture.Width) : 0;
        SKRect extent = chain.Extent(level);
        SKImage source = chain.Share(level);
        Vector2 scale = key.Shape.Size / (border == default ? new Vector2(extent.Width, extent.Height) : key.SlicedBox);

        // The sharper kernel would alias where much detail is dropped.
        SKSamplingOptions sampling = scale == Vector2.One && key.Shape.Min == Vector2.Round(key.Shape.Min) ? s_Copy
            : new SKSamplingOptions(scale.X > 0.7f ? SKCubicResampler.CatmullRom : SKCubicResampler.Mitchell);
        bool isOpaque = key.Texture.IsOpaque && ToSkia(key.Shape).Contains(key.Cut);
        return new Stamp(key.Cut.Size, isOpaque, isUrgent: false, canvas =>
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
                DrawSliced(canvas, image, border, key.SlicedBox, null);
            }
        });
    }

    private readonly record struct StampKey(Texture Texture, int Version, Rect Shape, SKRectI Cut, Vector2 SlicedBox);
}
