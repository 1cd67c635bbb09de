namespace Vesk.Scene;

/// <summary>
/// The order of the model's pictures, from 0 at the rear: backs, the body, then fronts. Items wrap the body like
/// shells, so the nearer a front is, the farther is its back.
/// </summary>
public static class ModelStack
{
    private const int FirstBody = 31;

    /// <summary>Past the body's seven pictures: its front, head, two hands and three pairs of feet.</summary>
    private const int FirstFront = FirstBody + 7;

    private static readonly string[] s_Types =
    [
        ItemTypeName.Eyeshadow, ItemTypeName.Eyes, ItemTypeName.Eyelash, ItemTypeName.Eyebrow, ItemTypeName.Lipstick,
        ItemTypeName.Shoes, ItemTypeName.Top, ItemTypeName.Bottom, ItemTypeName.Dress,
        ItemTypeName.Necklace, ItemTypeName.Bag, ItemTypeName.Earrings, ItemTypeName.Glasses,
        ItemTypeName.Hairstyle, ItemTypeName.Accessories,
    ];

    /// <summary>Every item type, from the body outwards.</summary>
    public static IReadOnlyList<string> Types => s_Types;

    public static int OrderOf(ModelSkin skin, ModelPart part) =>
        FirstBody + skin.Parts.TakeWhile(other => other != part).Count();

    public static int OrderOf(ModelItem item, ModelPart part)
    {
        // Types take the odd shells, so that a shifted item lands just past the last type it overtakes.
        int place = Math.Clamp(Array.IndexOf(s_Types, item.Type) + item.OrderShift, 0, s_Types.Length - 1);
        int shell = (2 * place) + 1 + Math.Sign(item.OrderShift);
        return part.Group == ModelPart.Back ? FirstBody - 1 - shell : FirstFront + shell;
    }
}
