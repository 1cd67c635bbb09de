/*
 * Plays the tutorial as a new player would, by doing whatever the pointing hand shows.
 * FollowTheHand carries out one step, and Highlights finds the hand that is showing. The tests
 * cover a whole match under several variants, a submit that is refused, a restart halfway and the
 * locking of tabs by rank.
 */
namespace Vesk.Tests;

public sealed class TutorialTests : DressUpTest
{
    /// <summary>
    /// Counted from the first step inside the match; the last one submits the look.
    /// </summary>
    private const int DressUpSteps = 13;

    [Theory]
    [InlineData("AB_20220328:1")]
    [InlineData("AB_20220915:0")]
    [InlineData("AB_20220915:0", "isHaveRankUp=true", "rankUpVersion=5", "isHideCategoriesLockRankUp=true")]
    [InlineData("AB_20220915:0", "isLayoutFashionShow=true")]
    [InlineData("AB_20220915:0", "isTabSFA=true", "isMakeupSFA=true", "timeDelayFullAds=0", "isUIOverFlow=false")]
    [InlineData("AB_20220915:0", "isSkipStartFirstGame=true", "orderCategoriesVersion=1")]
    [InlineData("AB_20220915:2", "isSkipStartFirstGame=true", "isHaveRankUp=true", "rankUpVersion=3")]
    [InlineData("AB_20220915:0", "isMakeupFloatButton=true", "isOrletUI=true")]
    public void Following_the_hand_plays_a_whole_match_and_leaves_every_control_working(
        string variant, params string[] flags)
    {
        Start(new LaunchOptions { Ab = variant, Flags = ["isHaveTutorial=true", .. flags] });
        // Unless the first game starts by itself, the menu has one hand step of its own, which
        // leads to the start button and is not among the 13.
        if (!Game.isSkipStartFirstGame)
        {
            FollowTheHand();
            Player.TapWhenReady("btnStart");
        }

        for (int step = 0; step < DressUpSteps; step++)
        {
            Assert.True(Record.isPlayTutorial);
            FollowTheHand();
        }

        Assert.Equal([nameof(ScreenShowScore)], Player.Screens);
        Assert.Equal(4, Record.lastItemWear.Count);
        Assert.False(Record.isPlayTutorial || UI.tutorialDarkBG.Active);
        Assert.True(DressUp.scrollDressUp.Enabled);
        // The tutorial must not leave input blocked, so inactive controls are checked as well.
        // Nodes with an ItemsScrollView are left out of this check.
        Assert.All(
            UI.Node.GetAllBelow<Raycaster>(includeInactive: true).Where(it => it.Node.Get<ItemsScrollView>() is null),
            raycaster => Assert.True(raycaster.Enabled, raycaster.Node.Path));

        Restart(isKilled: true);
        Assert.Empty(Highlights());
    }

    [Fact]
    public void A_refused_submit_ends_the_tutorial_all_the_same()
    {
        Start(new LaunchOptions { Ab = "AB_20220915:0", Flags = ["isHaveTutorial=true"] });
        FollowTheHand();
        Player.TapWhenReady("btnStart");
        // Starting at 1 makes this 12 steps, so the submit is still to come when the look is
        // stripped below.
        for (int step = 1; step < DressUpSteps; step++)
        {
            FollowTheHand();
        }

        // Puts the slots back to their defaults, so that the final step submits a look the game
        // refuses. A second screen then lies over the dressing screen instead of the reveal.
        GamePlay.human.ListAllType.ForEach(slot => slot.ShowDefault());
        FollowTheHand();
        Assert.Equal(nameof(ScreenInGame), Player.Screens[0]);
        Assert.Equal(2, Player.Screens.Count);
        Assert.False(Record.isPlayTutorial || UI.tutorialDarkBG.Active);
        Assert.Empty(Highlights());
    }

    [Fact]
    public void An_interrupted_tutorial_begins_again_and_offers_only_what_it_points_at()
    {
        StartDressing("isHaveTutorial=true");
        Restart();
        EnterMatch();
        Assert.Equal(["ItemType-hair"], Controls());

        FollowTheHand();
        Assert.Equal(6, Cells.Count(cell => cell is { isCanUse: true, isTakeOff: false }));
        // Sorting is stable, so this holds only if the items already run from dearest to cheapest.
        Assert.Equal(List.listItem.OrderByDescending(item => item.DataItem.price), List.listItem);
    }

    [Fact]
    public void While_it_runs_the_ranks_still_lock_the_tabs_that_it_never_points_at()
    {
        StartDressing("isHaveTutorial=true", "isHaveRankUp=true", "rankUpVersion=5");
        Restart();
        EnterMatch();

        List<ItemTypeButton> tabs = DressUp.listButtonTypeDressUp;
        Assert.All(
            tabs.Where(tab => tab.ItemType is "hair" or "dress" or "shoes" or "makeup"),
            tab => Assert.False(tab.IsLock, tab.ItemType));
        // Without this the check above would also pass if the ranks locked nothing.
        Assert.Contains(tabs, tab => tab.IsLock);
    }

    private static List<ItemTutorial> Highlights() =>
        UI.Node.GetAllBelow<ItemTutorial>().FindAll(highlight => highlight.hand1 is { Active: true });

    /// <summary>
    /// Performs one tutorial step: waits for the hand to settle, closes an ad if there is one, then
    /// taps where the hand ends. Exactly one highlight must be showing. The lip-painting step needs
    /// a drag instead of a tap.
    /// </summary>
    private void FollowTheHand()
    {
        Player.Wait(3);
        if (Player.Find("btnCloseAd") is not null)
        {
            Tap("btnCloseAd");
        }

        ItemTutorial highlight = Assert.Single(Highlights());
        Vector2 goal = PointOf(highlight.hand2!);
        if (highlight != DressUp.itemTutDrawMakeUp)
        {
            Player.Tap(goal.X, goal.Y);
            return;
        }

        // Scribbling round the end of the hand's stroke must be enough to paint the lips.
        Vector2 at = PointOf(highlight.Node);
        Player.Press(at);
        for (int row = -4; row <= 4; row++)
        {
            // Nine strokes swing from side to side while moving 10 units per row: row -4 goes to
            // (-90, -40) from the goal, row -3 to (90, -30), and so on to (-90, 40). The press is
            // held throughout, so it is one continuous stroke.
            Vector2 next = goal + new Vector2(row % 2 == 0 ? -90 : 90, 10 * row);
            Player.Slide(at, next, seconds: 0.4f);
            at = next;
        }

        Player.Release(at);
    }
}
