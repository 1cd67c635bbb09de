/*
 * Covers the start of the services: the consent panel, the set-up of the back ends, the saved
 * record and the score services. Launching with asksConsent leaves the start waiting for btnAccept
 * when the panel is needed; the events in Rig.Raised then show what has begun and in which order.
 * Launching again on the same rig keeps the stored data, which is how the tests check what
 * survives a restart.
 */
namespace Vesk.Tests;

public sealed class StartUpTests : ServicesTest
{
    [Theory]
    [InlineData(PlatformKind.Android, ConsentDialogState.Applies)]
    [InlineData(PlatformKind.Ios, ConsentDialogState.Unknown)]
    [InlineData(PlatformKind.Editor, ConsentDialogState.DoesNotApply)]
    public void The_consent_panel_holds_the_first_start_and_never_shows_again(
        PlatformKind platform, ConsentDialogState state)
    {
        (Rig.Platform, Rig.Device.ads.consentState) = (platform, state);

        // Opening the consent link is not an answer: even after five seconds nothing is raised and
        // no event is written.
        Rig.Launch(asksConsent: true).Run(5).Tap("btnConsentURL");
        Assert.Empty(Rig.Raised);
        Assert.Empty(Rig.Lines(SocialFile.FileName));

        Rig.Tap("btnAccept");
        Assert.Contains(EventList.GamePlay.APPLY_AB_TEST, Rig.Raised);

        // Skipping the settling shows that the stored answer lets the start go ahead straight
        // away.
        Rig.Launch(asksConsent: true, settle: false);
        Assert.Contains(EventList.GamePlay.APPLY_AB_TEST, Rig.Raised);
        Assert.DoesNotContain("btnAccept", Rig.Tappable);
    }

    [Fact]
    public void Where_consent_does_not_apply_it_is_stored_without_a_panel()
    {
        // On Android this state suppresses the panel, whereas the editor row above still shows it
        // for the same state.
        Rig.Device.ads.consentState = ConsentDialogState.DoesNotApply;
        Rig.Launch(asksConsent: true);

        Assert.True(Preferences.HasKey("IS_ACCEPT_CONSENT"));
        Assert.Equal(["btnBanner"], Rig.Tappable);
    }

    [Fact]
    public void Without_an_ad_key_the_panel_shows_and_the_ads_never_start()
    {
        // A key of blanks counts as missing. Accepting still closes the panel, but no banner
        // appears and INIT_AD_DONE is never raised.
        Rig.Config.ApplovinConfig.android.appID = "  ";
        Rig.Launch(asksConsent: true).Tap("btnAccept").Run(2);

        Assert.Equal(["Applovin ID null, cannot init SDK for Consent"], Rig.Errors);
        Assert.DoesNotContain(EventList.Service.INIT_AD_DONE, Rig.Raised);
        Assert.Empty(Rig.Tappable);
    }

    [Theory]
    [InlineData(true, "INIT_AD_DONE FIREBASE_LOADED FACEBOOK_LOADED")]
    [InlineData(false, "INIT_AD_DONE FACEBOOK_LOADED")]
    public void Each_set_up_reports_once_and_only_the_social_one_reports_a_failure(bool isAvailable, string expected)
    {
        Rig.Device.events.isAnalyticsAvailable = Rig.Device.events.isSocialAvailable = isAvailable;
        Rig.Launch().Run(2);

        // Compares the last part of each event name, in order, after removing the three that do
        // not belong to a set-up. FACEBOOK_LOADED appears in both rows, so that event alone does
        // not mean success; FIREBASE_LOADED does.
        Assert.Equal(expected.Split(' '), Rig.Raised.Select(name => name.Split('.')[^1]).Where(
            name => name is not ("APPLY_AB_TEST" or "UPDATE_TIME_SERVER" or "COUNT_ONE_SEC")));
        Assert.Equal(3, Rig.Raised.Count(name => name == EventList.Service.COUNT_ONE_SEC));
        Assert.Equal(isAvailable ? 0 : 2, Rig.Errors.Count);
    }

    [Fact]
    public void A_set_up_that_reports_during_the_wake_up_is_announced_at_the_start()
    {
        Rig.Launch(asksConsent: true);
        Outside.AppAnalytics = new AnalyticsRecorder();
        // Clicks the button directly because Rig.Tap would go on to the start, as the first test
        // shows. That leaves a gap between wake-up and start in which the new recorder can report,
        // and its event must be held until the next frame, ahead of APPLY_AB_TEST.
        Stage.Find<ConsentController>()!.btnAccept.Click();
        Assert.Empty(Rig.Raised);

        Assert.Equal([EventList.Service.FIREBASE_LOADED, EventList.GamePlay.APPLY_AB_TEST], Rig.Run(0.1f).Raised[..2]);
    }

    [Fact]
    public void The_services_record_is_saved_at_a_pause_and_comes_back_with_its_milestones()
    {
        Rig.Device.ads.bannerDollars = 0.012;
        Rig.Launch();
        // The pause is what saves the record. The next launch does not settle, so no new banner
        // adds to the figures before they are read.
        Stage.SetPaused(true);
        Rig.Launch(settle: false);

        ServiceData record = Pool.Get<ServiceData>();
        Assert.Equal((0.012f, 0.012f, 0f), (record.revTotalAd, record.revBannerAd, record.revInterNReward));
        // Revenue of 0.012 has passed the one-cent mark, so that milestone now waits for 0.02,
        // while the larger ones still stand at their first step.
        Assert.Equal([0.02f, 0.05f, 0.1f, 0.5f, 1], record.ListRevMilestones.Select(milestone => milestone.value));
    }

    [Fact]
    public void The_best_scores_follow_the_better_of_device_and_board()
    {
        (IScoreService scores, ILeaderBoardService board) = (Rig.Launch().Hub.Score(), Rig.Hub.LeaderBoard());

        // The board starts ahead of the device, so the best is 8 and comes from the server.
        // Equalling it is no new best; 9 is.
        board.SubmitPlayerScore("high", 8, null);
        Assert.Equal((8, true), (scores.GetBestHighScore("high", out bool isFromServer), isFromServer));
        Assert.Equal([false, true], new[] { 8, 9 }.Select(score => scores.SetNewBestHighScore(score, "high")));
        // Zero is refused as a low score, though it is below the others. After that only a smaller
        // value wins: 5, then 4.
        Assert.Equal(
            [false, true, false, true], new[] { 0, 5, 6, 4 }.Select(score => scores.SetNewBestLowScore(score, "low")));
        // The second submission returns false because the same score has already been sent.
        Assert.Equal((true, false), (scores.SubmitBestLowScore("low", null), scores.SubmitBestLowScore("low", null)));
        Assert.True(scores.SubmitBestHighScore2("low", "high", null));
        Assert.Equal((4, 9), (board.GetPlayerScore("low", 0), board.GetPlayerScore("high", 0)));
    }
}
