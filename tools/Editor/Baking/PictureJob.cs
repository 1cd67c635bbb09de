/*
 * Turns the rows of a picture table into bake jobs, one for each palette that a row names.
 * ReadTable loads the palettes beside the table before the rows that refer to them, and the
 * constructor settles drawing, colours, view and width. Bake then recolours the drawing, hides
 * what belongs to other palettes, renders it and applies the finish.
 */
using SkiaSharp;

namespace Vesk.Editor;

/// <summary>A row of a <c>pictures.csv</c> in one of its palettes.</summary>
public sealed class PictureJob : BakeJob
{
    private readonly string m_Resource;
    private readonly string m_Palette;
    private readonly Drawing m_Drawing;
    private readonly KeyColors m_Colors;
    private readonly SKRect? m_View;
    private readonly int? m_Width;
    private readonly Finish m_Finish;

    private PictureJob(SourceRow row, string palette, KeyColors colors, DrawingShelf shelf)
        : base(row)
    {
        string stem = Path.Combine(Path.GetDirectoryName(row.File)!, row.Required("drawing"));
        string variant = $"{stem}@{palette}.svg";
        m_Resource = row.Required("resource").Replace("{palette}", palette);
        m_Palette = palette;
        m_Drawing = shelf.Get(File.Exists(variant) ? variant : $"{stem}.svg", row);
        m_Colors = colors;
        m_View = row["view"].Length == 0 ? null : Numbers.Area(row["view"]) ?? throw row.Fault("view is not x y w h");
        m_Width = row["width"].Length == 0 ? null : row.WholeNumber("width");
        m_Finish = new Finish(row.Number("corner"), Math.Min(1, row.Number("mist")));
        Border = row.FourNumbers("border");
    }

    /// <summary>
    /// Border is left out because it goes only into the index and does not change the pixels.
    /// </summary>
    public override string Inputs =>
        $"picture {m_Drawing.Hash} {m_Palette} {m_Colors} {m_View} {m_Width} {m_Finish} {Encoding}";

    public override float[]? Border { get; }

    public static IEnumerable<PictureJob> ReadTable(string table, DrawingShelf shelf, Faults faults)
    {
        string palettesFile = Path.Combine(Path.GetDirectoryName(table)!, "palettes.csv");
        // A row that names no palette looks up the empty name, so this entry must exist even when
        // the palette table adds none.
        var palettes = new Dictionary<string, KeyColors> { [""] = new() };
        faults.ReadRows(palettesFile, row => palettes.TryAdd(row.Required("palette"), ColorsOf(row))
            ? row
            : throw row.Fault($"the palette '{row["palette"]}' is listed twice"));

        // A row with the palettes "day night" gives two jobs, so its resource needs {palette} in
        // it, or PictureIndex refuses the second. The list is filled at once, which raises a row's
        // faults while ReadRows is still handling that row.
        List<PictureJob> JobsOf(SourceRow row) =>
        [
            .. row["palette"].Split(' ', StringSplitOptions.RemoveEmptyEntries).DefaultIfEmpty("")
                .Select(name => palettes.TryGetValue(name, out KeyColors? colors)
                    ? new PictureJob(row, name, colors, shelf)
                    : throw row.Fault($"there is no palette '{name}' in {palettesFile}")),
        ];
        return faults.ReadRows(table, JobsOf).SelectMany(jobs => jobs);
    }

    public override string ResourceOf(string role) => m_Resource;

    /// <summary>
    /// Places, cities and portraits are soft enough to lose nothing seen. The interface is lettering, outlines and the
    /// map's small strokes of colour, which would pale; pictures read as plain files stay PNG, as their readers expect.
    /// </summary>
    public PictureEncoding Encoding =>
        m_Resource.StartsWith("Interface/", StringComparison.Ordinal)
        || m_Resource.StartsWith($"{OutputFolder.StreamingAssets}/", StringComparison.Ordinal)
            ? PictureEncoding.Lossless
            : PictureEncoding.Lossy;

    public override IEnumerable<BakedPicture> Bake()
    {
        Markup markup = m_Drawing.Open().Recolor(m_Colors);
        markup.ShowVariant(m_Palette);
        // The width sets the density: 512 pixels over a view 256 units wide gives 2 pixels a unit,
        // and the height follows. Without a width it is 1 pixel a unit.
        SKRect view = m_View ?? markup.ViewBox;
        using SKPicture picture = markup.Record();
        using SKBitmap bitmap = Raster.Render(view, m_Width / view.Width ?? 1, canvas => canvas.DrawPicture(picture));
        m_Finish.Apply(bitmap);
        yield return BakedPicture.Of("whole", bitmap, view, Encoding);
    }

    private static KeyColors ColorsOf(SourceRow palette) =>
        new(palette.Columns.Where(column => column.StartsWith('#')).Select(key => (key, palette.Color(key))));
}
