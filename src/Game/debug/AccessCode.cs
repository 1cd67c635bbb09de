namespace Vesk.Debug;

/// <summary>The six digits that open the console, which change with each UTC day.</summary>
public static class AccessCode
{
    private const int CodeCount = 1_000_000;

    public static string For(DateTime utcNow, int offset)
    {
        int hours = (int)(utcNow.Date - DateTime.UnixEpoch).TotalHours;
        return new Random(hours + offset).Next(CodeCount).ToString("D6");
    }
}
