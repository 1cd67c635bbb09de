/*
 * Checks the matching screen: which theme is chosen, how the carousel settles on it and what is
 * shown of the two players. Open raises the MATCHING event, and the tests then let simulated time
 * pass and look at the screen at chosen moments. The outcome is in GamePlay, as the theme,
 * opponent score and requirements, and the screen has to agree with it. Flags are handed to Start
 * before the first visit, except where a test changes the game between visits.
 */
namespace Vesk.Tests;

public sealed class MatchingTests : GameTest
{
    /// <summary>
    /// With these flags a level's own row may set theme, time and opponent score, as the last case
    /// below shows.
    /// </summary>
    private const string FixedLevels = "isFixedLevelDifficulty=true levelDifficultyVersion=4";

    private static ScreenMatching Matching => UI.ScreenMatching;
    private static string Theme => $"{GamePlay.themeStat}.{GamePlay.themeTime}";

    /// <summary>
    /// The tutorial beats the cheat, and the cheat beats the fixed level. The opponent's score
    /// stays 0 in those cases, so a row that is passed over must not leave its 77 behind.
    /// </summary>
    [Theory]
    [InlineData("isHaveTutorial=true isCheatTheme=true " + FixedLevels, "glam.night", 0)]
    [InlineData("isCheatTheme=true " + FixedLevels, "casual.day", 0)]
    [InlineData("isCheatTheme=true cheatThemeStat=opera", "beach.mid", 0)]
    [InlineData(FixedLevels, "party.night", 77)]
    public void The_first_rule_that_applies_chooses_the_theme(string flags, string theme, int opponentScore)
    {
        Start(flags.Split(' '));
        // Overwriting the row of the current level makes the result independent of the shipped
        // table. The odd casing checks that names come out in lower case.
        LevelPointData row = Config.listLevelDifficultyData[0].GetLevelPointData(Record.level);
        (row.theme, row.time, row.point) = ("Party", "NIGHT", 77);
        Matching.RandomThemeID();
        Assert.Equal((theme, opponentScore), (Theme, GamePlay.opponentScore));
    }

    [Fact]
    public void Every_theme_comes_once_before_the_same_order_repeats()
    {
        Start();
        List<string> themes = [];
        // Twenty-four visits are two full rounds of the twelve themes, so the second half must
        // equal the first.
        for (int i = 0; i < 24; i++)
        {
            Open();
            Player.Wait(2.2f);
            themes.Add(Theme);
        }

        Assert.Equal(12, themes.Distinct().Count());
        Assert.Equal(themes[..12], themes[12..]);
    }

    [Theory]
    [InlineData("backgroundVersion=1", "Background/casual1", 300)]
    [InlineData("isOrletUI=true", "Background-Orlet/casual1", 340)]
    [InlineData("isFashion3=true backgroundVersion=2", "Background-2/casual-day", 300)]
    [InlineData("isFashion3=true isOrletUI=true backgroundVersion=3", "Background-3/casual-day", 340)]
    public void The_carousel_stops_on_the_theme_in_the_middle_and_only_then_offers_the_start(
        string flags, string background, float avatarsY)
    {
        Start(["isCheatTheme=true", .. flags.Split(' ')]);
        // The second visit proves that the name, the tiles and the button are reset and not left
        // over from the first.
        for (int visit = 0; visit < 2; visit++)
        {
            Open();
            Player.Wait(1.4f);
            // The opponent is still unnamed at 1.4 seconds, the button is still missing at 3.4,
            // and at 3.7 everything has settled.
            Assert.Equal("", Matching.opponentName.Text);
            Player.Wait(2);
            Assert.Null(Player.Find("btnStart"));
            Player.Wait(0.3f);

            // Single fails unless exactly one tile has come to rest within a unit of the centre.
            MatchingSubject middle = Matching.Node.GetAllBelow<MatchingSubject>()
                .Single(tile => MathF.Abs(tile.Node.LocalX) < 1);
            Assert.Equal(("casual.day", avatarsY), (middle.ID, Matching.avatarsPannel.LocalY));
            Assert.Equal(
                (GamePlay.matchingGame.OppenentName, GamePlay.matchingGame.OppenentSprite),
                (Matching.opponentName.Text, Matching.opponentImageAvatar.Sprite));
        }

        // In the last case backgroundVersion=3 decides the picture although isOrletUI is on, while
        // the avatars still take the Orlet height of 340.
        Assert.Same(Resources.LoadSprite(background)!.Texture, Background.ingameBG.Texture);
        Player.Tap("btnStart");
        Assert.True(Player.Sees<ScreenInGame>());
        Assert.Equal(1, Services.GetEventCount("click_btn_start"));
    }

    [Fact]
    public void Only_the_chosen_card_shows_requirements_in_place_of_its_caption()
    {
        Start("isThemeRequirement=true");
        Open();
        Player.Wait(4);
        MatchingSubject chosen = Matching.ListBGThemes.Single(tile => tile.groupRequirements.Active);
        Assert.Equal((Theme, false), (chosen.ID, chosen.textTheme.Active));
        // Both sides are sorted because the order of the icons does not matter, just which ones
        // are lit.
        Assert.Equal(
            GamePlay.listThemeRequirement!.Order(),
            chosen.groupRequirements.Children.Where(icon => icon.Active).Select(icon => icon.Name).Order());
    }

    [Fact]
    public void Without_avatars_the_opponent_is_shown_at_once()
    {
        Start();
        // With no faces to shuffle through there is nothing to wait for: the name is up after 0.05
        // seconds, where the carousel test still finds it empty at 1.4.
        Config.listBotConfig.ListAvatar.Clear();
        Open();
        Player.Wait(0.05f);
        Assert.Equal(GamePlay.matchingGame.OppenentName, Matching.opponentName.Text);
        Player.TapWhenReady("btnStart");
    }

    [Fact]
    public void Another_background_version_brings_its_own_panel_at_the_next_visit()
    {
        Start();
        Open();
        // The first visit has already set up panel 1, so the next one must swap panels and not
        // merely add the second.
        Game.backgroundVersion = 2;
        Open();
        Player.Wait(4);
        Assert.Equal((false, true), (Matching.themeSelectPanel1.Active, Matching.themeSelectPanel2.Active));
    }

    [Fact]
    public void A_player_who_never_chose_a_name_is_you_and_any_other_name_is_shown_as_typed()
    {
        Start();
        // "You" replaces the default name only while it was never chosen. Markup in a name is kept
        // as plain text, which is why IsRich must be false.
        foreach ((string name, bool isChosen, string shown) in
            new[] { ("Player", false, "You"), ("Player", true, "Player"), ("<b>Jo", false, "<b>Jo") })
        {
            (Record.playerName, Record.isChangeName) = (name, isChosen);
            EventController.RaiseEvent(EventList.UI.CHANGE_PLAYER_NAME);
            Assert.Equal((shown, false), (Matching.playerName.Text, Matching.playerName.IsRich));
        }
    }

    private static void Open() => EventController.RaiseEvent(EventList.GamePlay.MATCHING);
}
