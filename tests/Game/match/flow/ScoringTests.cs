/*
 * Checks how a look is scored and how the opponent's score is steered around the player's. The
 * first tests score rows directly through GamePlay; the others start a match, dress the model and
 * let CalculateResult set botAI.scoreRange, the window the opponent should land in. WearBestLook
 * and Reveal hold the steps they share, and Reveal's order matters because the opponent's look is
 * worked out on background workers.
 */
namespace Vesk.Tests;

public sealed class ScoringTests : MatchTest
{
    /// <summary>
    /// The percentages of the set are added up and applied to the summed score: 60 with 30% gives
    /// 78. Halves go to the even number, so 25 + 2.5 becomes 27 while 35 + 3.5 becomes 39.
    /// </summary>
    [Theory]
    [InlineData(30, "10%", 30, "20%", 78)]
    [InlineData(20, "5%", 5, "5%", 27)]
    [InlineData(30, "5%", 5, "5%", 39)]
    public void A_set_adds_its_percent_with_halves_to_even(
        int first, string firstBonus, int second, string secondBonus, int score)
    {
        Start("isScoreBonusSet=true");
        DataItem Row(int glam, string bonus) => new() { name = "ROW", glam = glam, setTag = "set", bonusSet = bonus };

        Assert.Equal(score, GamePlay.GetScore([Row(first, firstBonus), Row(second, secondBonus)]));
        // One piece of a set earns no bonus, and an unknown name counts as 0.
        Assert.Equal(first, GamePlay.GetScore([Row(first, firstBonus)]));
        Assert.Equal(0, GamePlay.GetScore(["NO_SUCH_ITEM"]));
    }

    [Fact]
    public void Requirements_take_the_place_of_the_part_of_day()
    {
        Start();
        // The row must have jolly as well: it is not among the required stats, so adding it would
        // break the second sum. The new item finds these values through its name, which equals
        // needs.id.
        ListItemRequirement.ItemRequirement needs =
            Config.itemRequirement.listData.First(row => row.comfort > 0 && row.jolly > 0);
        var row = new DataItem { name = needs.id, glam = 20, night = 15 };
        GamePlay.listThemeRequirement = ["comfort"];
        Assert.Equal(35, GamePlay.GetItemScore(row));

        Game.isThemeRequirement = true;
        Assert.Equal(20 + needs.comfort, GamePlay.GetItemScore(row));
    }

    [Theory]
    [InlineData(1, 0, 18, false)]
    [InlineData(0, -18, 0, true)]
    [InlineData(-5, -18, 0, true)]
    public void A_fixed_level_puts_the_window_on_the_winners_side_and_a_tie_is_won(
        int lead, int low, int high, bool wins)
    {
        StartMatch("isFixedLevelDifficulty=true", "levelDifficultyVersion=4");
        WearBestLook();
        // With a lead of 1 the window starts at the opponent's point and reaches 18 up; with a tie
        // or a deficit it ends there and starts 18 below.
        int point = GamePlay.opponentScore = Model.GetScore() + lead;
        GamePlay.CalculateResult();
        Assert.Equal((point + low, point + high), GamePlay.botAI.scoreRange);
        Assert.Equal((wins, wins), (GamePlay.GetHumanWin() == Model, GamePlay.GetHumanLose() == GamePlay.opponent));
    }

    [Fact]
    public void The_tutorials_opponent_loses()
    {
        StartMatch();
        WearBestLook();
        (Game.isHaveTutorial, Record.isPlayTutorial, Record.difficult) = (true, true, Difficult.Impossible);
        Reveal();
        Assert.InRange(GamePlay.opponentScore, 1, GamePlay.playerScore - 1);
    }

    [Theory]
    [InlineData("isBotV4=false")]
    [InlineData("isBotV4=true")]
    [InlineData("isFakeScoreEnemy=true")]
    public void The_opponent_is_dressed_and_scores_in_the_window(string kind)
    {
        StartMatch(kind);
        WearBestLook();
        Reveal();
        Assert.InRange(GamePlay.opponentScore, GamePlay.botAI.scoreRange.x, GamePlay.botAI.scoreRange.y);
        Assert.NotEmpty(GamePlay.opponent.GetListItemWear());
        // With isBotV4 the opponent is dressed although botAI.result stays empty; the other kinds
        // must leave names in it.
        Assert.Equal(Game.isBotV4, GamePlay.botAI.result is []);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Without_a_result_the_opponent_copies_the_player(bool isFixed, int copied)
    {
        StartMatch();
        List<string> look = [Wear(Pick(ItemTypeName.Dress)).Name, Wear(Pick(ItemTypeName.Lipstick)).Name];
        Game.isFixedLevelDifficulty = isFixed;
        GamePlay.SetOpponentItems();
        Assert.Equal(look[..copied], GamePlay.opponent.GetListNameItemWear());
    }

    /// <summary>
    /// Dresses are left out because one would push off the top and bottom, and make-up because it
    /// would have to be painted.
    /// </summary>
    private static void WearBestLook() => Model.SetWearItems(
    [
        .. ItemTypeName.All.Except([ItemTypeName.Dress, .. ItemTypeName.MakeUp])
            .Select(type => Config.ListDataItem.GetListItem(type).MaxBy(GamePlay.GetItemScore)!.name),
    ]);

    private static void Reveal()
    {
        GamePlay.CalculateResult();
        // SetOpponentItems reads the search's result, so the workers must have finished before it
        // runs.
        Workers.WaitForAll();
        GamePlay.SetOpponentItems();
        GamePlay.CalculateOpponentScore();
    }
}
