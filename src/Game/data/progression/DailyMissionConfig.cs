namespace Vesk.Data;

/// <summary>The goal and the reward of one mission.</summary>
public sealed class DailyMissionConfig : BaseConfig
{
    public string KeyName = "";
    public int ConditionValue;
    public bool IsCanSkip;
    public int RewardEarn;
    public int SkipCost;
}
