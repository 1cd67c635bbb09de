/*
 * Bakes one garment into pictures, each with a role that ResourceOf turns into a resource path.
 * Bake opens the garment, records its sides, and yields the front, then a back if it has ink, then
 * an icon if there is an icon maker. Describe lists the pictures other than the icon as parts of
 * the model item.
 */
using System.Xml.Linq;
using SkiaSharp;
using Vesk.Scene;

namespace Vesk.Editor;

/// <summary>An item's front and back and, unless it is a default (which has no icon maker), its icon.</summary>
public sealed class ItemJob(Garment garment, IconMaker? icons) : BakeJob(garment.Row)
{
    private const string IconRole = "icon";

    /// <summary>Clear pixels count as painted, and 85% painted counts as finished.</summary>
    private const float LeastMakeupCoverage = 0.15f;

    /// <summary>The colour of the shadows that a garment casts on skin.</summary>
    private const string SkinShadow = "#701E16";

    private readonly bool m_ClosesHand = garment.Drawing.Attribute("data-hand") == "closed";
    /// <summary>
    /// A missing data-order counts as 0, while text such as 1.5 is a fault.
    /// </summary>
    private readonly int m_OrderShift = int.TryParse(garment.Drawing.Attribute("data-order") ?? "0", out int shift)
        ? shift
        : throw new ContentException(garment.Drawing.File, "data-order is not a whole number");

    public Garment Garment => garment;

    /// <summary>Makeup is seen up close on the face, where its liner and lashes are fine lines of colour.</summary>
    public PictureEncoding Encoding =>
        Figure.IsMakeup(garment.Type) ? PictureEncoding.Lossless : PictureEncoding.Lossy;

    public override string Inputs => $"item {garment.Inputs} {icons?.InputsFor(garment.Type)} {Encoding}";

    public ModelItem Describe() => new(
        garment.Name,
        garment.Type,
        m_ClosesHand,
        m_OrderShift,
        [.. Pictures.Where(picture => picture.Role != IconRole).Select(PartOf)],
        garment.Main);

    public override string ResourceOf(string role)
    {
        string folder = icons is null ? OutputFolder.ModelPictures : ResourceLoader.FOLDER_SPRITE;
        return role == IconRole
            ? ModelItem.IconOf(garment.Name)
            : $"{folder}/{garment.Name}-{(role == ModelPart.Front ? 0 : 1)}";
    }

    /// <summary>
    /// Runs lazily: a fault is thrown only when the enumeration reaches it, and the recorded sides
    /// live until the enumeration ends.
    /// </summary>
    public override IEnumerable<BakedPicture> Bake()
    {
        Markup markup = garment.Open();
        if (!markup.Groups.Contains(ModelPart.Front))
        {
            throw Fault("there is no top-level group 'front'");
        }

        using var sides = new ItemSides(markup);
        yield return BakeSide(ModelPart.Front, sides.DrawFront) ?? throw Fault("its front draws nothing");
        if (sides.HasBack && BakeSide(ModelPart.Back, sides.DrawBack) is { } back)
        {
            // A back group without ink is passed over even for makeup, since BakeSide gives null
            // for it.
            yield return Figure.IsMakeup(garment.Type) ? throw Fault("makeup has a front only") : back;
        }

        if (icons is not null)
        {
            // Hide changes the markup, so it must come after the sides are recorded, or the baked
            // front and back would lose those elements too. Types shown worn never reach it, and
            // their icon uses the sides as they are.
            bool differsUnworn = !IconMaker.ShowsWorn(garment.Type) && markup.Hide(NeedsWearer);
            using ItemSides? unworn = differsUnworn ? new ItemSides(markup) : null;
            using SKBitmap icon = icons.Make(garment, unworn ?? sides);
            yield return BakedPicture.Of(IconRole, icon, IconMaker.NaturalArea, Encoding);
        }
    }

    private static bool NeedsWearer(XElement element) =>
        element.Attribute("data-worn") is not null
        || SkinShadow.Equals(element.Attribute("fill")?.Value, StringComparison.OrdinalIgnoreCase);

    private BakedPicture? BakeSide(string side, Action<SKCanvas> draw)
    {
        // A coarse pass finds the ink first, since its middle decides the density of accessories:
        // at 600 they get 2 pixels a unit, at 800 only 1.25.
        SKRect surround = Ink.Surround(draw);
        using Cutout? cutout = Ink.Cut(draw, surround, Figure.DensityOf(garment.Type, surround));
        // A side without ink compares as false here and goes on to return null. Coverage equal to
        // the limit is refused, and defaults are not held to it.
        if (icons is not null && Figure.IsMakeup(garment.Type) && cutout?.Coverage <= LeastMakeupCoverage)
        {
            throw Fault($"makeup must ink more than {LeastMakeupCoverage:P0} of its bounds, not {cutout.Coverage:P1}");
        }

        return cutout is null ? null : BakedPicture.Of(side, cutout.Bitmap, cutout.Area, Encoding);
    }

    private ContentException Fault(string problem) => new(garment.Drawing.File, problem);
}
