/*
 * Checks when ads play, whom they call back and what they report. A test sets preferences, device
 * and config on the rig, launches, asks the hub for an ad, and then moves time on with Run or lets
 * WatchAd see the ad through. Callbacks made by Note write into m_Calls, so one list shows both
 * which callbacks ran and in what order. Two tests go below the hub: one drives a ServiceData
 * record directly, the other an EcpmAdsModule over fake networks.
 */
namespace Vesk.Tests;

public sealed class AdTests : ServicesTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty and needs no
    /// clearing.
    /// </summary>
    private readonly List<string> m_Calls = [];

    [Fact]
    public void A_rewarded_ad_pauses_the_game_takes_all_input_and_pays_after_four_seconds()
    {
        Rig.Launch();
        ShowRewarded();
        double gameTime = Clock.Time;

        // The ad can only be left at 3.9 s and can be closed at 4.1 s, which brackets the
        // four-second mark. The game clock must not move meanwhile, although the rig has run 4.1
        // s.
        Assert.Equal(["btnLeaveAd"], Rig.Run(3.9f).Tappable);
        Assert.Equal(["btnCloseAd"], Rig.Run(0.2f).Tappable);
        Assert.Equal(gameTime, Clock.Time);
        Rig.Tap("btnCloseAd");
        Assert.Equal(["reward"], m_Calls);
        Assert.Single(Rig.Pushed("show_reward_ad"));
        Assert.Equal("android-rewarded", (string?)Rig.Pushed("rev_reward_ad").Single()["parameters"]!["ad_unit_id"]);
    }

    [Fact]
    public void A_rewarded_ad_left_early_calls_nobody_and_the_next_one_pays_once()
    {
        Rig.Launch();
        ShowRewarded();
        Rig.Run(1).Tap("btnLeaveAd").Run(1);
        // Leaving early runs neither the reward nor the skip callback. The second ad then adds a
        // single "reward", which shows that the abandoned callback is not kept and paid later.
        Assert.Empty(m_Calls);

        ShowRewarded();
        Rig.WatchAd();
        Assert.Equal(["reward"], m_Calls);
    }

    [Theory]
    [InlineData("editor", "reward", "shown close")]
    [InlineData("no ads in the build", "reward", "close")]
    [InlineData("no fill", "skip", "failed close")]
    [InlineData("no network", "skip", "failed close")]
    [InlineData("display failure", "skip", "failed close")]
    [InlineData("no unit ids", "skip", "failed close")]
    public void When_no_ad_can_play_the_caller_still_hears(string situation, string rewarded, string interstitial)
    {
        // Every switch is set before Launch, and at most one departs from the normal Android case
        // in each row.
        Rig.Platform = situation == "editor" ? PlatformKind.Editor : PlatformKind.Android;
        Rig.Config.IsNoAds = situation == "no ads in the build";
        Rig.Device.ads.fillRate = situation == "no fill" ? 0 : 1;
        Rig.Device.isNetworkReachable = situation != "no network";
        Rig.Device.ads.displayFailureRate = situation == "display failure" ? 1 : 0;
        if (situation == "no unit ids")
        {
            Rig.Config.ApplovinConfig.android.rewardID = Rig.Config.ApplovinConfig.android.interstitialID = "";
        }

        Rig.Launch();
        ShowRewarded();
        Rig.Run(0.1f).Hub.ShowFullAds(Note("close"), Note("shown"), Note("failed"), "tab");
        Rig.Run(0.1f);

        // The rewarded result comes first because that ad is requested first. "close" ends every
        // row, so a caller waiting on it is released even when nothing was shown.
        Assert.Equal($"{rewarded} {interstitial}", string.Join(' ', m_Calls));
        Assert.Empty(Rig.Pushed("show_reward_ad"));
        // Only the simulated editor ad stamps lastFullAdsTime; in the other rows it stays
        // negative.
        Assert.Equal(situation == "editor", Rig.Hub.lastFullAdsTime >= 0);
    }

    [Fact]
    public void An_interstitial_stands_in_for_a_missing_rewarded_ad_when_the_record_says_so()
    {
        Rig.Config.ApplovinConfig.android.rewardID = "";
        Rig.Launch();
        Pool.Get<ServiceData>().isInterFallbackForReward = true;
        ShowRewarded();
        Rig.WatchAd();

        Assert.Equal(["reward"], m_Calls);
        // The ad is logged as an interstitial, but with no position, since a rewarded request does
        // not name one.
        Assert.Null(Rig.Pushed("show_full_ad").Single()["parameters"]!["position"]);
    }

    [Fact]
    public void The_end_of_a_level_shows_an_interstitial_unless_any_ad_was_seen_within_the_cooldown()
    {
        Rig.Launch();
        // False means that an ad came up and held the menu back. The interstitial offers no button
        // at 1.9 s and a close button at 2.1 s, and closing it raises MAIN_MENU.
        Assert.False(EndLevelReachesMenuAtOnce());
        Assert.Empty(Rig.Run(1.9f).Tappable);
        Rig.Run(0.2f).Tap("btnCloseAd");
        Assert.Contains(EventList.GamePlay.MAIN_MENU, Rig.Raised);
        Assert.Equal("level_win", (string?)Rig.Pushed("show_full_ad").Single()["parameters"]!["position"]);

        // At 29 s the cooldown still holds. The rewarded ad then starts it afresh: 10 s after that
        // ad the menu still comes at once, and 20 s later an interstitial is shown again.
        Rig.Run(29);
        Assert.True(EndLevelReachesMenuAtOnce());
        ShowRewarded();
        Rig.WatchAd().Run(10);
        Assert.True(EndLevelReachesMenuAtOnce());
        Rig.Run(20);
        Assert.False(EndLevelReachesMenuAtOnce());
    }

    [Theory]
    [InlineData(true, 4, 0, "reward_5")]
    [InlineData(true, 99, 1, "rev_reward_10")]
    [InlineData(true, 2, 0, "rev_reward_3 rev_inter_n_reward_3")]
    [InlineData(false, 0, 4, "")]
    [InlineData(false, 1, 9, "rev_inter_10 inter_10")]
    public void Counted_ads_fire_their_milestones(
        bool isRewarded, int rewardedSoFar, int interstitialsSoFar, string expected)
    {
        // The stored counts are one short of the case under test, as the ad shown here adds one: 4
        // becomes 5 and fires reward_5. They must be written before Launch.
        Preferences.SetInt("EventCount.show_reward_ad", rewardedSoFar);
        Preferences.SetInt("EventCount.show_full_ad", interstitialsSoFar);
        Rig.Launch();
        Action show = isRewarded ? ShowRewarded : () => Rig.Hub.ShowFullAds("tab", null);
        show();

        IEnumerable<string> names = Rig.WatchAd().Lines(SocialFile.FileName).Select(line => (string)line["name"]!);
        // Drops everything up to and including the first "show_" event, so start-up events do not
        // count and only the milestones set off by this ad remain.
        Assert.Equal(
            expected,
            string.Join(' ', names.SkipWhile(name => !name.StartsWith("show_", StringComparison.Ordinal)).Skip(1)));
    }

    [Fact]
    public void The_tenth_ad_reports_the_revenue_since_the_legacy_total()
    {
        // Nine interstitials and this rewarded ad make ten. The expected 0.508 is 1.5 less the
        // legacy total of 1, plus 0.008 earned after the total was set. The legacy key must be
        // gone afterwards.
        Preferences.SetInt("EventCount.show_full_ad", 9);
        Preferences.SetFloat("ServicesController.LAST_TOTAL_REV", 1);
        Rig.Launch().Hub.SetRevAllAd(1.5f);
        ShowRewarded();

        Assert.Equal(0.508f, (float)Rig.WatchAd().Lines(SocialFile.FileName, "purchase").Single()["value"]!, 1e-5f);
        Assert.False(Preferences.HasKey("ServicesController.LAST_TOTAL_REV"));
    }

    [Fact]
    public void A_revenue_milestone_fires_once_per_report_with_the_revenue_since_it_last_fired()
    {
        var record = new ServiceData();
        record.Init(null, (name, value, _) => m_Calls.Add($"{name} {value:0.###}"));
        // The first report passes one cent. The second jumps several cents but fires the one-cent
        // milestone once, with 0.04, and the five-cent one with 0.012 + 0.04 = 0.052. The third
        // brings the total to 0.059 and fires nothing.
        record.OnAdRevenue(AdsEnum.REWARD, 0.012f);
        record.OnAdRevenue(AdsEnum.BANNER_BOTTOM, 0.04f);
        record.OnAdRevenue(AdsEnum.INTERSTITIAL, 0.007f);

        Assert.Equal(["rev_all_ad_1_cent 0.012", "rev_all_ad_1_cent 0.04", "rev_all_ad_5_cent 0.052"], m_Calls);
        // Banner revenue is left out: 0.012 + 0.007 = 0.019.
        Assert.Equal(0.019f, record.revInterNReward, 1e-6f);
    }

    [Fact]
    public void Failed_loads_are_retried_at_once_three_times_and_after_that_by_the_loop()
    {
        Preferences.SetInt("engineLogger.logEnabled", 1);
        Rig.Device.ads.fillRate = 0;
        Rig.Launch().Run(10);
        // Three retries per kind of ad make six for two kinds. Logging is switched on through the
        // preference before Launch so that the messages can be counted.
        Assert.Equal(6, Rig.Logged.Count(entry => entry.Message.StartsWith("Reload ", StringComparison.Ordinal)));

        Rig.Device.ads.fillRate = 1;
        Assert.True(Rig.Run(4).Hub.IsRewardLoaded() && Rig.Hub.IsCanShowFullAds());
    }

    [Fact]
    public void No_ads_hides_the_banner_and_stops_interstitials_across_a_restart()
    {
        Rig.Launch().Hub.ActiveNoAds(true);
        Assert.Empty(Rig.Tappable);
        Assert.Empty(Rig.Launch().Tappable);
        // The second launch shows that the choice was stored. Rewarded ads stay available, because
        // only banners and interstitials are turned off.
        Assert.Equal((true, false), (Rig.Hub.IsRewardLoaded(), Rig.Hub.IsCanShowFullAds()));

        Rig.Hub.ActiveNoAds(false);
        Assert.Equal(["btnBanner"], Rig.Run(0.1f).Tappable);
    }

    [Fact]
    public void The_waterfall_loads_downwards_until_the_default_is_better_and_shows_the_best()
    {
        (Network standard, Network best, Network worst) = (new(5, m_Calls), new(8, m_Calls), new(3, m_Calls));
        var waterfall = new EcpmAdsModule(Rig.Launch().Hub, standard, [best, worst]);
        waterfall.SetUseEcpm(AdsEnum.REWARD, true);

        // Nothing is loaded yet, so the request falls to the default network, 5. Loading starts at
        // the highest value, 8, and reaches 3 only after a wait of more than 2.4 s.
        waterfall.Show(AdsEnum.REWARD);
        waterfall.Load(AdsEnum.REWARD);
        Rig.Run(2.4f);
        Assert.Equal(["show 5", "load 8"], m_Calls);
        Rig.Run(3);
        // With the default holding an ad worth 5, the second pass tries 8 and stops, since 3 could
        // not beat it.
        standard.HasAd = true;
        waterfall.Load(AdsEnum.REWARD);
        Rig.Run(6);
        best.HasAd = worst.HasAd = true;
        waterfall.Show(AdsEnum.REWARD);
        // The waterfall was switched on for rewarded ads only, so an interstitial goes straight to
        // the default network.
        waterfall.Show(AdsEnum.INTERSTITIAL);
        Assert.Equal(["show 5", "load 8", "load 3", "load 8", "show 8", "show 5"], m_Calls);
    }

    private Action Note(string call) => () => m_Calls.Add(call);

    private void ShowRewarded() => Rig.Hub.ShowRewardAds(Note("reward"), Note("skip"));

    private bool EndLevelReachesMenuAtOnce()
    {
        // Clears earlier events so that a past MAIN_MENU is not mistaken for this one. No time is
        // run before the check, hence "at once".
        Rig.Raised.Clear();
        EventController.RaiseEvent(EventList.GamePlay.END_LEVEL_ADS, new EventParam("level_win"));
        return Rig.Raised.Contains(EventList.GamePlay.MAIN_MENU);
    }

    /// <summary>
    /// Records calls under its own value instead of doing them. Load never invokes its callback, so
    /// the waterfall can only move on by time, and HasAd alone decides what counts as loaded.
    /// </summary>
    private sealed class Network(double ecpm, List<string> calls) : IAdsService
    {
        public bool HasAd { get; set; }

        public string GetInfo(AdsEnum adsType) => "unit";

        public bool IsAcceptGDPR() => true;

        public void Load(AdsEnum adsType, Action<AdsEventArgs>? loadCallback) => calls.Add("load " + ecpm);

        public void Show(AdsEnum adsType, Action<AdsEventArgs>? showCallback) => calls.Add("show " + ecpm);

        public void SetOnClick(AdsEnum adsType, Action<AdsEventArgs>? clickCallback) => calls.Add("click " + ecpm);

        public bool IsLoaded(AdsEnum adsType) => HasAd;

        public void Hide(AdsEnum adsType) => calls.Add("hide " + ecpm);

        public double GetEcpm(AdsEnum adsType) => ecpm;

        public float GetBannerHeight() => 0;
    }
}
