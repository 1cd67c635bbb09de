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
            Node pen = UI.ScreenInGame.drawMakeUp.listPenDraw.Single(pen => pen.Active);
            Color tip = pen.GetAllBelow<PenShade>().Single().tip.Color;
            Assert.Equal(item.Node.Get<ItemShade>()!.color, tip);
            tips.Add(tip);
        }

        Assert.DoesNotContain(Color.White, tips);
        Assert.Equal(tips.Count, tips.Distinct().Count());
    }
}
