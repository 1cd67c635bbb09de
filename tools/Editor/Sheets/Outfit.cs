/*
 * Works out which pictures make up a dressed figure and draws them from back to front. Draw fills
 * the free slots with the template's defaults, drops the hand and feet variants that don't apply,
 * and sorts the remaining parts by their place in ModelStack. The pictures and their areas come
 * from BakedArt.
 */
using SkiaSharp;
using Vesk.Scene;

namespace Vesk.Editor;

/// <summary>The model wearing some items, with a template's defaults in the other slots.</summary>
public sealed record Outfit(ModelSkin Skin, ModelTemplate Template, IReadOnlyList<ModelItem> Worn)
{
    /// <summary>
    /// Whether bags close her hand and bare feet stand lower, as they do in only a few builds of the game.
    /// </summary>
    public bool ChangesPose { get; init; }

    public void Draw(SKCanvas canvas, BakedArt art)
    {
        // Worn items come first, so the Find calls below prefer them to defaults.
        var items = Worn.Concat(Template.Defaults.Where(item => IsFree(item.Type)).Select(AsSkinWears)).ToList();
        string feet = items.Any(item => item.Type == ItemTypeName.Shoes) ? ModelPart.FeetHigh
            : ChangesPose ? ModelPart.FeetLow
            : ModelPart.FeetBare;
        // Lists the groups to leave out, so naming the open hand here shows the closed one. The
        // open hand appears just when ChangesPose is set and no item closes it. Two of the three
        // feet groups are always dropped.
        string[] unused =
        [
            !ChangesPose || items.Any(item => item.ClosedHand) ? ModelPart.HandOpen : ModelPart.HandClosed,
            .. new[] { ModelPart.FeetHigh, ModelPart.FeetLow, ModelPart.FeetBare }.Where(group => group != feet),
        ];
        IEnumerable<(ModelPart Part, int Order)> layers = Skin.Parts.Where(part => !unused.Contains(part.Group))
            .Select(part => (Part: part, Order: ModelStack.OrderOf(Skin, part)))
            .Concat(items.SelectMany(
                item => item.Parts, (item, part) => (Part: part, Order: ModelStack.OrderOf(item, part))));
        // Names the one picture to tint: the first part of an eyebrow that is also a template
        // default. Other eyebrows keep their own colour.
        string? bareBrows = items.Find(item => item.Type == ItemTypeName.Eyebrow
            && Template.Defaults.Any(bare => bare.Name == item.Name))?.Parts[0].Picture;
        // OrderBy is stable, so parts of equal order keep their sequence: skin, worn items,
        // defaults.
        foreach ((ModelPart part, _) in layers.OrderBy(layer => layer.Order))
        {
            art.Draw(canvas, part.Picture, art.AreaOf(part), part.Picture == bareBrows ? BrowTint(items) : null);
        }
    }

    /// <summary>A default of the bare face in this skin's colours.</summary>
    private ModelItem AsSkinWears(ModelItem bare) => Skin.Face?.FirstOrDefault(face => face.Name == bare.Name) is { } own
        ? bare with { Parts = own.Parts, Main = own.Main }
        : bare;

    /// <summary>
    /// A missing or unreadable colour counts as white. The casts drop fractions: 0.5 × 255 = 127.5
    /// becomes 127.
    /// </summary>
    private SKColor? BrowTint(List<ModelItem> items)
    {
        static Color Parse(string? text) => Color.TryParse(text ?? "", out Color color) ? color : Color.White;
        Color hair = Parse(items.Find(item => item.Type == ItemTypeName.Hairstyle)?.Main);
        Color lightest = Parse(Skin.Face?.FirstOrDefault(face => face.Type == ItemTypeName.Eyebrow)?.Main);
        Color tint = FaceTones.BrowTint(hair, lightest);
        return new SKColor((byte)(tint.R * 255), (byte)(tint.G * 255), (byte)(tint.B * 255));
    }

    /// <summary>
    /// A worn dress also takes the top and bottom slots, so their defaults are not drawn under it.
    /// </summary>
    private bool IsFree(string slot) =>
        !Worn.Any(item => item.Type == slot
            || (item.Type == ItemTypeName.Dress && slot is ItemTypeName.Top or ItemTypeName.Bottom));
}
