/*
 * Registers valid tests and gives the device a stored variant for those it may join. SetUpTest
 * validates first, then registers, then draws only if the test is active, open to this install and
 * still without a value. Later reads go through GetValue, which puts a forced value before the
 * stored one. The stored key is what keeps a second launch from drawing again.
 */
namespace Vesk.Services;

/// <summary>Checks each A/B test's definition and draws the device's variant, once and for all.</summary>
public sealed class AnalyticABTestModule(IDataService dataService) : IAnalyticABTestService
{
    private const string VersionPrefix = "Ver";

    private readonly IDataService m_Data = dataService;
    private readonly Dictionary<string, ABTestConfig> m_Configs = [];

    public bool SetUpTest(ABTestConfig config, int versionCode, bool isNewInstall, Action<string> actionLog)
    {
        if (!IsValid(config))
        {
            if (!Application.IsEditor)
            {
                Application.Quit();
            }

            // In the editor an invalid test still reports success, though it is not registered;
            // elsewhere the app is told to quit and the caller gets false.
            return Application.IsEditor;
        }

        // Inactive tests are registered too, so a variant drawn earlier can still be looked up.
        m_Configs[config.KeyName] = config;
        if (config.IsActive && (isNewInstall || !config.IsOnlyNewInstall) && !HasValue(config.KeyName))
        {
            Assign(config, versionCode, actionLog);
        }

        return true;
    }

    public bool IsActive(string keyNameAB) => GetConfig(keyNameAB) is { IsActive: true };

    public bool HasValue(string keyNameAB) => m_Data.HasKey(keyNameAB);

    public int GetValue(string keyNameAB, int defaultValue)
    {
        if (GetConfig(keyNameAB) is not { } config)
        {
            return defaultValue;
        }

        if (config.IsForceValue)
        {
            return config.ForceValue;
        }

        int stored = m_Data.GetInt(keyNameAB, config.DefaultValue);
        // Folds an index from a longer variant list: 5 with three variants gives 2. Negatives pass
        // unchanged, since -3 % 3 would turn into the valid variant 0.
        return stored < 0 ? stored : stored % config.ListEventsAB.Length;
    }

    public ABTestConfig? GetConfig(string keyNameAB) => m_Configs.GetValueOrDefault(keyNameAB);

    public static int GetRandomIndexByRatioList(int[] ratio, int itemLength)
    {
        float drawn = Dice.Range(0f, ratio.Sum());
        float reached = 0f;
        for (int i = 0; i < ratio.Length; i++)
        {
            // Walks the running total until it reaches the draw: weights 1, 0, 3 with 2.5 drawn
            // give index 2. Skipping zero weights stops a draw of exactly 0 from picking a leading
            // one.
            if (ratio[i] > 0 && (reached += ratio[i]) >= drawn)
            {
                return i;
            }
        }

        return Dice.Range(0, itemLength);
    }

    private void Assign(ABTestConfig config, int versionCode, Action<string> actionLog)
    {
        int count = config.ListEventsAB.Length;
        // IsValid has refused empty lists, so count is at least 1. Only the drawn index is folded;
        // a forced one is checked below.
        int index = config.IsForceValue
            ? config.ForceValue
            : GetRandomIndexByRatioList(config.ListRandomRatio, count) % count;
        if (index < 0 || index >= count)
        {
            Log.Error($"AB {config.KeyName} has no variant {index}; assigning the first");
            index = 0;
        }

        m_Data.SetInt(config.KeyName, index);
        m_Data.SetInt(VersionPrefix + config.KeyName, versionCode);
        actionLog(config.ListEventsAB[index]);
        Log.Info("AB Test: " + config.KeyName);
        Log.Info("AB Value: " + index);
    }

    private bool IsValid(ABTestConfig config)
    {
        (string key, string[] variants, int[] weights) = (config.KeyName, config.ListEventsAB, config.ListRandomRatio);
        bool isValid = true;

        Refuse(string.IsNullOrWhiteSpace(key), "Key name is empty");
        Refuse(m_Configs.ContainsKey(key), "Duplicate key name");
        HashSet<string> seen = [];
        foreach (string variant in variants)
        {
            bool isBlank = string.IsNullOrWhiteSpace(variant);
            Refuse(isBlank, "event name is empty:" + key);
            Refuse(!isBlank && !seen.Add(variant), "Duplicate event name:" + key);
        }

        Refuse(variants.Length != weights.Length, "Event array and ratio array are not same size:" + key);
        for (int i = 0; i < weights.Length; i++)
        {
            // A zero weight is allowed and only warned about. The name lookup tolerates a missing
            // variant because a length mismatch does not stop the checks.
            if (weights[i] == 0)
            {
                Log.Warning($"AB ratio = 0: {key},{variants.ElementAtOrDefault(i)} (warning)");
            }
        }

        Refuse(weights.Sum() == 0, "Sum ratio = 0:" + key);
        return isValid;

        // Logs the fault and lets checking go on, so one run reports them all.
        void Refuse(bool isFaulty, string fault)
        {
            if (isFaulty)
            {
                Log.Error("AB " + fault);
                isValid = false;
            }
        }
    }
}
