namespace Vesk.Data;

public sealed partial class PlayerSecret
{
    public const int MaxKeys = 3;
    public const int FullMysteryGift = 100;

    private const int FirstContestedLevel = 5;

    /// <summary>
    /// Records a reward before its animation, to be saved together with whatever earned it. The pending gold is the sum
    /// of all such promises, and only <see cref="CreditGold"/> lowers it, so each is paid once, now or at the next
    /// start.
    /// </summary>
    public void PromiseGold(int gold) => pendingAddGold += gold;

    /// <summary>Moves one promised reward into the balance; the others stay pending.</summary>
    public void CreditGold(int gold)
    {
        pendingAddGold = Math.Max(pendingAddGold - gold, 0);
        AddGold(gold);
    }

    public void AddGold(int gold)
    {
        SetGold((long)this.gold + gold);
        if (gold > 0)
        {
            EventController.RaiseEvent(EventList.UI.CHANGE_GOLD);
        }
    }

    public void UseGold(int gold)
    {
        SetGold((long)this.gold - gold);
        EventController.RaiseEvent(EventList.UI.CHANGE_GOLD);
    }

    public bool IsCanUse(int gold) => this.gold >= gold;

    public void AddKey(int key)
    {
        totalKeys = (int)Math.Clamp((long)totalKeys + key, 0, MaxKeys);
        pendingAddKey = 0;
        pendingAddKeyNew = 0;
    }

    /// <summary>Credits what was promised when the game was last closed.</summary>
    public void AddPending()
    {
        CreditGold(pendingAddGold);
        AddKey(pendingAddKeyNew);
    }

    public void AddWin(int score)
    {
        totalWins++;
        AddGame(score, (Difficult)Math.Min((int)difficult + 1, (int)Difficult.Impossible));
    }

    public void AddLose(int score) => AddGame(score, Difficult.Normal);

    public void AddLevel() => level++;

    public void ClearOpenChestData()
    {
        dictOpenChest.Clear();
        totalKeys = 0;
        isOpenChest = false;
        isOpenSpecial = false;
        specialItem = "";
        EventController.RaiseEvent(EventList.SAVE_DATA);
    }

    public void AddPercentMysteryItem(int value) =>
        percentMysteryItem = (int)Math.Clamp((long)percentMysteryItem + value, 0, FullMysteryGift);

    public bool IsCanShowRateUs() => !isRateUs && totalWins % 2 == 1;

    public int GetMatchCount(string theme) => matchCount.GetValueOrDefault(theme.ToLowerInvariant());

    public void SetMatchCount(string theme) => matchCount[theme] = matchCount.GetValueOrDefault(theme) + 1;

    private void SetGold(long balance) => gold = (int)Math.Clamp(balance, 0, int.MaxValue);

    private void AddGame(int score, Difficult next)
    {
        totalGames++;
        highestScore = Math.Max(score, highestScore);
        difficult = level < FirstContestedLevel ? Difficult.VeryEasy : next;
    }
}
