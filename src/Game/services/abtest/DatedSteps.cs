namespace Vesk.Services;

/// <summary>
/// What each A/B test does to the feature flags: its update step while it is a device's current test, and its result
/// step once its outcome has become permanent.
/// </summary>
public static partial class DatedSteps
{
    /// <summary>Latest first. A device still on an older test is moved on to the results up to such a date.</summary>
    private static readonly int[] s_OverrideDates =
        [20220806, 20220805, 20220619, 20220616, 20220611, 20220511, 20220506, 20220413, 20220412, 20220322, 20220321];

    public static void Replay(Game game, List<ABTestConfig> tests, ABTestConfig currentTest, int variant)
    {
        ABTestDate current = currentTest.GetAbTestDate(variant);
        ABTestConfig? activeTest = tests.FindLast(test => test.IsActive);
        if (activeTest is null)
        {
            Log.Error($"No AB test is active; treating {currentTest.KeyName} as the active one");
        }

        current.IsOverrideResult(
            activeTest?.GetAbTestDate(0) ?? current,
            s_OverrideDates.Select(date => KeyValuePair.Create<int, Func<int, int, bool>?>(date, null)),
            out int overrideDate);
        foreach (ABTestConfig test in tests)
        {
            if (new ABTestDate(test, test.Date, version: 0).IsApplyResult(current, overrideDate))
            {
                Find(ABTestConfig.RESULT_PREFIX, test)?.Result?.Invoke(game);
            }
        }

        if (current.IsApplyUpdate(overrideDate))
        {
            Find(ABTestConfig.UPDATE_PREFIX, currentTest)?.Update?.Invoke(game, variant);
        }
    }

    private static Steps? Find(string prefix, ABTestConfig test)
    {
        string name = test.GetAbTestAction(prefix);
        return Array.Find(s_Table, steps => prefix + steps.Date == name);
    }

    private sealed record Steps(int Date, Action<Game, int>? Update = null, Action<Game>? Result = null);
}
