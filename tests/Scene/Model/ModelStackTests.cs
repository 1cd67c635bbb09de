/*
 * Checks the drawing order that ModelStack.OrderOf gives to item and skin parts, using bare model
 * records and no running game.
 */
using Vesk.Scene;

namespace Vesk.Tests;

public sealed class ModelStackTests
{
    [Fact]
    public void Backs_lie_behind_the_body_and_a_shifted_front_passes_just_so_many_types()
    {
        // Wraps the side in an item of one part, so only type, side and shift can affect the
        // result.
        static int Order(string type, string side, int shift = 0) =>
            ModelStack.OrderOf(new ModelItem("", type, false, shift, []), new ModelPart("", side, 0, 0));
        string[] groups =
        [
            ModelPart.Front, ModelPart.FeetHigh, ModelPart.FeetLow, ModelPart.FeetBare, ModelPart.HandOpen,
            ModelPart.HandClosed, ModelPart.Head,
        ];
        var skin = new ModelSkin(0, "", [.. groups.Select(group => new ModelPart("", group, 0, 0))]);

        // A shift of 1 takes the top past the bottom but not past the dress, while -99 still
        // leaves it in front of the skin's last part.
        int[] fromTheRear =
        [
            Order("Accessories", ModelPart.Back), Order("Hairstyle", ModelPart.Back),
            Order("Accessories", ModelPart.Back, -1), Order("Dress", ModelPart.Back), Order("Shoes", ModelPart.Back),
            ModelStack.OrderOf(skin, skin.Parts[0]), ModelStack.OrderOf(skin, skin.Parts[^1]),
            Order("Top", ModelPart.Front, -99), Order("Eyeshadow", ModelPart.Front),
            Order("Bottom", ModelPart.Front), Order("Top", ModelPart.Front, 1), Order("Dress", ModelPart.Front),
            Order("Glasses", ModelPart.Front), Order("Accessories", ModelPart.Front, -1),
            Order("Hairstyle", ModelPart.Front),
        ];
        // Distinct drops ties and Order sorts, so only a strictly rising list equals the result.
        Assert.Equal(fromTheRear.Distinct().Order(), fromTheRear);
    }
}
