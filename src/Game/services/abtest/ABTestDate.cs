namespace Vesk.Services;

/// <summary>A test's date and the version of one of its variants, with the rules for which dated steps run.</summary>
public readonly struct ABTestDate(ABTestConfig config, int date, int version)
{
    public const int NO_OVERRIDE = -1;

    public readonly ABTestConfig config = config;
    public readonly int date = date;
    public readonly int version = version;

    /// <summary>
    /// Finds the first override date from this test to the active one. A date's test of (date, version) spares a
    /// device from that override by answering true.
    /// </summary>
    public bool IsOverrideResult(
        ABTestDate activeDate, IEnumerable<KeyValuePair<int, Func<int, int, bool>?>> dictOverrideDate,
        out int overrideDate)
    {
        foreach ((int candidate, Func<int, int, bool>? isSpared) in dictOverrideDate)
        {
            if (date <= candidate && candidate <= activeDate.date && isSpared?.Invoke(date, version) != true)
            {
                overrideDate = candidate;
                return true;
            }
        }

        overrideDate = NO_OVERRIDE;
        return false;
    }

    public bool IsApplyResult(ABTestDate curTest, int overrideDate) =>
        (overrideDate >= 0 && overrideDate >= date) || date < curTest.date;

    public bool IsApplyUpdate(int overrideDate) => date >= overrideDate;
}
