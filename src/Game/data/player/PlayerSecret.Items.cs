/*
 * Keeps track of which items the player may use and on what terms. listItemCanUse names the usable
 * items, while an entry in dictItemByTime or dictItemByTimesLeft marks one as rented, by its start
 * time or by its uses left. An item without a rent entry in the current mode counts as owned for
 * good. Ending a rent must therefore clear both the entry and the name, as the two SetEnd methods
 * do.
 */
namespace Vesk.Data;

public sealed partial class PlayerSecret
{
    /// <summary>
    /// A positive limit selects renting by uses; otherwise rents run by time.
    /// </summary>
    private static bool IsRentByUses => Game.limitUseWatchAdsItem > 0;

    /// <summary>Grants the free items of the catalogue.</summary>
    public void SetListItemUnlock()
    {
        foreach (DataItem item in Config.ListDataItem.listData.Where(item => item.price == 0))
        {
            AddItemCanUse(item.name);
        }
    }

    public void UnlockItem(string itemName)
    {
        AddItemCanUse(itemName);
        RaiseItemsChanged();
    }

    public void UnlockItemForever(string itemName) => UnlockItemForever([itemName]);

    public void UnlockItemForever(List<string> listItems)
    {
        foreach (string itemName in listItems)
        {
            // Removing the rent entry is what makes the item permanent, as IsUnlockItemForever
            // tests for its absence.
            if (IsRentByUses)
            {
                dictItemByTimesLeft.Remove(itemName);
            }
            else
            {
                dictItemByTime.Remove(itemName);
            }

            AddItemCanUse(itemName);
        }

        // Raised once after the loop, so a whole list of items causes a single event.
        RaiseItemsChanged();
    }

    public bool IsCanUseItem(string itemName) => listItemCanUse.Contains(itemName);

    /// <summary>A rent left over from the other rent mode does not count.</summary>
    public bool IsUnlockItemForever(string itemName) =>
        IsCanUseItem(itemName) && !(IsRentByUses ? IsUnlockItemByTimesLeft(itemName) : IsUnlockItemByTime(itemName));

    public bool IsUnlockItemByTime(string itemName) => dictItemByTime.ContainsKey(itemName);

    public bool IsUnlockItemByTimesLeft(string itemName) => dictItemByTimesLeft.ContainsKey(itemName);

    public bool IsUnlockAll() => Config.ListDataItem.listData.TrueForAll(item => IsUnlockItemForever(item.name));

    /// <summary>
    /// An entry in either dictionary excludes the item here, whichever rent mode is on.
    /// </summary>
    public List<string> GetListItemUnlockForever() =>
        [.. listItemCanUse.Except(dictItemByTime.Keys).Except(dictItemByTimesLeft.Keys)];

    public void UnlockItemWithTime(string itemName)
    {
        // The entry is written before UnlockItem raises the event, so listeners already see the
        // item as rented. Renting again restarts the time.
        dictItemByTime[itemName] = Clock.Now.Ticks;
        UnlockItem(itemName);
    }

    public DateTime GetUnlockStartTime(string itemName) => new(dictItemByTime[itemName]);

    public void SetEndTimeUnlock(string itemName)
    {
        // The name goes only if there was a rent to end, so calling this for an item owned for
        // good leaves it usable.
        if (dictItemByTime.Remove(itemName))
        {
            listItemCanUse.Remove(itemName);
        }
    }

    public void CheckUnlockItemWithTime()
    {
        Log.Info("CheckUnlockItemWithTime");
        DateTime now = Clock.Now;
        // ToList completes the search before SetEndTimeUnlock starts removing entries from the
        // same dictionary. A rent exactly at the limit still runs, as only more seconds than that
        // end it.
        dictItemByTime.Keys
            .Where(itemName => (now - GetUnlockStartTime(itemName)).TotalSeconds > Game.timeAdsUnlockItem)
            .ToList()
            .ForEach(SetEndTimeUnlock);
        RaiseItemsChanged();
    }

    public void UnlockItemWithTimesLeft(string itemName) => RentForUses(itemName, Game.limitUseWatchAdsItem);

    /// <summary>
    /// A rarity without a row in the sheet gets 1 use.
    /// </summary>
    public void UnlockItemWithTimesLeft(string itemName, string rarity) =>
        RentForUses(itemName, Config.DataWatchAdsByRarity.GetNumberUse(rarity));

    public int GetUnlockTimesLeft(string itemName) => dictItemByTimesLeft[itemName];

    public void UseItemWithTimesLeft(string itemName)
    {
        // The item must have an entry, or the lookup throws. With 2 uses left, the first call
        // leaves 1 and the second ends the rent.
        if (--dictItemByTimesLeft[itemName] == 0)
        {
            SetEndTimesLeftUnlock(itemName);
        }
    }

    public void SetEndTimesLeftUnlock(string itemName)
    {
        if (dictItemByTimesLeft.Remove(itemName))
        {
            listItemCanUse.Remove(itemName);
        }
    }

    public void CheckUnlockItemWithTimesLeft()
    {
        // UseItemWithTimesLeft already ends a rent on its last use, so this finds entries that
        // were stored with a count of 0.
        dictItemByTimesLeft.Keys
            .Where(itemName => GetUnlockTimesLeft(itemName) == 0)
            .ToList()
            .ForEach(SetEndTimesLeftUnlock);
        RaiseItemsChanged();
    }

    private static void RaiseItemsChanged() => EventController.RaiseEvent(EventList.UI.CHANGE_ITEM_CAN_USE);

    private void RentForUses(string itemName, int uses)
    {
        // The new count replaces the old one: renting for 5 with 3 left gives 5, not 8.
        dictItemByTimesLeft[itemName] = uses;
        UnlockItem(itemName);
    }

    private void AddItemCanUse(string itemName)
    {
        // Keeping each name once matters when a rent ends, because Remove takes out only one
        // occurrence.
        if (!IsCanUseItem(itemName))
        {
            listItemCanUse.Add(itemName);
        }
    }
}
