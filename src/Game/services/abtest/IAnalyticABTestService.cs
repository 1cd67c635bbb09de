namespace Vesk.Services;

/// <summary>Registers A/B tests and tells which variant of each this device holds.</summary>
public interface IAnalyticABTestService
{
    /// <summary>Answers false when the test's definition is so wrong that start-up must stop.</summary>
    bool SetUpTest(ABTestConfig config, int versionCode, bool isNewInstall, Action<string> actionLog);

    bool IsActive(string keyNameAB);

    bool HasValue(string keyNameAB);

    int GetValue(string keyNameAB, int defaultValue);

    ABTestConfig? GetConfig(string keyNameAB);
}
