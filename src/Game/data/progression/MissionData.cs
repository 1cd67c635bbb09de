namespace Vesk.Data;

/// <summary>The progress of one mission.</summary>
public sealed class MissionData(string keyName)
{
    public string KeyName = keyName;
    public int Value;
    public bool IsClaimed;
    public bool IsDone;
}
