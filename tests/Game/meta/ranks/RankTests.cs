/*
 * Checks the rank tables, the progress bar on the menu badge, and the popups that list new
 * categories and items. ReturnToMenuAt brings the menu up at a chosen level, CloseEverything
 * closes and names what opens, and GetIcons and GetFill read what was drawn. The free items are
 * tested here as well, because their screen lies over the same badge.
 */
namespace Vesk.Tests;

public sealed class RankTests : JourneyTest
{
    private static BadgeRankUp Badge => Menu.badgeRankUp;

    // A level is followed by its number of new categories, and by a plus when the item popup opens.
    [Theory]
    [InlineData(1, false, "3:2 5:2 8:2 12:2 17:1 23:2")]
    [InlineData(2, false, "3:5 5:5")]
    [InlineData(3, false, "2+ 3:2+ 4+ 6:2+ 7:1+ 8+ 10:2+ 12:2+ 15:1+ 18+ 21+ 24+ 28+")]
    [InlineData(3, true, "3:2 6:2 7:1 10:2 12:2 15:1")]
    [InlineData(5, false, "2:2 3:2 4:1 5:1 6:1 8:1 10:1 12:1 15:2")]
    public void Climbing_a_table_announces_each_unlock_once(int version, bool hidesItems, string expected)
    {
        Start("isHaveRankUp=true", $"rankUpVersion={version}", $"isHidePopupUnlockItems={hidesItems}");
        List<string> announced = [];
        // Walks the table row by row and visits each level twice. The first visit collects the
        // popups and the second must bring none. In version 3, 2+ means the item popup alone, and
        // 3:2+ a title with two categories followed by the item popup.
        foreach (RankUpData row in Config.rankUp.listData)
        {
            string popups = "";
            ReturnToMenuAt(row.levelUnlock);
            CloseEverything(name =>
                popups += name == nameof(ScreenRankUp) ? $":{GetIcons(UI.ScreenRankUp.content).Count}" : "+");
            announced.AddRange(popups == "" ? [] : [row.levelUnlock + popups]);

            ReturnToMenuAt(row.levelUnlock);
            Assert.Empty(CloseEverything());
            Player.Wait(1.1f);
            // On the last row there is no next step to measure, so the bar must be hidden.
            Assert.Equal(row == Config.rankUp.listData[^1] ? 0 : 1, Badge.barProgress.Alpha);
        }

        Assert.Equal(expected, string.Join(' ', announced));
        Assert.Equal("Legend", Badge.textTitle.Text);
    }

    // Level 5 lies between the titles of levels 3 and 6, and after a step without a title at level 4.
    [Theory]
    [InlineData(2, 1 / 2f)]
    [InlineData(3, 2 / 3f)]
    public void The_bar_is_measured_from_the_last_step_or_from_the_last_title(int version, float fill)
    {
        Start("isHaveRankUp=true", $"rankUpVersion={version}");
        // Both cases are given the same table, so that only the version's way of measuring
        // differs. Version 2 counts from the step at level 4, (5 - 4) / (6 - 4) = 1/2, and version
        // 3 from the title at level 3, (5 - 3) / (6 - 3) = 2/3.
        Config.rankUp.listData = Config.listRankUpConfig[2].listData;
        ReturnToMenuAt(5);
        Player.Wait(0.6f);
        Assert.Equal(fill, GetFill(Badge), 3);
        Assert.Equal(("Trendspotter", ""), (Badge.textTitle.Text, Record.rankTitle));
    }

    [Fact]
    public void The_item_popup_lists_the_earlier_rarities_too_but_no_locked_one()
    {
        Start("isHaveRankUp=true", "rankUpVersion=3");
        ReturnToMenuAt(2);
        WaitFor<ScreenRankUpItem>();
        // At level 2 only epic hairstyles are still locked. Both sides are sorted, so the order of
        // the icons does not matter.
        Assert.Equal(
            Config.ListDataItem.GetListItem(ItemTypeName.Hairstyle)
                .Where(item => item.rarity != ItemRarity.Epic).Select(item => "_icon-" + item.name).Order(),
            GetIcons(UI.ScreenRankUpItem.content).Select(icon => icon?.Name).Order());
    }

    [Fact]
    public void The_first_start_of_a_day_shows_all_eight_free_items()
    {
        Start("isHaveFreeItemRotation=true");
        CloseEverything();
        List<string> yesterday = Record.listItemFreeRotation;
        // A restart on the same day must neither open the screen again nor draw other items.
        Restart();
        Assert.Empty(CloseEverything());
        Assert.Equal(yesterday, Record.listItemFreeRotation);

        Player.Kill();
        Player.MoveClock(24);
        // Another seed gives the new day a different draw, without which the lists could match and
        // the last check would fail.
        Player.Options = Player.Options with { Seed = 2 };
        Player.Launch();
        WaitFor<ScreenFreeItemRotation>();
        List<Sprite?> icons = GetIcons(UI.ScreenFreeItemRotation.content);
        Assert.Equal(8, icons.Count);
        Assert.Equal(Record.listItemFreeRotation.Select(name => "_icon-" + name), icons.Select(icon => icon?.Name));
        Assert.NotEqual(yesterday, Record.listItemFreeRotation);
    }

    [Theory]
    [InlineData(4, 0.5f, 1)]
    [InlineData(75, 0, 0)]
    public void Closing_the_free_items_leaves_the_rank_bar_as_it_was(int level, float fill, float alpha)
    {
        Start("isHaveRankUp=true");
        TravelTo(level - 1);
        EventController.RaiseEvent(EventList.GamePlay.MAIN_MENU);
        // The test lets no frame pass between raising MAIN_MENU and covering the menu, so the bar
        // is caught before it has settled. Once uncovered it must still reach its proper fill, or
        // stay hidden at level 75.
        UI.ShowScreen(UI.ScreenFreeItemRotation);
        CloseEverything();
        Player.Wait(1.1f);
        Assert.Equal((fill, alpha), (GetFill(Badge), Badge.barProgress.Alpha));
    }
}
