/*
 * Checks how a make-up pen's tip gets its colour. The first test shows real items in a running
 * match and compares the active pen's tip with PenShade.TipOf of the item's shade; the second
 * checks TipOf itself on plain numbers, without starting a game.
 */
using Vesk.Scene;

namespace Vesk.Tests;

public sealed class PenShadeTests : MatchTest
{
    [Fact]
    public void The_pens_tip_takes_the_shade_being_painted_and_follows_a_change_of_shade()
    {
        StartMatch();
        GamePlay.SetCameraMakeUp();
        Player.Wait(1);
        List<Color> tips = [];
        Item[] shades = [Pick(ItemTypeName.Lipstick, 0), Pick(ItemTypeName.Lipstick, 1), Pick(ItemTypeName.Eyebrow)];
        foreach (Item item in shades)
        {
            item.ItemType.Show(item, false);
            Player.Wait(0.1f);
            // Single also demands that showing another item leaves just one pen active.
            Node pen = UI.ScreenInGame.drawMakeUp.listPenDraw.Single(pen => pen.Active);
            Color tip = pen.GetAllBelow<PenShade>().Single().tip.Color;
            Assert.Equal(PenShade.TipOf(item.Node.Get<ItemShade>()!.color), tip);
            tips.Add(tip);
        }

        Assert.DoesNotContain(Color.White, tips);
        // The three shades must give three different tips, so a tip stuck on the first one fails
        // here.
        Assert.Equal(tips.Count, tips.Distinct().Count());
    }

    // A light or bright shade tints the tip as it is; the darkest are lifted evenly, so that their hue keeps its order
    // and the tip's shading still shows.
    [Theory]
    [InlineData(1, 1, 1, 1, 1, 1)]
    [InlineData(0.9f, 0.2f, 0.45f, 0.9f, 0.2f, 0.45f)]
    [InlineData(0.3f, 0.1f, 0, 0.3f, 0.1f, 0)]
    [InlineData(0, 0, 0, 0.3f, 0.3f, 0.3f)]
    [InlineData(0.12f, 0.06f, 0.02f, 0.3f, 0.24f, 0.2f)]
    public void The_darkest_shades_are_lifted_just_enough_to_show_the_tips_light(
        float r, float g, float b, float tipR, float tipG, float tipB)
    {
        // For (0.12, 0.06, 0.02) the highest channel lacks 0.18 to reach 0.3, so 0.18 is added to
        // all three, giving (0.3, 0.24, 0.2). Alpha passes through unchanged.
        Color tip = PenShade.TipOf(new Color(r, g, b, 0.8f));

        Assert.Equal(tipR, tip.R, 4);
        Assert.Equal(tipG, tip.G, 4);
        Assert.Equal(tipB, tip.B, 4);
        Assert.Equal(0.8f, tip.A);
    }
}
