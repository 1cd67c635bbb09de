using SkiaSharp;

namespace Vesk.Editor;

/// <summary>
/// How a print runs over the panels of a garment, written as path data: one closed outline a panel, each of four
/// sides (lines or curves), starting at its top left corner and going round by the top. Down every panel the print
/// hangs one unit to a unit from the middle of its top, where it lies as it would unflowed, with its rows along the
/// top and the hem and its columns along the middle; so it breaks where one panel meets the next. A panel cut to its
/// shape keeps the print's columns upright to its top, while one gathered into its top fans them out: how far, from
/// none to all, is its gather.
/// </summary>
public sealed class Flow
{
    /// <summary>Rows and columns of the mesh that a panel is laid with: fine enough for the curves of a hem.</summary>
    private const int Steps = 24;

    /// <summary>Panels are drawn over twice as many pixels and halved, so that their edges do not step.</summary>
    private const int Oversampling = 2;

    private const float SeamWidth = 1.6f;

    private static readonly SKColor SeamShadow = new(0x30, 0x0A, 0x2E, 0x40);

    private readonly IReadOnlyList<Panel> m_Panels;

    private Flow(IReadOnlyList<Panel> panels)
    {
        m_Panels = panels;
        Bounds = panels.Select(panel => panel.Bounds).Aggregate(SKRect.Union);
    }

    public SKRect Bounds { get; }

    /// <summary>The panels of the data, or a fault saying what is wrong with it.</summary>
    public static Flow Parse(string data, float gather = 0)
    {
        using SKPath path = SKPath.ParseSvgPathData(data) ?? throw new FormatException("the flow's data is malformed");
        var panels = new List<Panel>();
        var sides = new List<SKPoint[]>();
        SKPoint start = default, now = default;

        void Close()
        {
            if (sides.Count == 0)
            {
                return;
            }

            if (SKPoint.Distance(now, start) > 0.01f)
            {
                sides.Add(Line(now, start));
            }

            panels.Add(sides.Count == 4
                ? new Panel([.. sides], gather)
                : throw new FormatException($"a panel of the flow has {sides.Count} sides, not four"));
            sides.Clear();
            now = start;
        }

        using SKPath.RawIterator iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        for (SKPathVerb verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    Close();
                    start = now = points[0];
                    break;
                case SKPathVerb.Line when SKPoint.Distance(points[0], points[1]) > 0.01f:
                    sides.Add(Line(points[0], points[1]));
                    now = points[1];
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    SKPoint near = Lerp(points[0], points[1], 2 / 3f), far = Lerp(points[2], points[1], 2 / 3f);
                    sides.Add([points[0], near, far, points[2]]);
                    now = points[2];
                    break;
                case SKPathVerb.Cubic:
                    sides.Add([points[0], points[1], points[2], points[3]]);
                    now = points[3];
                    break;
                case SKPathVerb.Close:
                    Close();
                    break;
            }
        }

        Close();
        return panels.Count > 0 ? new Flow(panels) : throw new FormatException("the flow has no panel");
    }

    /// <summary>
    /// An area of the print, laid straight from the origin as anywhere else and then along each panel, at so many
    /// pixels a unit.
    /// </summary>
    public SKBitmap Lay(SKBitmap tile, SKSize tileSize, SKRect area, float density)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        using SKShader print = tile.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            sampling,
            SKMatrix.CreateScale(tileSize.Width / tile.Width, tileSize.Height / tile.Height));
        using var paint = new SKPaint { Shader = print, IsAntialias = true };
        using SKBitmap large = Raster.Render(area, density * Oversampling, canvas =>
        {
            canvas.DrawRect(area, paint);
            foreach (Panel panel in m_Panels)
            {
                panel.Draw(canvas, paint, tileSize);
            }

            // Where a panel meets the one before, a seam shows, so that the print is seen to be cut there.
            using var seam = new SKPaint
            {
                Color = SeamShadow,
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = SeamWidth,
                StrokeCap = SKStrokeCap.Round,
            };
            using var seams = new SKPathBuilder();
            foreach (Panel panel in m_Panels.Skip(1))
            {
                panel.AddLeftSide(seams);
            }

            using SKPath drawn = seams.Detach();
            canvas.DrawPath(drawn, seam);
        });
        var size = new SKSizeI(
            Math.Max(1, (int)MathF.Round(area.Width * density)), Math.Max(1, (int)MathF.Round(area.Height * density)));
        return large.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static SKRect Enclose(SKPoint[] points) => new(
        points.Min(point => point.X),
        points.Min(point => point.Y),
        points.Max(point => point.X),
        points.Max(point => point.Y));

    private static SKPoint[] Line(SKPoint from, SKPoint to) =>
        [from, Lerp(from, to, 1 / 3f), Lerp(from, to, 2 / 3f), to];

    private static SKPoint Lerp(SKPoint from, SKPoint to, float share) =>
        new(from.X + ((to.X - from.X) * share), from.Y + ((to.Y - from.Y) * share));

    /// <summary>Four sides, as cubic curves each from the end of the last: top, right, hem, left.</summary>
    private sealed class Panel(SKPoint[][] sides, float gather)
    {
        public SKRect Bounds { get; } = Enclose(sides.SelectMany(side => side).ToArray());

        public void AddLeftSide(SKPathBuilder seams)
        {
            seams.MoveTo(sides[3][0]);
            seams.CubicTo(sides[3][1], sides[3][2], sides[3][3]);
        }

        public void Draw(SKCanvas canvas, SKPaint paint, SKSize tileSize)
        {
            const int Row = Steps + 1;
            var positions = new SKPoint[Row * Row];
            for (int j = 0; j <= Steps; j++)
            {
                for (int i = 0; i <= Steps; i++)
                {
                    positions[(j * Row) + i] = At(i / (float)Steps, j / (float)Steps);
                }
            }

            // Across, each row's share of its own length, over the width it has once ungathered; down, the length
            // so far of its column: so the print keeps its size however the panel swells or thins. At the middle of
            // its top the panel shows the print as the drawing would unflowed, so neighbours meet there in step.
            var places = new SKPoint[Row * Row];
            float hem = RowLength(positions, Steps);

            // Within one repeat of the drawing's own print, since large places lose the mesh its precision.
            SKPoint pin = At(0.5f, 0);
            pin = new(Repeat(pin.X, tileSize.Width), Repeat(pin.Y, tileSize.Height));
            for (int j = 0; j <= Steps; j++)
            {
                float cut = RowLength(positions, j), width = cut + ((hem - cut) * gather), along = 0;
                for (int i = 0; i <= Steps; i++)
                {
                    int at = (j * Row) + i;
                    along += i > 0 ? SKPoint.Distance(positions[at - 1], positions[at]) : 0;
                    float step = j > 0 ? SKPoint.Distance(positions[at - Row], positions[at]) : 0;
                    float down = j > 0 ? places[at - Row].Y - pin.Y + step : 0;
                    places[at] = new(pin.X + (((along / Math.Max(cut, 0.01f)) - 0.5f) * width), pin.Y + down);
                }
            }

            var corners = new ushort[Steps * Steps * 6];
            int next = 0;
            for (int j = 0; j < Steps; j++)
            {
                for (int i = 0; i < Steps; i++)
                {
                    ushort a = (ushort)((j * Row) + i), b = (ushort)(a + 1), c = (ushort)(a + Row), d = (ushort)(c + 1);
                    foreach (ushort corner in (ReadOnlySpan<ushort>)[a, b, d, a, d, c])
                    {
                        corners[next++] = corner;
                    }
                }
            }

            using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, places, null, corners);
            canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        }

        /// <summary>
        /// The point of the panel at u across and v down, blended from its four sides so that it keeps to each.
        /// </summary>
        private SKPoint At(float u, float v)
        {
            SKPoint top = Point(sides[0], u), hem = Point(sides[2], 1 - u);
            SKPoint left = Point(sides[3], 1 - v), right = Point(sides[1], v);
            SKPoint c0 = sides[0][0], c1 = sides[1][0], c2 = sides[2][0], c3 = sides[3][0];
            float x = ((1 - v) * top.X) + (v * hem.X) + ((1 - u) * left.X) + (u * right.X)
                - (((1 - u) * (1 - v) * c0.X) + (u * (1 - v) * c1.X) + (u * v * c2.X) + ((1 - u) * v * c3.X));
            float y = ((1 - v) * top.Y) + (v * hem.Y) + ((1 - u) * left.Y) + (u * right.Y)
                - (((1 - u) * (1 - v) * c0.Y) + (u * (1 - v) * c1.Y) + (u * v * c2.Y) + ((1 - u) * v * c3.Y));
            return new(x, y);
        }

        private static SKPoint Point(SKPoint[] curve, float t)
        {
            float s = 1 - t;
            float a = s * s * s, b = 3 * s * s * t, c = 3 * s * t * t, d = t * t * t;
            return new(
                (a * curve[0].X) + (b * curve[1].X) + (c * curve[2].X) + (d * curve[3].X),
                (a * curve[0].Y) + (b * curve[1].Y) + (c * curve[2].Y) + (d * curve[3].Y));
        }

        private static float Repeat(float place, float size) => place - (MathF.Floor(place / size) * size);

        private static float RowLength(SKPoint[] positions, int row)
        {
            float length = 0;
            for (int i = 1; i <= Steps; i++)
            {
                length += SKPoint.Distance(positions[(row * (Steps + 1)) + i - 1], positions[(row * (Steps + 1)) + i]);
            }

            return length;
        }
    }
}
