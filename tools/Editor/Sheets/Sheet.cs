/*
 * Splits labelled cells into pages and writes each page as a PNG file. Write works out how many
 * cells fit and hands the pages to WritePage, which places each cell and has its picture and label
 * drawn. Pages are drawn in parallel, so a cell's Draw must stand being called while others run on
 * other threads.
 */
using SkiaSharp;

namespace Vesk.Editor;

/// <summary>Labelled pictures in a grid, over as many pages as they need.</summary>
public sealed record Sheet(string Name, SKSizeI CellSize, IReadOnlyList<SheetCell> Cells)
{
    /// <summary>Dark enough to show white cloth and light enough to show black.</summary>
    public static readonly SKColor Ground = new(0xE2, 0xD8, 0xE0);

    private const int Gap = 6;
    private const int LabelHeight = 22;
    private const float LabelSize = 14;

    private static readonly SKSizeI s_Page = new(2000, 1500);
    private static readonly SKTypeface s_Typeface =
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-SemiBold.ttf"));

    /// <summary>
    /// The step from one cell to the next. A cell of 326 by 326 gives 332 by 348, so a page holds
    /// 2000 / 332 = 6 columns and 1500 / 348 = 4 rows, 24 cells.
    /// </summary>
    private SKSizeI Pitch => new(CellSize.Width + Gap, CellSize.Height + LabelHeight);

    private int Columns => s_Page.Width / Pitch.Width;

    /// <summary>Writes the pages and gives their files.</summary>
    public IReadOnlyList<string> Write(string folder)
    {
        Directory.CreateDirectory(folder);
        // A cell too large for the page would make the chunk size 0, which throws. A sheet without
        // cells gives no pages and no files.
        var pages = Cells.Chunk(Columns * (s_Page.Height / Pitch.Height)).ToList();
        var files = pages.Select((_, index) => Path.Combine(folder, $"{Name}-{index + 1}.png")).ToList();
        Parallel.For(0, pages.Count, index => WritePage(files[index], pages[index]));
        return files;
    }

    private void WritePage(string file, SheetCell[] cells)
    {
        // Rounds up: 7 cells in 6 columns give (7 + 5) / 6 = 2 rows.
        int rows = (cells.Length + Columns - 1) / Columns;
        var area = SKRect.Create(Math.Min(Columns, cells.Length) * Pitch.Width, rows * Pitch.Height);
        using SKBitmap page = Raster.Render(area, 1, canvas =>
        {
            canvas.Clear(SKColors.White);
            foreach ((int index, SheetCell cell) in cells.Index())
            {
                // With 6 columns, cell 7 stands in column 1 of row 1.
                var corner = new SKPoint(index % Columns * Pitch.Width, index / Columns * Pitch.Height);
                var box = SKRect.Create(corner, CellSize);
                DrawPicture(canvas, cell, box);
                DrawLabel(canvas, cell.Label, box);
            }
        });
        File.WriteAllBytes(file, Raster.Encode(page));
    }

    private static void DrawPicture(SKCanvas canvas, SheetCell cell, SKRect box)
    {
        canvas.Save();
        // Keeps a picture that reaches beyond its view from spilling over its neighbours.
        canvas.ClipRect(box);
        canvas.DrawColor(Ground);
        // The steps act on the drawing in reverse: the view's middle moves to the origin, is
        // scaled, then moves to the box's middle. The smaller ratio makes the whole view fit.
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(Math.Min(box.Width / cell.View.Width, box.Height / cell.View.Height));
        canvas.Translate(-cell.View.MidX, -cell.View.MidY);
        cell.Draw(canvas);
        canvas.Restore();
    }

    private static void DrawLabel(SKCanvas canvas, string label, SKRect box)
    {
        using var font = new SKFont(s_Typeface, LabelSize) { Subpixel = true };
        using var paint = new SKPaint();
        // Narrows a label that is too wide and never stretches one: 400 units of text in a box of
        // 326 get 0.815.
        font.ScaleX = Math.Min(1, box.Width / font.MeasureText(label));
        canvas.DrawText(label, box.MidX, box.Bottom + LabelSize + 1, SKTextAlign.Center, font, paint);
    }
}
