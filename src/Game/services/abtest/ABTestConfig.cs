/*
 * Describes one A/B test and derives its date, variant versions and step names from its own text.
 * The date is read from the end of the key and a version from the end of a variant's name, so
 * renaming either changes what is derived. DatedSteps finds the steps to run by the action names
 * built here.
 */
namespace Vesk.Services;

/// <summary>One A/B test: its dated key, its variants with their weights, and who takes part.</summary>
public sealed class ABTestConfig
{
    public const string RESULT_PREFIX = "ResultAb";
    public const string UPDATE_PREFIX = "UpdateAb";

    public string KeyName = "";
    public bool IsActive;
    public bool IsOnlyNewInstall;
    public bool IsOverride;
    public string[] ListEventsAB = [];
    public int[] ListRandomRatio = [];
    public int DefaultValue;
    public bool IsForceValue;
    public int ForceValue;
    public string platform = "";
    public string customResultAction = "";
    public string customUpdateAction = "";

    public int Date => NumberAfterLast('_', KeyName);

    public int GetVersion(int abValue) => NumberAfterLast('v', ListEventsAB[abValue]);

    public ABTestDate GetAbTestDate(int abValue) => new(this, Date, GetVersion(abValue));

    /// <summary>
    /// A blank custom name gives prefix and date, such as UpdateAb20220314; a custom name can point
    /// at another date's step.
    /// </summary>
    public string GetUpdateAbTestAction() =>
        string.IsNullOrWhiteSpace(customUpdateAction) ? UPDATE_PREFIX + Date : customUpdateAction;

    public string GetResultAbTestAction() =>
        string.IsNullOrWhiteSpace(customResultAction) ? RESULT_PREFIX + Date : customResultAction;

    public string GetAbTestAction(string prefix) =>
        prefix == UPDATE_PREFIX ? GetUpdateAbTestAction() : GetResultAbTestAction();

    public bool IsPlatform(string? platform) =>
        string.IsNullOrWhiteSpace(platform)
        || string.IsNullOrWhiteSpace(this.platform)
        || string.Equals(platform, this.platform, StringComparison.OrdinalIgnoreCase);

    public string? GetLastAbName() => ListEventsAB.LastOrDefault();

    /// <summary>For authors: evens the weights and numbers the variants on from the first one.</summary>
    public void SetDefaultRatioAndAB()
    {
        // Equal weights of 1 give each variant the same chance.
        ListRandomRatio = [.. ListEventsAB.Select(_ => 1)];
        for (int i = 1; i < ListEventsAB.Length; i++)
        {
            // If the first variant ends in v3, the next two become v4 and v5.
            ListEventsAB[i] = $"{KeyName}_v{GetVersion(0) + i}";
        }
    }

    /// <summary>
    /// Without the mark, LastIndexOf gives -1 and the whole text is parsed; a tail that is no
    /// number throws.
    /// </summary>
    private static int NumberAfterLast(char mark, string text) => int.Parse(text.AsSpan(text.LastIndexOf(mark) + 1));
}
