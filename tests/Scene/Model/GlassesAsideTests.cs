/*
 * Checks, in both make-up layouts, that worn glasses are hidden while make-up is applied and shown
 * again in the preview.
 */
namespace Vesk.Tests;

public sealed class GlassesAsideTests : DressUpTest
{
    [Theory]
    [InlineData("isMakeupFloatButton=false", "ItemType-makeup", "btnPreview", 1f)]
    [InlineData("isMakeupFloatButton=true", "btnMakeupFloat", "btnPreviewMakeupScreen", 0f)]
    public void Glasses_come_off_for_the_makeup_and_go_back_on_for_the_preview(
        string flag, string makeUp, string preview, float shownAfterwards)
    {
        StartDressing(flag);
        Human model = GamePlay.human;
        Item glasses = model.GetListItem("glasses")!.First(item => !item.isDefault && item.IsUnlock);
        glasses.ItemType.Show(glasses, false);
        // Reads the alpha of the whole slot; a slot without a CanvasGroup counts as fully shown.
        float Shown() => glasses.ItemType.Node.Get<CanvasGroup>()?.Alpha ?? 1;

        Tap(makeUp);
        // The glasses are only made transparent: they still count as worn, which lets the preview
        // bring them back.
        Assert.Equal((0f, true), (Shown(), glasses.IsWear));

        Tap(preview);
        Assert.Equal((1f, true), (Shown(), glasses.IsWear));
        // Only the floating layout comes back from the preview to the makeup.
        Tap("btnBack");
        Assert.Equal(shownAfterwards, Shown());
    }
}
