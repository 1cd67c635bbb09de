using SkiaSharp;
using Vesk.Scene;

namespace Vesk.Editor;

/// <summary>The body in one skin tone, a picture for each of its groups.</summary>
public sealed class SkinJob(SourceRow row, Drawing body) : BakeJob(row)
{
    private static readonly string[] s_Groups =
    [
        ModelPart.Front, ModelPart.Head,
        ModelPart.HandOpen, ModelPart.HandClosed,
        ModelPart.FeetHigh, ModelPart.FeetLow, ModelPart.FeetBare,
    ];

    private readonly int m_Id = row.WholeNumber("id");
    private readonly string m_Tone = row.Color("skin") is { Length: > 0 } tone ? tone : throw row.Fault("no skin");

    private readonly KeyColors m_Colors = new(
        (KeyColors.Skin, row.Color("skin")),
        (KeyColors.Blush, ToneOf(row, "blush")),
        (KeyColors.Glow, ToneOf(row, "glow")),
        (KeyColors.Flush, FlushOf(row)));

    public int Id => m_Id;

    public override string Inputs => $"skin {body.Hash} {m_Colors}";

    /// <summary>Her skin, with its own versions of the bare face's defaults.</summary>
    public ModelSkin Describe(IEnumerable<ModelItem> face) => new(m_Id, m_Tone, [.. Pictures.Select(PartOf)], [.. face]);

    public Markup Open() => body.Open().Recolor(m_Colors);

    /// <summary>A colour that every skin must give.</summary>
    public static string ToneOf(SourceRow row, string column) =>
        row.Color(column) is { Length: > 0 } tone ? tone : throw row.Fault($"no {column}");

    /// <summary>The face is seen up close, and its lashes, brows and lips are fine lines of colour.</summary>
    public static PictureEncoding EncodingOf(string group) =>
        group == ModelPart.Head ? PictureEncoding.Lossless : PictureEncoding.Lossy;

    /// <summary>
    /// The cheeks' blush mixed into the skin by the row's <c>flush</c>, from 0 to 1: a light skin shows a soft flush, a
    /// deep one needs more of it to read at all.
    /// </summary>
    public static string FlushOf(SourceRow row)
    {
        float share = row.Number("flush");
        if (share is < 0 or > 1)
        {
            throw row.Fault($"flush '{row["flush"]}' is not from 0 to 1");
        }

        SKColor skin = SKColor.Parse(ToneOf(row, "skin")), blush = SKColor.Parse(ToneOf(row, "blush"));
        byte Mix(byte from, byte to) => (byte)MathF.Round(from + (share * (to - from)));
        return $"#{Mix(skin.Red, blush.Red):X2}{Mix(skin.Green, blush.Green):X2}{Mix(skin.Blue, blush.Blue):X2}";
    }

    public override string ResourceOf(string role) => $"{OutputFolder.ModelPictures}/body-{m_Id}-{role}";

    public override IEnumerable<BakedPicture> Bake()
    {
        Markup markup = Open();
        if (s_Groups.Except(markup.Groups).FirstOrDefault() is { } missing)
        {
            throw new ContentException(body.File, $"there is no top-level group '{missing}'");
        }

        foreach (string group in markup.Groups.Intersect(s_Groups))
        {
            using SKPicture picture = markup.Record(group);
            void Draw(SKCanvas canvas) => canvas.DrawPicture(picture);
            float density = group == ModelPart.Head ? Figure.FaceDensity : Figure.BodyDensity;
            using Cutout cutout = Ink.Cut(Draw, Ink.Surround(Draw), density)
                ?? throw new ContentException(body.File, $"the group '{group}' draws nothing");
            yield return BakedPicture.Of(group, cutout.Bitmap, cutout.Area, EncodingOf(group));
        }
    }
}
