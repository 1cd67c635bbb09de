/*
 * Covers what the player can set or read outside a match: name, avatar, rank badge, settings and
 * the rating prompt. The tests tap through the popups from the menu and then compare Record with
 * what the screens show. Several restart or kill the game in between, so that a value counts only
 * once it has been saved.
 */
namespace Vesk.Tests;

public sealed class ProfileTests : MenuTest
{
    private static PopupChooseAvatar Chooser => UI.Popup.PopupChooseAvatar;

    [Fact]
    public void A_name_is_typed_only_after_the_pencil_and_is_cut_saved_and_shown_as_written()
    {
        Start();
        Tap("btnProfile");
        // Without the pencil the field takes no input, so the name stays You and does not count as
        // changed.
        Player.Type("x");
        Assert.Equal(("You", false), (Record.playerName, Record.isChangeName));

        Tap("btnEditName");
        Array.ForEach([Key.Backspace, Key.Backspace, Key.Backspace], Player.PressKey);
        // The three backspaces have emptied the field. The name is cut to ten characters, tag
        // included: 3 for <b> and 7 for Marguer. The kill follows with the popup still open, so
        // nothing may depend on closing it.
        Player.Type("<b>Marguerite");
        Restart(isKilled: true);

        Assert.Equal(("<b>Marguer", true), (Record.playerName, Record.isChangeName));
        Tap("btnProfile");
        // IsRich must be off, or the typed <b> would work as markup instead of being shown.
        Assert.True(UI.Popup.PopupPlayerProfile.ifdPlayerName.Label is { Text: "<b>Marguer", IsRich: false });
    }

    [Fact]
    public void Only_an_unlocked_avatar_can_be_chosen_and_it_shows_everywhere()
    {
        Start();
        Record.level = 4;
        Tap("btnProfile", "btnChooseAvatar");
        Assert.Equal("Win <color=\"blue\">2 stages</color> more to", Chooser.textUnlockNext.Text);

        Tap("avatar4/btnSelect");
        // Avatar 5 is still locked at level 4. Its handler is called directly, and the choice must
        // stay at 4.
        Chooser.ListAvatar[5].btnSelect.Click();

        Assert.Equal(4, Record.selectAvatar);
        Image chosen = Chooser.ListAvatar[4].avatarImage;
        Assert.Equal((0.85f, 1), (chosen.Node.Scale.X, Chooser.ListAvatar[1].avatarImage.Node.Scale.X));
        Assert.Same(chosen.Sprite, Menu.profileAvatarImage.Sprite);
        Assert.Same(chosen.Sprite, UI.Popup.PopupPlayerProfile.profileAvatarImage.Sprite);

        // At the last avatar's level nothing is left to unlock, so the hint is emptied and hidden.
        // The chooser is closed and reopened to pick up the new level.
        Record.level = Chooser.ListAvatar[^1].levelUnlock;
        Tap("btnClose", "btnChooseAvatar");
        Assert.Equal(("", false), (Chooser.textUnlockNext.Text, Chooser.unlockNextObj.Active));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(12)]
    public void A_stored_avatar_outside_the_list_falls_back_to_the_default(int index)
    {
        Start();
        Record.selectAvatar = index;
        // The bad index is put in Record first and the game restarted, so that it is met as a
        // stored value. Avatar 1 must then be the only one marked.
        Restart();
        Tap("btnProfile", "btnChooseAvatar");

        Assert.Same(Chooser.ListAvatar[1], Assert.Single(Chooser.ListAvatar, avatar => avatar.selectObj.Active));
        Assert.Same(Chooser.ListAvatar[1].avatarImage.Sprite, Menu.profileAvatarImage.Sprite);
    }

    [Fact]
    public void The_profile_shows_the_first_rank_when_there_is_no_earlier_one()
    {
        Start("isHaveRankUp=true");
        Record.rankTitle = null;
        Tap("btnProfile");

        Assert.Equal(Config.rankUp.listData[0].rank, Pool.Get<PopupPlayerProfileWithBadge>().textBadgeText.Text);
    }

    [Fact]
    public void The_settings_offer_to_quit_only_during_a_match()
    {
        Start();
        Tap("btnSetting");
        Assert.Null(Player.Find("btnQuit"));

        Tap("btnClose", "btnStartNewGame");
        Player.TapWhenReady("btnStart");
        Tap("btnSetting", "btnQuit", "btnOk", "btnCloseAd");

        Assert.Equal([nameof(ScreenMainMenu)], Player.Screens);
        // A match that was quit does not count as a game played.
        Assert.Equal(0, Record.totalGames);
    }

    [Fact]
    public void Loving_the_game_is_saved_and_ends_the_prompts()
    {
        Start();
        Record.AddWin(100);
        UI.Popup.PopupRateUs.isCanCheckShow = true;
        ReturnToMenu();
        Player.Tap("btnLoveIt");
        Restart(isKilled: true);

        // Makes the prompt possible again by hand. The win is still recorded, so only the saved
        // answer can keep the popup away.
        UI.Popup.PopupRateUs.isCanCheckShow = true;
        ReturnToMenu();
        Assert.Equal(1, Record.totalWins);
        Assert.Equal([nameof(ScreenMainMenu)], Player.Screens);
    }
}
