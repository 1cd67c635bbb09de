/*
 * Decides what the chests hold and keeps the board in step with PlayerData. A click spends a key,
 * draws a prize, fills, pays and opens the chest, then records it under its index in
 * dictOpenChest; LoadOpenChests replays that record without paying again. Drawing, restoring and
 * revealing share m_isOpenSpecial, which tells whether this board has given its special prize.
 * InitSpecialItem must run before any chest is filled, and InitChests before LoadOpenChests.
 */
using Vesk.TrackingEvent;

namespace Vesk.Meta;

public sealed partial class ScreenOpenChest
{
    /// <summary>The gold value that marks the special chest, in the reward table and in the saved board.</summary>
    private const int SpecialMark = -1;

    private DataItem? m_SpecialItem;
    private bool m_isOpenSpecial;

    /// <summary>A key has just opened this chest.</summary>
    public event Action<ChestItem>? ChestWon;

    private List<ChestItem> ClosedChests => listChests.FindAll(chest => !chest.IsOpen);

    /// <summary>
    /// With no item to win, the highest gold takes its place, and Fill then treats that chest as
    /// plain gold.
    /// </summary>
    private int SpecialPrize => m_SpecialItem is null ? GamePlay.HighestGold : SpecialMark;

    public void InitSpecialItem()
    {
        // An item that this very board gave away stays its prize, or the open chest would show one that was never won.
        m_SpecialItem = GamePlay.GetCurrentSpecialItem();
        bool isWonHere = PlayerData.dictOpenChest.ContainsValue(SpecialMark);
        if (m_SpecialItem is null || (PlayerData.IsUnlockItemForever(m_SpecialItem.name) && !isWonHere))
        {
            m_SpecialItem = GamePlay.GetRandomDataItem();
        }

        specialImg.Node.Active = m_SpecialItem is not null;
        bestrewardCoin.Active = m_SpecialItem is null;
        if (m_SpecialItem is null)
        {
            bestrewardTxt.Text = $"{GamePlay.HighestGold}";
            return;
        }

        PlayerData.specialItem = m_SpecialItem.name;
        PlayerData.isOpenChest = true;
        EventController.RaiseEvent(EventList.SAVE_DATA);
        PrizeIcon.Request(m_SpecialItem, icon => specialImg.Sprite = icon);
    }

    public void InitChests()
    {
        m_isOpenSpecial = false;
        foreach ((int index, ChestItem chest) in listChests.Index())
        {
            chest.index = index;
            chest.InitChest();
            // Assigned, not added, so showing the screen again leaves one handler per chest.
            chest.OnClick = () => OnChestClick(chest);
        }
    }

    public void LoadOpenChests()
    {
        m_isOpenSpecial = PlayerData.isOpenSpecial;
        foreach ((int index, int gold) in PlayerData.dictOpenChest)
        {
            // The index is not checked here: Show has already dropped the keys that lie outside
            // the list.
            ChestItem chest = listChests[index];
            Fill(chest, gold);
            chest.OpenChest(isLastOpen: false);
            if (chest.IsSpecial)
            {
                // Fill copied the sprite that specialImg had at that moment, which may predate the
                // icon's arrival, so the icon is also sent to the chest itself.
                PrizeIcon.Request(m_SpecialItem!, icon => chest.chestSpecialImage.Sprite = icon);
            }
        }
    }

    public void OnChestClick(ChestItem chest)
    {
        if (m_listCanUseKeys.Count == 0 || chest.IsOpen)
        {
            return;
        }

        m_listCanUseKeys[^1].Sprite = keyDisable;
        m_listCanUseKeys.RemoveAt(m_listCanUseKeys.Count - 1);
        // The draw comes first, while the chest still counts as closed. Fill must precede Pay and
        // OpenChest, which read the chest's IsSpecial and GoldChest.
        Fill(chest, DrawPrize());
        Pay(chest);
        chest.OpenChest(isLastOpen: false);
        UpdateGold();
        EndRewardWhenSpent();

        PlayerData.isOpenChest = true;
        PlayerData.isOpenSpecial = m_isOpenSpecial;
        PlayerData.dictOpenChest[chest.index] = chest.GoldChest;
        PlayerData.totalChest++;
        PlayerData.totalKeys--;
        // The entry just written may complete the board; it is cleared before the save event, so
        // that the next show starts a new one.
        ClearCompleteBoard();
        EventController.RaiseEvent(EventList.SAVE_DATA);
        ChestWon?.Invoke(chest);
    }

    /// <summary>Shows what the closed chests held. None of it is paid.</summary>
    public void ShowAllChests()
    {
        List<ChestItem> closed = ClosedChests;
        foreach (ChestItem chest in closed)
        {
            int gold = GamePlay.GetGoldInChest();
            Fill(chest, gold == SpecialMark ? GamePlay.GetMaxGoldInChest() : gold);
        }

        // Overwrites one chest before any of them opens, so the reveal shows the special prize
        // once, and not at all if a key already won it.
        if (!m_isOpenSpecial && closed.Count > 0)
        {
            Fill(RandomUtils.Sample(closed), SpecialPrize);
        }

        closed.ForEach(chest => chest.OpenChest(isLastOpen: true));
        OfferNext();
    }

    /// <summary>The gold of the chest being opened, or the mark of the special item.</summary>
    private int DrawPrize()
    {
        int gold = GamePlay.GetGoldInChest();
        if (m_isOpenSpecial)
        {
            return gold == SpecialMark ? GamePlay.GetMaxGoldInChest() : gold;
        }

        // The chest being drawn is still closed, so a count of 1 means it is the last: with eight
        // of nine open and no special prize yet, the ninth gets it whatever was drawn.
        m_isOpenSpecial = gold == SpecialMark || ClosedChests.Count == 1;
        return m_isOpenSpecial ? SpecialPrize : gold;
    }

    private void Fill(ChestItem chest, int gold) =>
        chest.SetData(m_SpecialItem is not null && gold == SpecialMark, gold, specialImg.Sprite);

    private void Pay(ChestItem chest)
    {
        Services.PushEvent(new OpenBox { reward = chest.IsSpecial ? "special" : "gold" });
        if (chest.IsSpecial)
        {
            PlayerData.UnlockItemForever(m_SpecialItem!.name);
        }
        else
        {
            Services.PushEvent(new EarnGold { placement_id = "Chest", earn_gold = chest.GoldChest });
            PlayerData.AddGold(chest.GoldChest);
        }
    }

    private void ClearCompleteBoard()
    {
        if (PlayerData.dictOpenChest.Count >= listChests.Count)
        {
            ClearOpenChestData();
        }
    }
}
