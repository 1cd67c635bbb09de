/*
 * Decides which sheets a build gets and what each cell shows. Matching joins icon sheets, sheets
 * by resource folder and sheets of the dressed model, then narrows them by a text. Cells hold a
 * drawing function and load nothing until their sheet is written, so the BakedArt must stay open
 * until then. Random looks come from one seeded generator, which makes them repeat between runs on
 * the same content.
 */
using SkiaSharp;
using Vesk.Scene;

namespace Vesk.Editor;

/// <summary>Which sheets there are, and what is on each.</summary>
public sealed class SheetCatalogue(BakedArt art)
{
    /// <summary>
    /// At 12 tall cells a page, 40 looks fill three pages and part of a fourth.
    /// </summary>
    private const int Looks = 40;
    private const int Faces = 18;
    private const float Surround = 40;

    /// <summary>In units: a picture at least this tall gets a tall cell.</summary>
    private const int TallPicture = 900;

    private static readonly SKSizeI s_Tall = new(326, 652);
    private static readonly SKSizeI s_Square = new(326, 326);
    private static readonly SKSizeI s_Small = new(160, 160);
    /// <summary>
    /// This and s_Head are areas in drawing units, like Figure.Frame, and serve as cell views.
    /// </summary>
    private static readonly SKRect s_Face = SKRect.Create(385, 140, 220, 220);
    private static readonly SKRect s_Head = SKRect.Create(325, 80, 340, 340);

    /// <summary>The sheets with a text in their name, and from the others the cells with it in their label.</summary>
    public IEnumerable<Sheet> Matching(string text)
    {
        bool Matches(string name) => name.Contains(text, StringComparison.OrdinalIgnoreCase);
        // Dressed is skipped without skins, because InTurn would divide by zero. A sheet left with
        // no cells stays in the sequence but writes no page.
        return Icons().Concat(Pictures()).Concat(art.Model.Skins.Count > 0 ? Dressed() : []).Select(sheet =>
            Matches(sheet.Name) ? sheet : sheet with { Cells = [.. sheet.Cells.Where(cell => Matches(cell.Label))] });
    }

    /// <summary>
    /// Walks round the list: with 3 choices, turns 0 to 4 give 0, 1, 2, 0, 1. The list must not be
    /// empty.
    /// </summary>
    private static T InTurn<T>(IReadOnlyList<T> choices, int turn) => choices[turn % choices.Count];

    /// <summary>
    /// One sheet for each item type; an icon that the picture index lacks makes Picture throw.
    /// </summary>
    private IEnumerable<Sheet> Icons() => art.Model.Items.GroupBy(item => item.Type).Select(type => new Sheet(
        $"icons-{type.Key.ToLowerInvariant()}",
        s_Small,
        [.. type.Select(item => Picture(item.Name, ModelItem.IconOf(item.Name)))]));

    /// <summary>Places, cities, avatars and the interface: a sheet for each folder of the resources.</summary>
    private IEnumerable<Sheet> Pictures() =>
        from picture in art.Pictures
        let folder = picture.Key[..Math.Max(0, picture.Key.LastIndexOf('/'))]
        where folder is not (ResourceLoader.FOLDER_SPRITE or OutputFolder.ModelPictures)
        let isTall = picture.Value.Height * Figure.UnitsPerWorldUnit / picture.Value.PixelsPerUnit >= TallPicture
        group Picture(Path.GetFileName(picture.Key), picture.Key) by (Folder: folder, IsTall: isTall) into cells
        select new Sheet(
            $"pictures-{cells.Key.Folder.Replace('/', '-').ToLowerInvariant()}{(cells.Key.IsTall ? "-tall" : "")}",
            cells.Key.IsTall ? s_Tall : cells.Count() > 24 ? s_Small : s_Square,
            [.. cells]);

    private IEnumerable<Sheet> Dressed()
    {
        // The position within the type serves as the turn, so neighbouring cells show different
        // skins and templates where there are several.
        foreach (IGrouping<string, ModelItem> type in art.Model.Items.GroupBy(item => item.Type))
        {
            yield return new Sheet(
                $"worn-{type.Key.ToLowerInvariant()}",
                type.Key is ItemTypeName.Dress or ItemTypeName.Bottom ? s_Tall : s_Square,
                [.. type.Select((item, turn) => Model(item.Name, ViewOf(item), turn, [item]))]);
        }

        // Shared by both random sheets, so the order matters: the looks are drawn in full before
        // the faces, and changing Looks changes the faces too. The filter runs later and does not
        // alter what is drawn.
        var dice = new Random(1);
        IEnumerable<SheetCell> AtRandom(int count, SKRect view) =>
            Enumerable.Range(0, count).Select(turn => RandomLook(dice, view, turn));
        yield return new Sheet("looks", s_Tall, [.. AtRandom(Looks, Figure.Frame)]);
        yield return new Sheet("faces", new SKSizeI(656, 656), [.. AtRandom(Faces, s_Head)]);
        yield return new Sheet(
            "skins", s_Tall, [.. art.Model.Skins.Select((skin, turn) => Model($"{skin.Id}", Figure.Frame, turn, []))]);
    }

    /// <summary>
    /// Clothes that need the whole figure get the full frame, items at the head get at least the
    /// head, makeup gets the face, and the rest get their own area with a margin.
    /// </summary>
    private SKRect ViewOf(ModelItem item)
    {
        // Worked out for every type, and Aggregate without a seed throws on an empty sequence, so
        // an item needs at least one part.
        var ink = SKRect.Inflate(item.Parts.Select(art.AreaOf).Aggregate(SKRect.Union), Surround, Surround);
        return item.Type switch
        {
            ItemTypeName.Dress or ItemTypeName.Bottom => Figure.Frame,
            ItemTypeName.Glasses or ItemTypeName.Earrings or ItemTypeName.Hairstyle => SKRect.Union(ink, s_Head),
            _ => Figure.IsMakeup(item.Type) ? s_Face : ink,
        };
    }

    private SheetCell RandomLook(Random dice, SKRect view, int turn)
    {
        // An even chance between top with bottom and a dress, so the two never meet in one look.
        string[] leftOut = dice.Next(2) == 0 ? [ItemTypeName.Dress] : [ItemTypeName.Top, ItemTypeName.Bottom];
        // Takes one random item from each remaining type; glasses, accessories and bags join half
        // the time. ToList fixes the choice: a lazy sequence would roll again each time the label
        // or the outfit read it.
        var worn = art.Model.Items.GroupBy(item => item.Type)
            .Where(type => !leftOut.Contains(type.Key))
            .Where(type => type.Key is not (ItemTypeName.Glasses or ItemTypeName.Accessories or ItemTypeName.Bag)
                || dice.Next(2) == 0)
            .Select(type => type.ElementAt(dice.Next(type.Count())))
            .ToList();
        // Just the main garments and the hair go into the label, to keep it short.
        IEnumerable<ModelItem> named = worn.Where(item =>
            item.Type is ItemTypeName.Dress or ItemTypeName.Top or ItemTypeName.Bottom or ItemTypeName.Hairstyle);
        return Model(string.Join(' ', named.Select(item => item.Name)), view, turn, worn);
    }

    /// <summary>
    /// Without templates an empty one stands in, so free slots stay bare. The turn picks skin and
    /// template, and turns 5, 11, 17 and so on show the changed pose.
    /// </summary>
    private SheetCell Model(string label, SKRect view, int turn, IReadOnlyList<ModelItem> worn)
    {
        ModelTemplate template = art.Model.Templates.Count > 0
            ? InTurn(art.Model.Templates, turn)
            : new ModelTemplate(0, []);
        var outfit = new Outfit(InTurn(art.Model.Skins, turn), template, worn) { ChangesPose = turn % 6 == 5 };
        return new SheetCell(label, view, canvas => outfit.Draw(canvas, art));
    }

    private SheetCell Picture(string label, string resource)
    {
        // The view is the picture's own size from the origin, so the sheet scales it to the cell
        // in its true proportions.
        var area = SKRect.Create(art.Pictures[resource].Width, art.Pictures[resource].Height);
        return new SheetCell(label, area, canvas => art.Draw(canvas, resource, area));
    }
}
