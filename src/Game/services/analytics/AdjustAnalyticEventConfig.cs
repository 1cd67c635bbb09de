namespace Vesk.Services;

/// <summary>
/// The event sheet: which back end receives which event, and, through the numbers in the events' names, which level
/// and revenue milestones exist.
/// </summary>
public sealed partial class AdjustAnalyticEventConfig : BaseConfig
{
    private const string CentPrefix = "rev_all_ad_";
    private const string CentSuffix = "_cent";

    public string adjustEventConfigUrl = "";
    public List<Param> listData = [];

    public static RevMilestone CentMilestone(int cents) => new(CentPrefix + cents + CentSuffix, cents / 100f);

    public Dictionary<string, string> GetDictEvent()
    {
        Dictionary<string, string> tokens = [];
        foreach (Param row in listData.Where(row => row.gameEvent.Length > 0 && row.android.adjustEventId.Length > 0))
        {
            tokens[row.gameEvent] = row.android.adjustEventId;
        }

        return tokens;
    }

    /// <summary>The events whose entry for the running platform meets a condition.</summary>
    public List<string> GetListEvent(Func<PlatformParam, bool> condition) =>
    [
        .. listData.Where(row => condition(Application.IsAndroid ? row.android : row.iOS)).Select(row => row.gameEvent),
    ];

    public List<int> GetListValueEvent(string prefix, string end)
    {
        List<int> values = [];
        foreach (Param row in listData)
        {
            if (int.TryParse(StringHelper.GetBetweenString(row.gameEvent, prefix, end, false), out int value))
            {
                values.Add(value);
            }
        }

        return values;
    }

    public List<int> GetListPlayLevel() => GetListValueEvent("play_level_", "");

    public List<int> GetListPlayLevelFirstTime() => GetListValueEvent("play_level_first_time_", "");

    public Dictionary<RevAdType, List<int>> GetListMilestone()
    {
        Dictionary<RevAdType, List<int>> milestones = [];
        RevAdType[] types = [RevAdType.INTER, RevAdType.BANNER, RevAdType.REWARD, RevAdType.INTER_N_REWARD];
        foreach (RevAdType type in types)
        {
            milestones[type] = GetListValueEvent(ServiceData.GetPrefixEvent(type), "");
            Log.Warning($"{type}:{string.Join(',', milestones[type])}");
        }

        return milestones;
    }

    public List<RevMilestone> GetListRevAllAdCentMilestone()
    {
        List<RevMilestone> milestones = GetListValueEvent(CentPrefix, CentSuffix).ConvertAll(CentMilestone);
        milestones.ForEach(milestone => Log.Info($"{milestone.eventName}:{milestone.step}"));
        return milestones;
    }

    /// <summary>One row of the sheet.</summary>
    public sealed class Param
    {
        public string gameEvent = "";
        public PlatformParam android = new();
        public PlatformParam iOS = new();
    }

    /// <summary>How one event is sent on one platform.</summary>
    public sealed class PlatformParam
    {
        public string adjustEventId = "";
        public bool isPushEventFirebase;
        public bool isAdjustRev;
    }
}
