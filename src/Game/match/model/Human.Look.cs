namespace Vesk.Match;

public sealed partial class Human
{
    /// <summary>The chosen items on show; hiding the model as a whole takes none of them off.</summary>
    public List<Item> GetListItemWear() => ListAllItem.FindAll(IsChosen);

    public List<string> GetListNameItemWear() => GetListItemWear().ConvertAll(item => item.DataItem.name);

    public List<string> GetListNameItemWearAvoidMakeup() =>
        [.. GetListItemWear().Where(item => !item.ItemType.IsTypeDrawMakeUp).Select(item => item.DataItem.name)];

    public List<Item> GetListItemScoreEffect() => GetListItemWear().FindAll(item => !GamePlay.IsFailDrawItem(item));

    public int GetScore() => GamePlay.GetScore(GetListItemWear().ConvertAll(item => item.Name));

    public float GetBonusScore() => GamePlay.GetSetBonus(GetListItemWear().ConvertAll(item => item.DataItem));

    /// <summary>Makeup that has to be painted counts only while its painter is on and its painting complete.</summary>
    public bool IsAllDefault() => GetListItemWear().TrueForAll(item => item.ItemType.IsTypeDrawMakeUp
        && item.Drawer is { } drawer && !(drawer.Enabled && drawer.IsDrawComplete()));

    public List<BonusSetInfo> GetCurrentClothesSetTag() => GetCurWearSetTag(SET_CLOTHES);

    public List<BonusSetInfo> GetCurrentAccessoriesSetTag() => GetCurWearSetTag(SET_ACCESSORIES);

    /// <summary>A line for each set tag that two or more of the worn items of that set type carry.</summary>
    public List<BonusSetInfo> GetCurWearSetTag(string itemSetType)
    {
        List<Item> candidates =
            ListAllItem.FindAll(item => !item.isDefault && item.ItemType.itemSetType == itemSetType);
        List<DataItem> worn = [.. candidates.Where(IsChosen).Select(item => item.DataItem)];
        return
        [
            .. from tag in worn.Select(row => row.setTag).Union(worn.Select(row => row.setTag2))
               let current = worn.Count(row => row.IsHaveSetTag(tag))
               where current > 1
               select new BonusSetInfo(itemSetType, tag, current, candidates.Count(item => Carries(item, tag))),
        ];
    }

    private static bool IsChosen(Item item) => !item.isDefault && item.IsWear && item.ItemType.Node.Active;

    // The model also holds items that only other versions of the catalogue list; they belong to no set.
    private static bool Carries(Item item, string tag) =>
        Config.ListDataItem.DictData.GetValueOrDefault(item.Name)?.IsHaveSetTag(tag) == true;
}
