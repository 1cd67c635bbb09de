namespace Vesk.Data;

/// <summary>A row of the gold-balance sheet: a match's pay, a chest's gold or the odds of a rarity.</summary>
public sealed class GoldBalanceData
{
    public string type = "";
    public int goldMin;
    public int goldMax;
    public float percent;
    public bool isChest;
    public bool isRewardType;

    /// <summary>The odds of one kind of reward.</summary>
    public sealed class RewardType
    {
        public string type = "";
        public float percent;
    }

    /// <summary>The pay for one outcome of a match.</summary>
    public sealed class RewardEndGame
    {
        public int goldMin;
        public int goldMax;
        public bool isWin;
    }
}
