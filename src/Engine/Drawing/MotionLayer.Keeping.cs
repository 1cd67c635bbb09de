using SkiaSharp;

namespace Vesk.Engine;

// The picture is kept while its part moves as one: the same calls, each moved by one and the same upright scaling.
internal sealed unsafe partial class MotionLayer
{
    /// <summary>How far a kept picture may be enlarged: a softness that the motion hides.</summary>
    private const float MostEnlargement = 1.12f;

    /// <summary>How far it may be shrunk before bilinear drawing drops detail.</summary>
    private const float MostReduction = 0.7f;

    /// <summary>How many frames of a narrowing view a picture is made for.</summary>
    private const int FramesAhead = 6;

    /// <summary>How many frames ahead a picture for a widening view may reach.</summary>
    private const int MostFramesAhead = 16;

    /// <summary>The picture's room, per side, as a share of the screen at the picture's density.</summary>
    private const float Room = 1.25f;

    /// <summary>The calls in the picture, as they were when it was drawn.</summary>
    private readonly List<DrawOp> m_Kept = [];

    private readonly List<DrawOp> m_Last = [];
    private Matrix3x2 m_ToPicture;
    private Matrix3x2 m_LastMove;
    private Rect m_Covered;
    private SKSizeI m_PictureSize;
    private float m_Shrink;
    private bool m_HasPicture;

    /// <summary>From device pixels, as the run was placed when it was drawn, to the picture's pixels.</summary>
    private Matrix3x2 FromPicture => Matrix3x2.Invert(m_ToPicture, out Matrix3x2 inverse) ? inverse : default;

    /// <summary>Whether the kept picture, so moved, shows the run as well as drawing it anew would.</summary>
    private bool Serves(ReadOnlySpan<DrawOp> run, in Matrix3x2 move, Rect clip)
    {
        float enlargement = move.M11 / m_Shrink;
        if (!m_HasPicture || enlargement is < MostReduction or > MostEnlargement
            || !Matrix3x2.Invert(move, out Matrix3x2 back))
        {
            return false;
        }

        Rect needed = Extent(run).Intersect(clip).Transformed(back);
        return needed.IsEmpty || m_Covered.Grown(0.5f).Contains(needed.Min) && m_Covered.Grown(0.5f).Contains(needed.Max);
    }

    /// <summary>The motion from the last frame to this one.</summary>
    private Matrix3x2 Step(in Matrix3x2 move) =>
        Matrix3x2.Invert(m_LastMove, out Matrix3x2 back) ? back * move : Matrix3x2.Identity;

    /// <summary>
    /// Draws the run into the picture. Where the run moves in a steady step, the picture is made to serve the next few
    /// frames: a view that widens needs more of the run, at a lower density.
    /// </summary>
    private void Flatten(ReadOnlySpan<DrawOp> run, float density, in Matrix3x2 step, Rect clip, int width, int height)
    {
        Prepare((int)MathF.Ceiling(width * density * Room), (int)MathF.Ceiling(height * density * Room));
        Rect extent = Extent(run);
        Matrix3x2 ahead = Matrix3x2.Identity;
        Rect covered = extent.Intersect(clip);
        if (step.M11 < 1)
        {
            // Coarser, as far as the motion hides, and wide enough for the frames until it would be reduced too far
            // or would outgrow its room.
            m_Shrink = MathF.Max(1 / MostEnlargement, MathF.Pow(step.M11, MostFramesAhead));
            for (int i = 0; i < MostFramesAhead && (ahead * step).M11 >= MostReduction * m_Shrink; i++)
            {
                ahead *= step;
                Rect wider = Matrix3x2.Invert(ahead, out Matrix3x2 back)
                    ? extent.Intersect(Hull(clip, clip.Transformed(back)))
                    : covered;
                if (!Fits(wider, density * m_Shrink))
                {
                    break;
                }

                covered = wider;
            }
        }
        else
        {
            // Finer, so that it serves from a slight reduction to the most enlargement.
            for (int i = 0; i < FramesAhead; i++)
            {
                ahead *= step;
            }

            m_Shrink = MathF.Min(MostEnlargement, ahead.M11);
            Rect reached = Matrix3x2.Invert(ahead, out Matrix3x2 back)
                ? extent.Intersect(Hull(clip, clip.Transformed(back)))
                : covered;
            m_Shrink = Fits(covered, density * m_Shrink) ? m_Shrink : 1;
            covered = Fits(reached, density * m_Shrink) ? reached : covered;
        }

        float scale = density * m_Shrink;
        var origin = new Vector2(MathF.Floor(covered.X), MathF.Floor(covered.Y));
        m_ToPicture = Matrix3x2.CreateTranslation(-origin) * Matrix3x2.CreateScale(scale);
        m_PictureSize = new SKSizeI(
            Math.Min((int)MathF.Ceiling((covered.Max.X - origin.X) * scale), m_Info.Width),
            Math.Min((int)MathF.Ceiling((covered.Max.Y - origin.Y) * scale), m_Info.Height));
        m_Covered = Rect.Between(origin, origin + new Vector2(m_PictureSize.Width, m_PictureSize.Height) / scale);

        SKCanvas picture = m_Surface!.Canvas;
        picture.Save();
        picture.ClipRect(SKRect.Create(m_PictureSize.Width, m_PictureSize.Height));
        picture.Clear(SKColors.Transparent);
        var target = new Pixels(m_Pixels, m_PictureSize.Width, m_PictureSize.Height, m_Info.Width);
        ReadOnlySpan<SKRectI> whole = [new SKRectI(0, 0, m_PictureSize.Width, m_PictureSize.Height)];
        foreach (ref readonly DrawOp op in run)
        {
            Matrix3x2 toPicture = op.What.ToDevice * m_ToPicture;
            if (Stretcher.IsSupported && toPicture.M21 == 0 && op.Image!.PeekPixels(m_Source)
                && Pixels.TryGet(m_Source, out Pixels source)
                && m_Stretcher.Draw(source, target, toPicture, op.What.Color.Alpha, whole))
            {
                continue;
            }

            m_Paint.Color = op.What.Color;
            picture.SetMatrix(Rasterizer.ToSkia(toPicture));
            picture.DrawImage(op.Image!, 0, 0, s_Bilinear, m_Paint);
        }

        picture.Restore();
        Note(m_Kept, run);
        (m_LastMove, m_HasPicture) = (Matrix3x2.Identity, true);
    }

    /// <summary>Whether so much of the run, at that scale, fits into the picture's room.</summary>
    private bool Fits(Rect covered, float scale) =>
        covered.Width * scale <= m_Info.Width - 1 && covered.Height * scale <= m_Info.Height - 1;

    private static void Note(List<DrawOp> noted, ReadOnlySpan<DrawOp> run)
    {
        noted.Clear();
        foreach (ref readonly DrawOp op in run)
        {
            noted.Add(op);
        }
    }

    /// <summary>Notes the whole run as drawn this frame, to find next time what has moved as one.</summary>
    private void NoteLast(ReadOnlySpan<DrawOp> run) => Note(m_Last, run);

    /// <summary>All that the run's pictures cover, whatever the clip.</summary>
    private static Rect Extent(ReadOnlySpan<DrawOp> run)
    {
        Rect extent = default;
        foreach (ref readonly DrawOp op in run)
        {
            Rect rect = new Rect(Vector2.Zero, op.What.Box).Transformed(op.What.ToDevice).Grown(1);
            extent = extent.IsEmpty ? rect : Hull(extent, rect);
        }

        return extent;
    }

    private static Rect Hull(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
