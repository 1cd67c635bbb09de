/*
 * Tests where the services get time and place from, and how they count and print time. A loopback
 * server stands in for the time and location services, so replies, failures and silence are under
 * the test's control, while Rig.Wall moves the device clock. A server reply must be queued before
 * the launch or request that uses it.
 */
using System.Text.Json.Nodes;

namespace Vesk.Tests;

public sealed class ClockTests : ServicesTest
{
    private readonly LoopbackServer m_Server = new();

    public override void Dispose()
    {
        m_Server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(TimeCheckType.AllOnline, 200, "1700000000", true, 2023)]
    [InlineData(TimeCheckType.AllOnline, 200, "1700000000.5", false, 2024)]
    [InlineData(TimeCheckType.AllOnline, 200, "", false, 2024)]
    [InlineData(TimeCheckType.AllOnline, 200, "9000000000000000000", false, 2024)]
    [InlineData(TimeCheckType.AllOnline, 500, "1700000000", false, 2024)]
    [InlineData(TimeCheckType.Mix, 200, "-9000000000000000000", true, 2024)]
    [InlineData(TimeCheckType.AllOffline, 200, "1700000000", true, 2024)]
    public async Task Only_whole_seconds_that_a_date_can_hold_set_the_clock_and_only_when_asked(
        TimeCheckType policy, int status, string body, bool counts, int year)
    {
        m_Server.AnswerOnce(status, body);
        Rig.Config.timeServerUrl = m_Server.Address;
        // The policy lives in the saved record, so one launch is needed to reach it and a second
        // to act on it.
        Rig.Launch();
        Pool.Get<ServiceData>().timeCheckType = policy;
        Rig.Relaunch();

        // The event means that the time is settled, not that the server supplied it: Mix raises it
        // after an unusable number and AllOffline without asking. 1700000000 falls in 2023, while
        // the rig's own clock says 2024, so the year tells the source.
        Assert.Equal(counts, Rig.Raised.Contains(EventList.Service.UPDATE_TIME_SERVER));
        Assert.Equal(year, Rig.Hub.TimeServer().GetTimeNowToLocal().Year);
        Assert.Empty(Rig.Errors);

        // Allows 200 ms for a request to arrive. For AllOffline the delay must win, so neither
        // launch may have contacted the server.
        Task waited = Task.Delay(TimeSpan.FromMilliseconds(200), TestContext.Current.CancellationToken);
        Assert.Equal(policy != TimeCheckType.AllOffline, await Task.WhenAny(m_Server.Request, waited) != waited);
    }

    [Theory]
    [InlineData(new[] { 11 }, 1, 1)]
    [InlineData(new[] { 13 }, 2, 1)]
    [InlineData(new[] { 24, 72 }, 3, 5)]
    [InlineData(new[] { 48, -96 }, 3, 3)]
    public void Retention_counts_changes_of_date_and_whole_days_since_noon(int[] hourJumps, int dates, int days)
    {
        Rig.Launch();
        foreach (int hours in hourJumps)
        {
            // For 24 and 72 hours, two date changes on top of the first day give 3, and 96 hours
            // give 4 + 1 = 5 days. Going back 96 hours after 48 counts as another change of date
            // but does not lower the 3 days already reached.
            Rig.Wall.Now += TimeSpan.FromHours(hours);
            // Gives the running game time to notice the jump before the next one.
            Rig.Run(60);
        }

        Rig.Relaunch().Hub.PushEvent("probe");
        JsonNode parameters = Rig.Pushed("probe").Single()["parameters"]!;
        Assert.Equal((dates, days), ((int)parameters["Dx"]!, (int)parameters["Dy"]!));
    }

    [Theory]
    [InlineData("""{"countryCode":"DE"}""", true, "gdpr")]
    [InlineData("""{"countryCode":"NO"}""", true, "europe")]
    [InlineData("""{"countryCode":"NA"}""", true, "oceania")]
    [InlineData("""{"countryCode":"E"}""", true, "")]
    [InlineData("<html>", false, "")]
    public void The_location_is_the_first_region_that_holds_the_country(string body, bool isFound, string region)
    {
        m_Server.AnswerOnce(200, body);
        Rig.Config.locationUrl = m_Server.Address;
        IUserLocation location = Rig.Launch().Hub.Location();
        bool? answer = null;
        location.RequestInfo(result => answer = result);
        Rig.Run(0.1f);

        // A country that fits no region still answers true with an empty region; only a reply that
        // is not JSON answers false. The answer starts as null, so a callback that never runs
        // fails too.
        Assert.Equal((isFound, region, region == "gdpr"), (answer, location.GetRegion(), location.IsRegionGDPR()));
    }

    [Fact]
    public async Task A_server_that_never_answers_ends_in_an_error()
    {
        // No answer is queued, so the 50 ms limit ends the wait, and the failure arrives in the
        // reply instead of as an exception.
        HttpReply reply = await new Http(TimeSpan.FromMilliseconds(50)).Get(m_Server.Address);
        Assert.NotNull(reply.Error);
    }

    [Theory]
    [InlineData(59, "59", "00 : 00 : 59")]
    [InlineData(60, "01:00", "00 : 01 : 00")]
    [InlineData(3725, "01:02:05", "01 : 02 : 05")]
    [InlineData(86401, "01:00:00:01", "01 : 00 : 00 : 01")]
    public void Seconds_read_as_a_clock(long seconds, string shortest, string atLeastThree)
    {
        var time = new TimeModule();
        time.SetTotalSeconds(seconds);
        // 3725 s is 1 h, 2 min and 5 s. The short form drops leading empty fields, the other keeps
        // at least three, and 86401 s adds a field for the day in both.
        Assert.Equal((shortest, atLeastThree), (time.GetTimeString(false), time.GetTimeStringMin3(true)));
    }
}
