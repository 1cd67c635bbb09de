/*
 * Picks the day's free items for the player by weighted chance. InitListItemFreeRotation draws a
 * type and a rarity independently, and keeps an item that fits both unless it is already in the
 * list.
 */
namespace Vesk.Data;

public sealed partial class PlayerSecret
{
    public const int FreeRotationCount = 8;

    /// <summary>
    /// The weights add up to 100, the range of the draw in GetRairity. An item of another rarity
    /// cannot be drawn.
    /// </summary>
    private readonly Dictionary<string, float> m_listItemFreeRotaion =
        new() { [ItemRarity.Epic] = 10, [ItemRarity.Rare] = 20, [ItemRarity.Common] = 70 };

    /// <summary>
    /// Draws the day's free items, repeating a draw that finds nothing new, up to what the catalogue can give.
    /// </summary>
    public void InitListItemFreeRotation()
    {
        ListDataItem catalogue = Config.ListDataItem;
        int drawable = catalogue.DictData.Values.Count(item => m_listItemFreeRotaion.ContainsKey(item.rarity));
        listItemFreeRotation = [];
        // The smaller limit lets the loop end: with 5 drawable items it stops at 5, not 8.
        while (listItemFreeRotation.Count < Math.Min(FreeRotationCount, drawable))
        {
            string type = RandomUtils.Sample(catalogue.ListType);
            string rarity = GetRairity();
            DataItem? drawn = catalogue.GetListItemShuffle(type).Find(item => item.rarity == rarity);
            if (drawn is not null && !IsInFreeRotationList(drawn.name))
            {
                listItemFreeRotation.Add(drawn.name);
            }
        }
    }

    public string GetRairity()
    {
        float draw = Dice.Range(0f, 100f);
        float total = 0;
        foreach ((string rarity, float weight) in m_listItemFreeRotaion)
        {
            // A draw of 9.9 gives Epic, 10 gives Rare and 30 gives Common, since the running total
            // must exceed the draw.
            total += weight;
            if (total > draw)
            {
                return rarity;
            }
        }

        return ItemRarity.Common;
    }

    public bool IsInFreeRotationList(string itemName) => listItemFreeRotation.Contains(itemName);
}
