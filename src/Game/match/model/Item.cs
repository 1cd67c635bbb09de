namespace Vesk.Match;

/// <summary>One wearable item on the model, named like its catalogue row. Its pictures are loaded on demand.</summary>
public sealed partial class Item : _BaseBehaviour
{
    public bool isDefault;
    public Sprite? menuIcon;
    public DataItemSet? itemSet;

    /// <summary>The picture names of its parts, in the order of their renderers.</summary>
    public List<string> listRawSprite = [];
    public string? menuIconRaw;
    public bool isPreload;
    public bool isNeedHandLeftClose;
    public bool isNeedHandLeftOpen;
    public bool isNeedLegHigh;
    public bool isNeedLegLow;

    /// <summary>The list cell that last showed it, which may since have moved on to another item.</summary>
    public ItemCellView? iconView;
    public bool isLockChange;
    public bool isRent;

    public DataItem DataItem
    {
        get
        {
            if (Config.ListDataItem.DictData.TryGetValue(Name, out DataItem? row))
            {
                return row;
            }

            Log.Error("null data item: " + Name);
            return DataItem.Empty;
        }
    }

    public ItemType ItemType => field ??= Node.Parent!.Get<ItemType>()!;
    public SpriteRenderer Render => SingleGet<SpriteRenderer>()!;
    public SpriteDrawer? Drawer => SingleGet<SpriteDrawer>();
    public bool IsUnlock => PlayerData.IsCanUseItem(Name);
    public bool IsWear => Node.Active;
    public bool IsPreBuy => ItemType.IsBeforePreviewItem(this);

    private ItemCellView? ShowingCell => iconView?.item == this ? iconView : null;

    /// <summary>Worn, and not a default that is being painted over.</summary>
    public bool IsActiveSelect() => IsWear && Drawer is not { Enabled: true, IsErase: true };

    public void SetNameByItemSet()
    {
        if (itemSet is not null)
        {
            Node.Name = $"{Node.Parent!.Name}-{itemSet.name}";
        }
    }
}
