/*
 * Turns one row of item data into recoloured markup. The constructor checks the row and gets its
 * drawings from the shelf, so a bad name is a fault before anything is drawn. Open then prepares
 * the markup that ItemJob records, while Inputs puts into text what the pixels depend on, for
 * ItemJob to include in its own.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Vesk.Editor;

/// <summary>An item's row, understood: a drawing of the wardrobe in its colours and print.</summary>
public sealed partial class Garment
{
    private readonly KeyColors m_Colors;
    private readonly Drawing? m_Print;
    private readonly KeyColors m_Inks;
    private readonly string m_Ground;

    public Garment(SourceRow row, string type, string artFolder, DrawingShelf shelf)
    {
        Row = row;
        Type = type;
        // ItemJob builds resource paths from the name, so it is held to ASCII letters, digits and
        // underscores, and may not be empty.
        Name = NameForm().IsMatch(row["name"]) ? row["name"] : throw row.Fault($"'{row["name"]}' is not a name");
        string folder = Path.Combine(artFolder, "wardrobe", type.ToLowerInvariant());
        Drawing = shelf.Get(Path.Combine(folder, $"{row.Required("drawing")}.svg"), row);
        m_Ground = row.Color("main");
        m_Colors = new(
            (KeyColors.Main, m_Ground),
            (KeyColors.Accent, row.Color("accent")),
            (KeyColors.Trim, row.Color("trim")));

        // Without a second ink, the print's accent key takes the first, so a print drawn in both
        // keys comes out in one colour.
        string ink = row.Color("ink");
        m_Inks = new((KeyColors.Main, ink), (KeyColors.Accent, row["ink2"].Length > 0 ? row.Color("ink2") : ink));
        if (row["print"].Length > 0)
        {
            m_Print = shelf.Get(Path.Combine(artFolder, "prints", $"{row["print"]}.svg"), row);
            // Open fills the print's tile with the main colour, so a row with a print must give
            // one.
            row.Required("main");
        }
    }

    public SourceRow Row { get; }

    public string Name { get; }

    public string Type { get; }

    /// <summary>The main colour, as <c>#RRGGBB</c>, or empty.</summary>
    public string Main => m_Ground;

    public Drawing Drawing { get; }

    public string Inputs => $"{Type} {Variant} {Drawing.Hash} {m_Colors} {m_Print?.Hash} {m_Inks}";

    /// <summary>The name, where the drawing has parts for this item alone: elsewhere it changes no pixel.</summary>
    private string Variant => Drawing.Mentions(Name) ? Name : "";

    public Markup Open()
    {
        Markup markup = Drawing.Open();
        if (markup.ViewBox != Figure.Frame)
        {
            throw new ContentException(Drawing.File, "the viewBox is not the figure's");
        }

        markup.ShowVariant(Variant);
        if (m_Print?.Open().Recolor(m_Inks) is { } print)
        {
            using SKPicture motif = print.Record();
            // The whole frame has its middle at 1000, below the waistline at 700, so the print of
            // an accessory is drawn at 1.25 pixels a unit wherever its ink lies.
            float density = Figure.DensityOf(Type, Figure.Frame);
            using SKBitmap tile = Raster.Render(print.ViewBox, density, canvas =>
            {
                canvas.Clear(SKColor.Parse(m_Ground));
                canvas.DrawPicture(motif);
            });
            markup.Print(tile, print.ViewBox.Size, density);
        }

        return markup.Recolor(m_Colors);
    }

    [GeneratedRegex("^[A-Za-z0-9_]+$")]
    private static partial Regex NameForm();
}
