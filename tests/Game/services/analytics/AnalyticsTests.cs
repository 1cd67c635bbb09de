/*
 * Follows events from the hub into the files written by the social, app analytics and attribution
 * back ends, and compares what each one receives. Tests launch the rig, push events or let an ad
 * produce them, and read the lines back as JSON through Rig.Pushed, Rig.Lines or the Analytics
 * helper. The last test needs no launch and reads milestones straight from a config sheet.
 */
using System.Text.Json.Nodes;

namespace Vesk.Tests;

public sealed class AnalyticsTests : ServicesTest
{
    [Fact]
    public void An_event_pushed_before_the_back_ends_are_ready_reaches_all_three_as_it_was()
    {
        // Without settling, the back ends are not ready yet, so the event has to wait.
        Rig.Launch(settle: false);
        (Pool.Get<PlayerSecret>().levelTracking, Pool.Get<PlayerSecret>().gold) = (7, 40);
        Rig.Hub.PushEvent(new TrackingEvent.BuyItem { itemID = "GOWN" });
        Assert.Empty(Rig.Pushed("buy_item"));
        // Changed after the push and before delivery: the expected gold of 40 proves that the
        // parameters are captured when the event is pushed.
        Pool.Get<PlayerSecret>().gold = 0;
        Rig.Run(1);

        const string Parameters =
            """ "level":7,"gold":40,"item_id":"GOWN","count":1,"Dx":1,"Dy":1,"cumulative_revenue":0""";
        Assert.Equal($"{{{Parameters.Trim()}}}", Rig.Pushed("buy_item").Single()["parameters"]!.ToJsonString());
        Assert.Equal(
            $$"""{"value":7,"currency":"USD",{{Parameters.Trim()}}}""",
            Analytics("buy_item").Single()["parameters"]!.ToJsonString());
        Assert.Contains(
            Rig.Lines(AttributionFile.FileName), line => (string?)line["token"] == "and005" && line["revenue"] is null);
    }

    [Fact]
    public void The_app_analytics_gets_plain_names_and_types_and_counts_survive_a_restart()
    {
        Rig.Launch().Hub.PushEvent("odd name-1");
        Rig.Relaunch().Hub.PushEvent(
            "odd name-1", 2.5f, new() { ["on"] = true, ["when"] = DateTime.UnixEpoch, ["count"] = 0 });

        // The name is cleaned for this back end only, while the social file keeps "odd name-1".
        // True becomes 1, the date is dropped, and the caller's count of 0 gives way to the
        // running count, 2 after the restart.
        JsonNode parameters = Analytics("odd_name_1")[^1]["parameters"]!;
        Assert.Equal((2.5, 1, 2), ((double)parameters["value"]!, (int)parameters["on"]!, (int)parameters["count"]!));
        Assert.Null(parameters["when"]);
        Assert.Equal(2, Rig.Pushed("odd name-1").Count);
    }

    [Theory]
    [InlineData(PlatformKind.Android)]
    [InlineData(PlatformKind.Ios)]
    public void An_ignored_revenue_event_skips_the_app_analytics_and_carries_its_android_token(PlatformKind platform)
    {
        Rig.Platform = platform;
        Rig.Launch();

        // The banner comes up during Launch and earns revenue without any call from the test. Both
        // platforms expect the same token.
        Assert.Single(Rig.Pushed("rev_banner_ad"));
        Assert.Empty(Analytics("rev_banner_ad"));
        JsonNode tracked = Rig.Lines(AttributionFile.FileName).Single();
        Assert.Equal(
            ("and017", 0.0002f, "USD"),
            ((string?)tracked["token"], (float)tracked["revenue"]!, (string?)tracked["currency"]));
    }

    [Fact]
    public void An_event_file_stays_within_its_bound_and_keeps_its_newest_lines_whole()
    {
        Rig.Device.events.maxFileBytes = 2000;
        Rig.Launch();
        for (int i = 0; i < 50; i++)
        {
            Rig.Hub.PushEvent("again");
            // The bound is checked after each push, not just at the end, so a file that overshoots
            // and is trimmed later would fail.
            Assert.InRange(new FileInfo(Rig.PathOf(SocialFile.FileName)).Length, 1, 2000);
        }

        // The last line must still parse and carry count 50, so trimming gives up old lines rather
        // than the newest.
        Assert.Equal(50, (int)Rig.Pushed("again")[^1]["parameters"]!["count"]!);
    }

    [Fact]
    public void The_sheet_reads_levels_and_milestones_from_the_names_of_its_rows()
    {
        string[] names =
        [
            "play_level_5", "play_level_first_time_2", "rev_inter_3", "rev_inter_n_reward_4",
            "rev_all_ad_x_cent", "rev_all_ad_10_cent",
        ];
        var sheet = new AdjustAnalyticEventConfig
        {
            listData = [.. names.Select(name => new AdjustAnalyticEventConfig.Param { gameEvent = name })],
        };

        // Similar prefixes must not mix: 2 belongs to the first-time list alone, and 4 to the
        // combined list rather than the interstitial one.
        Assert.Equal([[5], [2], [3], [4]], new[]
        {
            sheet.GetListPlayLevel(), sheet.GetListPlayLevelFirstTime(),
            sheet.GetListMilestone()[RevAdType.INTER], sheet.GetListMilestone()[RevAdType.INTER_N_REWARD],
        });
        // The row with "x" in place of a number is passed over, and 10 cents become a step of 0.1.
        Assert.Equal(
            [("rev_all_ad_10_cent", 0.1f)],
            sheet.GetListRevAllAdCentMilestone().Select(row => (row.eventName, row.step)));
    }

    private List<JsonNode> Analytics(string name) =>
        Rig.Lines(AnalyticsFile.FileName).FindAll(line => (string?)line["name"] == name);
}
