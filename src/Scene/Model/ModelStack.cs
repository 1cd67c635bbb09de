namespace Vesk.Scene;

/// <summary>The order of the model's pictures: backs, the body, then fronts. Higher is nearer.</summary>
public static class ModelStack
{
    private const int FirstBody = 16;
    private const int FirstFront = 24;
    private const string Rearmost = "Hairstyle";

    private static readonly string[] s_Types =
    [
        "Eyeshadow", "Eyes", "Eyelash", "Eyebrow", "Lipstick", "Shoes", "Top", "Bottom", "Dress",
        "Necklace", "Bag", "Earrings", "Glasses", "Hairstyle", "Accessories",
    ];

    /// <summary>Every item type, in the order of their fronts.</summary>
    public static IReadOnlyList<string> Types => s_Types;

    public static int OrderOf(ModelSkin skin, ModelPart part) =>
        FirstBody + skin.Parts.TakeWhile(other => other != part).Count();

    public static int OrderOf(ModelItem item, ModelPart part)
    {
        var place = Array.IndexOf(s_Types, item.Type);
        if (part.Group == ModelPart.Back)
        {
            return item.Type == Rearmost ? 0 : s_Types.Length - place;
        }

        // Fronts take the even numbers, so that a shifted one lands just past the last type it overtakes.
        var shifted = Math.Clamp(place + item.OrderShift, 0, s_Types.Length - 1);
        return FirstFront + (2 * shifted) + Math.Sign(item.OrderShift);
    }
}
