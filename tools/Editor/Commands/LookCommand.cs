/*
 * Draws one outfit from a finished build into a PNG file. The names and ids on the command line
 * are looked up in BakedArt, joined into an Outfit and drawn through Raster. An unknown name or id
 * throws a ContentException, which Program prints.
 */
using System.CommandLine;
using SkiaSharp;

namespace Vesk.Editor;

/// <summary><c>look</c>: one outfit, large.</summary>
public static class LookCommand
{
    /// <summary>
    /// The longer side of the view is scaled to this: a view of 400 by 800 units gets a scale of
    /// 1600 / 800 = 2.
    /// </summary>
    private const int LongSide = 1600;

    public static Command Create()
    {
        var file = new Argument<string>("OUT.png");
        var items = new Argument<string[]>("ITEM") { Description = "The names of what she wears." };
        var skin = new Option<int?>("--skin") { Description = "The id of her skin." };
        var template = new Option<int?>("--template") { Description = "Whose defaults fill the empty slots." };
        // The arity of exactly four is what lets the action read box[0] to box[3] unchecked; the
        // four numbers may follow a single --view.
        var view = new Option<float[]>("--view")
        {
            Description = "The part to show, in drawing units.",
            HelpName = "x y w h",
            Arity = new ArgumentArity(4, 4),
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [0, 0, Figure.Frame.Width, Figure.Frame.Height],
        };
        var posed = new Option<bool>("--posed")
        {
            Description = "Poses her as the builds that change her pose do: bags close her hand, bare feet stand flat.",
        };
        var command = new Command("look", "Draws one outfit from the baked content.")
        {
            file, items, skin, template, view, posed, FolderOptions.Output,
        };
        command.SetAction(line =>
        {
            // Has to outlive the rendering, since Draw loads pictures from it.
            using var art = new BakedArt(line.GetRequiredValue(FolderOptions.Output));
            var worn = (line.GetValue(items) ?? []).Select(art.Item).ToList();
            // Without an id, BakedArt gives its first skin and first template.
            var outfit = new Outfit(art.Skin(line.GetValue(skin)), art.Template(line.GetValue(template)), worn)
            {
                ChangesPose = line.GetValue(posed),
            };
            float[] box = line.GetRequiredValue(view);
            var area = SKRect.Create(box[0], box[1], box[2], box[3]);
            using SKBitmap picture = Raster.Render(area, LongSide / Math.Max(area.Width, area.Height), canvas =>
            {
                canvas.Clear(Sheet.Ground);
                outfit.Draw(canvas, art);
            });
            File.WriteAllBytes(line.GetRequiredValue(file), Raster.Encode(picture));
        });
        return command;
    }
}
