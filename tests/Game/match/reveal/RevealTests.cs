/*
 * Tests the end of a match, where two looks are scored item by item and a winner steps forward.
 * Two screens do this: Reveal, which submitting a look opens, and OlderReveal, which the tests
 * show directly. DressAlike puts the same items on both sides, so the scores tie and a test can
 * tip the result by changing the player's score. It also calculates that score and sets the
 * opponent's look, so such changes must come after it and before the reveal starts. PlayOut and
 * Watch then run the game until Record.totalGames shows a result.
 */
namespace Vesk.Tests;

public sealed class RevealTests : MatchTest
{
    private const float TimeTolerance = 0.07f;

    private static ScreenShowScore Reveal => UI.ScreenShowScore;
    /// <summary>
    /// The tests set flags and subscribe to cues on this screen before ShowScreen and read it again
    /// afterwards, so they rely on the pool handing out the same instance.
    /// </summary>
    private static ScreenWaitOpponent OlderReveal => Pool.Get<ScreenWaitOpponent>();

    /// <summary>
    /// The lead shifts the player's score away from the tie that DressAlike sets up: 1 wins, -1
    /// loses, and 0 leaves equal scores, which must count as a win.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(false, 0, true)]
    [InlineData(false, -1, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, -1, false)]
    public void The_higher_score_wins_once_and_a_tie_goes_to_the_player(bool isOlder, int lead, bool isWin)
    {
        StartMatch();
        // The name contains markup on purpose: it must appear literally, in a label that is not
        // rich text.
        Record.playerName = "<i>Jo";
        List<Item> look = DressAlike(ItemTypeName.Dress, ItemTypeName.Shoes, ItemTypeName.Hairstyle);
        // Read before the reveal, which moves the items to other sorting layers, so that a losing
        // look can be checked to be back on its own.
        string? layer = look[0].Render.SortingLayer;
        int score = GamePlay.playerScore;
        GamePlay.playerScore += lead;
        UI.ShowScreen(isOlder ? OlderReveal : Reveal);
        PlayOut();

        Label name = isOlder ? OlderReveal.playerName : Reveal.playerInfo.textInfoName;
        Assert.Equal(("<i>Jo", false), (name.Text, name.IsRich));
        // With a lead of 1 the items still add up to only the original score, so that is what the
        // player's label shows; with -1 the count stops one short, at the lowered score. Hence the
        // smaller of the two numbers.
        Assert.Equal(
            ($"{Math.Min(score, score + lead)}", $"{score}"),
            isOlder
                ? (OlderReveal.playerPoint.Text, OlderReveal.opponentPoint.Text)
                : (Reveal.playerInfo.textScore.Text, Reveal.opponentInfo.textScore.Text));
        Human winner = isWin ? Model : GamePlay.opponent;
        Assert.Equal(-0.3f, winner.Node.LocalX, 0.001f);
        Assert.Equal(
            (isWin ? "score-win" : layer, Vector2.One, GamePlay.defaultMat),
            (look[0].Render.SortingLayer, look[0].Node.Scale, look[0].Render.Material));

        // The result is already in when PlayOut returns. The extra seconds would let a second one
        // arrive, so a total of 1 shows that the match was counted once.
        Player.Wait(5);
        Assert.Equal((1, isWin, 1f), (Record.totalGames, GamePlay.IsWin, Background.ingameBG.Alpha));
        Assert.True(isWin ? Player.Sees<ScreenLevelWin>() : Player.Sees<ScreenLevelLose>());
    }

    // 4.2 s pass around the two sides; each has 0.5 s of scaling, 1 s an item and 0.8 s a further trail.
    [Theory]
    [InlineData("isScoreBonusSet=false", 4.2f + 3.3f + 3.3f)]
    [InlineData("isScoreBonusSet=true", 4.2f + 4.1f + 4.1f)]
    [InlineData("isScoreBonusSet=false isFakeScoreEnemy=true", 4.2f + 3.3f + 1.8f)]
    public void The_reveal_keeps_its_timeline(string flags, float seconds)
    {
        StartMatch(flags.Split(' '));
        DressAlike(ItemTypeName.Dress, ItemTypeName.Shoes, ItemTypeName.Hairstyle);
        Submit();
        // Dress and shoes take 1 s apiece and the hair goes as a trail, so a side lasts 0.5 + 1 +
        // 1 + 0.8 = 3.3 s. The set bonus adds one more trail, giving 4.1 s, and a made-up score
        // shortens only the opponent's side, to 1.8 s. The three totals are 10.8, 12.4 and 9.3 s.
        Assert.Equal(seconds, PlayOut(), TimeTolerance);
    }

    [Theory]
    [InlineData(true, "0:03 0:02 0:01 0:00")]
    [InlineData(false, "(0:06 )?0:05 0:04 0:03 0:02 0:01 0:00")]
    public void The_countdown_is_longer_while_the_opponent_has_no_look(bool hasLook, string texts)
    {
        StartMatch();
        DressAlike(ItemTypeName.Dress);
        // DressAlike has just given the opponent a look, so it can only be emptied after that call
        // and before the submit that starts the countdown.
        GamePlay.botAI.result = hasLook ? GamePlay.botAI.result : [];
        Submit();
        // Watch drops repeated readings, leaving one entry per text shown. The 0:06 is optional
        // because the first reading may already find 0:05.
        Assert.Matches($"^{texts}$", string.Join(' ', Watch(() => Reveal.opponentInfo.textTimeWait.Text)));
        Assert.False(Reveal.opponentInfo.rectTimeWait.Active);
    }

    [Theory]
    [InlineData(ItemTypeName.Hairstyle, 500, 800)]
    [InlineData(ItemTypeName.Shoes, 1000, 1000)]
    public void A_made_up_score_comes_in_two_parts_and_the_next_match_starts_afresh(string type, int least, int most)
    {
        StartMatch();
        List<Item> look = DressAlike(ItemTypeName.Dress, type);
        PlayerScoreInfo side = Reveal.opponentInfo;
        side.targetScore = 1000;
        // Called straight on the side, without opening the screen, so targetScore has to be set by
        // hand first. After 1.3 s a look with hair has only part of the 1000, between 500 and 800,
        // while one with shoes already has the whole; a second later both have.
        side.ShowCalculateScore(look, isFakeScore: true);
        Player.Wait(1.3f);
        Assert.InRange(side.Score, least, most);
        Player.Wait(1);
        Assert.Equal((1000, 1.2f), (side.Score, side.rectScore.Scale.X));

        // The same side object serves the next reveal, so submitting must clear the score and the
        // enlarged scale left over from the count above.
        Submit();
        Assert.Equal((0, 1f), (side.Score, side.rectScore.Scale.X));
    }

    [Fact]
    public void Each_revealed_item_is_reported_and_unpainted_makeup_is_not()
    {
        StartMatch("isHaveFreeItemRotation=true");
        var analytics = new AnalyticsRecorder();
        Outside.AppAnalytics = analytics;
        List<Item> look = DressAlike(ItemTypeName.Dress, ItemTypeName.Shoes, ItemTypeName.Lipstick);
        // DressAlike returns items in the order of its arguments, so look[1] is the shoes; they
        // alone should be reported with a 1 for free rotation.
        Record.listItemFreeRotation = [look[1].Name];
        Submit();
        PlayOut();

        Assert.Equal(
            new[] { $"{look[0].Name}:0:-1", $"{look[1].Name}:1:-1" }.Order(),
            analytics.Reported("use_item", "item_id", "free_item_rotation", "percentage_makeup").Order());
        // The lipstick is worn but never painted, so the score is the sum of the dress and the
        // shoes only, and no makeup is counted.
        Assert.Equal((look.Take(2).Sum(GamePlay.GetVisualScore), 0), (Reveal.playerInfo.Score, Record.totalMakeup));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 15)]
    public void The_older_reveal_adds_to_a_look_of_large_items_only_for_the_set_bonus(bool hasBonus, int added)
    {
        StartMatch($"isScoreBonusSet={hasBonus}");
        int shown = GamePlay.GetVisualScore(DressAlike(ItemTypeName.Dress)[0]);
        // The match score is set 15 above what the dress itself shows. If the dress shows 100, the
        // count ends at 100 without the set bonus and at 115 with it, since there are no small
        // items to account for the gap.
        GamePlay.playerScore = shown + 15;
        UI.ShowScreen(OlderReveal);
        PlayOut();
        Assert.Equal(shown + added, OlderReveal.playerScore);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reveal_that_is_cut_short_leaves_nothing_behind_and_brings_no_result(bool isOlder)
    {
        StartMatch();
        Item dress = DressAlike(ItemTypeName.Dress)[0];
        string? layer = dress.Render.SortingLayer;
        if (isOlder)
        {
            UI.ShowScreen(OlderReveal);
        }
        else
        {
            Submit();
        }

        // This layer marks the dress as being revealed, so the return to the menu half a second
        // later lands in the middle of the animation.
        Assert.True(Player.WaitUntil(() => dress.Render.SortingLayer == "score-show"));
        Player.Wait(0.5f);
        EventController.RaiseEvent(EventList.GamePlay.MAIN_MENU);
        // Longer than the rest of the reveal would take, so a step that was still pending would
        // have run by now and counted a game or left a star trail behind.
        Player.Wait(15);
        Assert.Equal((layer, GamePlay.defaultMat), (dress.Render.SortingLayer, dress.Render.Material));
        Assert.Equal((0, 0, 1f), (Record.totalGames, Stars(), Background.ingameBG.Alpha));

        static int Stars() => Stage.Root.Children.Count(node => node.Name == GamePlay.templateStarTrail.Name);
    }

    [Fact]
    public void An_opponent_who_changes_her_pose_still_enters_from_the_wings()
    {
        StartMatch("isFashion2=true");
        DressAlike(ItemTypeName.Dress, ItemTypeName.Shoes);
        Submit();
        float place = GamePlay.OpponentTransform!.transShowScore!.LocalX;
        // Her final place must be the lowest X she has during the reveal: she comes in from the
        // higher side and is never seen at or beyond some other spot below it.
        Assert.Equal(place, Watch(() => GamePlay.opponent.Node.LocalX).Min());
    }

    [Theory]
    [InlineData("isBotV3=true isFixedLevelDifficulty=true levelDifficultyVersion=4")]
    [InlineData("isBotV4=true")]
    public void The_older_reveal_counts_a_table_opponent_to_her_score_and_can_wait_for_a_tap(string flags)
    {
        StartMatch(flags.Split(' '));
        DressAlike(ItemTypeName.Dress, ItemTypeName.Hairstyle);
        // With this flag the reveal holds its result back until a tap. PlayOut would therefore not
        // return, which is why the test waits a fixed 30 s and checks that no game has been
        // counted.
        OlderReveal.isTestShow = true;
        UI.ShowScreen(OlderReveal);
        Player.Wait(30);
        Assert.Equal(
            (0, GamePlay.playerScore, GamePlay.opponentScore),
            (Record.totalGames, OlderReveal.playerScore, OlderReveal.opponentScore));

        Player.Tap(540, 960);
        Player.Tap(540, 960);
        Assert.Equal((1, GamePlay.GetHumanWin() == Model), (Record.totalGames, GamePlay.IsWin));
    }

    // The dress and the shoes land one by one, and then the hair with the other small items: in the older reveal, after
    // the side's turn, as the trails run beside it.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    [InlineData(true, -1)]
    public void Each_side_is_told_of_its_count_its_landings_and_its_win(bool isOlder, int lead)
    {
        StartMatch();
        DressAlike(ItemTypeName.Dress, ItemTypeName.Shoes, ItemTypeName.Hairstyle);
        GamePlay.playerScore += lead;
        List<string> told = [];
        // Subscribing has to come before ShowScreen, or the opening cue would be missed.
        List<string> player = Listen(isOlder ? OlderReveal.PlayerCues : Reveal.playerInfo.Cues);
        List<string> opponent = Listen(isOlder ? OlderReveal.OpponentCues : Reveal.opponentInfo.Cues);
        UI.ShowScreen(isOlder ? OlderReveal : Reveal);
        PlayOut();

        List<string> turn = isOlder
            ? ["opens", "counts", "lands", "lands", "is counted", "lands"]
            : ["opens", "counts", "lands", "lands", "lands", "is counted"];
        Assert.Equal(lead > 0 ? [.. turn, "wins"] : turn, player);
        Assert.Equal(lead > 0 ? turn : [.. turn, "wins"], opponent);
        // The shared list shows how the two sides interleave: the second side starts counting only
        // after the first has been counted, and the single win is the last cue of all.
        Assert.True(told.IndexOf("wins") == told.Count - 1 && told.LastIndexOf("counts") > told.IndexOf("is counted"));

        List<string> Listen(RevealCues cues)
        {
            List<string> side = [];
            cues.Opened += () => Note("opens");
            cues.ScoringBegan += () => Note("counts");
            cues.ItemScored += () => Note("lands");
            cues.ScoringEnded += () => Note("is counted");
            cues.Won += () => Note("wins");
            return side;

            void Note(string cue)
            {
                side.Add(cue);
                told.Add(cue);
            }
        }
    }

    /// <summary>Gives both models the best item of each type for the theme.</summary>
    private static List<Item> DressAlike(params string[] types)
    {
        // Picks the highest-scoring item of each type, and fails if a type has no items. The list
        // keeps the order of the types, which callers index into.
        List<Item> look = [.. types.Select(type =>
            Wear(Model.GetItemByName(Config.ListDataItem.GetListItem(type).MaxBy(GamePlay.GetItemScore)!.name)))];
        Model.SetIsLockChange(true);
        GamePlay.CalculatePlayerScore();
        // The opponent gets the names of what the model really wears, which is what makes the two
        // scores equal.
        GamePlay.botAI.result = Model.GetListNameItemWear();
        return look;
    }

    private static void Submit() => EventController.RaiseEvent(EventList.GamePlay.WAIT_OPPONENT);

    /// <summary>The seconds until the match has its result.</summary>
    private float PlayOut()
    {
        // Measured on the game's clock. The wait ends as soon as totalGames is above 0, so this
        // works only for the first result after a start.
        double start = Clock.Time;
        Assert.True(Player.WaitUntil(() => Record.totalGames > 0));
        return (float)(Clock.Time - start);
    }

    /// <summary>The values that something takes until the match has its result.</summary>
    private List<T> Watch<T>(Func<T> read)
    {
        // The first value is read before any step, so the starting state counts too; later ones
        // are read after each step.
        List<T> seen = [read()];
        Player.Stepped += () => seen.Add(read());
        PlayOut();
        return [.. seen.Distinct()];
    }
}
