/*
 * Splits a total into four unit fields in SetTotalSeconds, which the getters and both text methods
 * then read, so it has to be called first. Each text is the tail of the same four-unit list, and
 * only the number of units kept differs.
 */
namespace Vesk.Services;

/// <summary>Writes a count of seconds as days, hours, minutes and seconds, leaving out leading zero units.</summary>
public sealed class TimeModule : ITimeService
{
    public long totalSeconds;
    public int days;
    public int hours;
    public int minutes;
    public int seconds;
    public string format = "00";
    public string split = ":";
    public string split2 = " : ";

    public void SetTotalSeconds(long seconds)
    {
        totalSeconds = seconds;
        // For example, 90061 seconds become 1 day, 1 hour, 1 minute and 1 second.
        days = (int)(seconds / TimeSpan.SecondsPerDay);
        hours = (int)(seconds % TimeSpan.SecondsPerDay / TimeSpan.SecondsPerHour);
        minutes = (int)(seconds % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute);
        this.seconds = (int)(seconds % TimeSpan.SecondsPerMinute);
    }

    public int GetSeconds() => seconds;

    public int GetMinutes() => minutes;

    public int GetHours() => hours;

    public string GetTimeString(bool withSpaces) =>
        LastUnits(days >= 1 ? 4 : hours >= 1 ? 3 : minutes >= 1 ? 2 : 1, withSpaces);

    /// <summary>
    /// Keeps the hours even when zero: 65 seconds read 00:01:05, where GetTimeString gives 01:05.
    /// </summary>
    public string GetTimeStringMin3(bool withSpaces) => LastUnits(days >= 1 ? 4 : 3, withSpaces);

    private string LastUnits(int count, bool withSpaces) => string.Join(
        withSpaces ? split2 : split, new[] { days, hours, minutes, seconds }[^count..].Select(n => n.ToString(format)));
}
