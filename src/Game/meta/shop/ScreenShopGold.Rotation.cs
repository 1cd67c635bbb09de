/*
 * Draws the two items on sale and records them. SetNewSaleOff builds one list of owned names and
 * one of items still to be had, and both draws share them, since GetItemCanSale removes what it
 * returns. SetNewItemSale then shows the pair, hands it to PlayerData and raises SAVE_DATA.
 */
namespace Vesk.Meta;

public sealed partial class ScreenShopGold
{
    public List<float> listRareRatio3 = [0.5f, 0.3f, 0.2f];
    public List<float> listRareRatio2 = [0.7f, 0.3f];
    public List<string> listRare = [.. ItemRarity.All];

    /// <summary>
    /// Adds up the shares until the total reaches the draw: with 0.5, 0.3 and 0.2, a draw of 0.6
    /// passes over index 0 and stops at 0.8, index 1. The last index also serves when rounding
    /// leaves the total just short of the draw.
    /// </summary>
    public static int GetRandomIndexByRatio(List<float> listRatio)
    {
        float draw = new RandomPro().Range(0f, 1f);
        float total = 0;
        for (int i = 0; i < listRatio.Count; i++)
        {
            total += listRatio[i];
            if (total >= draw)
            {
                return i;
            }
        }

        return listRatio.Count - 1;
    }

    public void SetNewSaleOff()
    {
        // FindAll builds new lists, so the removals during the draws leave the player's data and
        // the catalogue as they are.
        List<string> owned = PlayerData.GetListItemUnlockForever().FindAll(IsInCatalogue);
        List<DataItem> candidates = Config.ListDataItem.listData.FindAll(row => !owned.Contains(row.name));
        string item0 = GetItemCanSale(owned, candidates);
        string item1 = GetItemCanSale(owned, candidates);
        if (item0 == item1)
        {
            item1 = GetItemCanSale(owned, candidates);
        }

        if (PlayerData.IsNewSaleOffDay())
        {
            PlayerData.refreshSaleOffTimes = 0;
        }

        SetNewItemSale(item0, item1);
        UpdateCountDownTime();
    }

    /// <summary>Draws a candidate by rarity or, when none is left, an owned name, and takes it off its list.</summary>
    public string GetItemCanSale(List<string> owned, List<DataItem> candidates)
    {
        if (candidates.Count == 0)
        {
            string name = RandomUtils.Sample(owned);
            owned.Remove(name);
            return name;
        }

        List<List<DataItem>> groups = listRare
            .ConvertAll(rarity => candidates.FindAll(row => row.rarity == rarity))
            .FindAll(group => group.Count > 0);
        // Empty rarities are gone by now, so a ratio belongs to a place among the groups left, not
        // to a fixed rarity: if only the second and third remain, they are drawn at 0.7 and 0.3.
        int index = groups.Count == 1 ? 0 : GetRandomIndexByRatio(groups.Count == 2 ? listRareRatio2 : listRareRatio3);
        DataItem drawn = RandomUtils.Sample(groups[index]);
        candidates.Remove(drawn);
        return drawn.name;
    }

    public void SetNewItemSale(string item0, string item1)
    {
        ShowShopItemSale(item0, item1);
        PlayerData.SetTimeSaleOff(item0, item1);
        PlayerData.isNotiSaleOff = IsHide;
        EventController.RaiseEvent(EventList.SAVE_DATA);
    }

    private static bool IsInCatalogue(string itemName) => Config.ListDataItem.DictData.ContainsKey(itemName);
}
