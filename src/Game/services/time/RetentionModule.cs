/*
 * Keeps two retention counts in the data service and brings both up to date in UpdateTimeNow. It
 * reads the stored first and last times, compares them with the time server's local time, then
 * writes the results back. The getters return 1 until that call has run, since nothing is loaded
 * on construction.
 */
namespace Vesk.Services;

/// <summary>
/// Counts the calendar days on which the game was seen running, and the days since it was first seen.
/// </summary>
public sealed class RetentionModule(IDataService data, ITimeServer time)
{
    public const string FIRST_TIME_KEY = "Retention.FirstTime";
    public const string LAST_TIME_KEY = "Retention.LastTime";
    public const string COUNT_DATE_KEY = "Retention.CountDate";
    public const string COUNT_DAY_KEY = "Retention.CountDay";

    private readonly IDataService m_Data = data;
    private readonly ITimeServer m_Time = time;
    private DateTime m_FirstTime;
    private DateTime m_LastTime;
    private int m_CountDate = 1;
    private int m_CountDay = 1;

    public int GetCountDate() => m_CountDate;

    public int GetCountDay() => m_CountDay;

    public void UpdateTimeNow()
    {
        DateTime now = m_Time.GetTimeNowToLocal();
        if (ReadTime(FIRST_TIME_KEY) is { } first)
        {
            (m_FirstTime, m_LastTime) = (first, ReadTime(LAST_TIME_KEY) ?? now);
        }
        else
        {
            m_FirstTime = m_LastTime = now;
            m_Data.SetString(FIRST_TIME_KEY, now.Ticks.ToString());
        }

        // Counts whole 24-hour spans, not dates: first seen Monday 23:00 and now Tuesday 01:00
        // gives 0 days, though the date count goes up.
        int days = (now - m_FirstTime).Days;
        m_CountDate = m_Data.GetInt(COUNT_DATE_KEY, 1) + (m_LastTime.Date == now.Date ? 0 : 1);
        // A clock a day or more behind the first time keeps the stored count.
        m_CountDay = days >= 0 ? days + 1 : m_Data.GetInt(COUNT_DAY_KEY, 1);
        m_Data.SetString(LAST_TIME_KEY, now.Ticks.ToString());
        m_Data.SetInt(COUNT_DATE_KEY, m_CountDate);
        m_Data.SetInt(COUNT_DAY_KEY, m_CountDay);
    }

    /// <summary>
    /// Gives null for missing or unreadable text, and for ticks that the DateTime constructor would
    /// throw on.
    /// </summary>
    private DateTime? ReadTime(string key) =>
        long.TryParse(m_Data.GetString(key, ""), out long ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;
}
