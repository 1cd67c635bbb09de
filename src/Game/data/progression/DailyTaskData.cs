namespace Vesk.Data;

/// <summary>A task that a day can draw: its kind, its target and its gold.</summary>
public sealed class DailyTaskData
{
    public string codeName = "";
    public int id;
    public int count;
    public int rewardAmount;
    public bool isDisable;
}
