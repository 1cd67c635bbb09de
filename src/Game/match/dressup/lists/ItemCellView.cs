/*
 * Fills one reusable cell from an item and handles taps on it. SetData is the way in: it lets go
 * of the previous item, reads the new item's state, then draws badge, stars and requirements. A
 * tap either reports the cell through OnClickOpenBuy or puts the item on or off the player's
 * model. An item's iconView names the cell that currently shows it, and a take-off cell never
 * claims it.
 */
using Vesk.TrackingEvent;
using static Vesk.Framework._BaseBehaviour;

namespace Vesk.Match;

/// <summary>One item of a list, or the list's take-off cell: what it shows and what a tap on it does.</summary>
public sealed partial class ItemCellView : ListCell
{
    public Image imageIcon = null!;
    public Button button = null!;
    public Sprite spriteTakeOff = null!;
    public Image iconCoin = null!;
    public Image iconAds = null!;
    public Image iconLock = null!;
    public Image iconUnlock = null!;
    public Image iconFreeBanner = null!;
    public Image? blurLock;
    public Image bgUnlock = null!;
    public Label textTimeUnlock = null!;
    public Drawable? outline;
    public Image? imageOutline;
    public Label textItemID = null!;
    public Label textItemScore = null!;
    public Node normalView = null!;
    public Node rarityView = null!;
    public Image iconUnlock2 = null!;
    public Image bgUnlock2 = null!;
    public List<Node> stars = [];
    public Node? bonusArrow;
    public Node? bonusEffect;
    public Image iconCoin2 = null!;
    public Label textTimeUnlock2 = null!;
    public Node? requirements;
    public Item? item;
    public bool isTakeOff;
    public bool isLocked;
    public bool isCanUse;
    public bool isRent;
    public bool isFreeRotation;
    public Image? miniIcon;
    public bool isBlur;
    public Action<ItemCellView>? OnClickOpenBuy;

    /// <summary>
    /// Also true for a rank-locked item, but ShowState makes that cell's button not interactable.
    /// </summary>
    public bool IsCanBuy => !isTakeOff && !isCanUse;

    /// <summary>
    /// The class name in front is needed: a bare Game here would mean this property and recurse
    /// without end.
    /// </summary>
    private static Data.Game Game => _BaseBehaviour.Game;

    public override void RefreshCellView()
    {
        // An item whose rent ends also refreshes a cell that the list has put aside, which must not come back.
        if (Node.ActiveInScene)
        {
            SetData(item, isTakeOff);
        }
    }

    public void SetData(Item? item, bool isTakeOff)
    {
        // A refresh keeps the pictures, and the take-off cell only borrows the item of the cell beside it.
        if (this.item != item && !this.isTakeOff && this.item?.iconView == this)
        {
            this.item.UnloadResource();
        }

        (this.item, this.isTakeOff) = (item, isTakeOff);
        // A null item hides the whole cell, which is how a pair with only one item leaves its
        // second half empty.
        Node.Active = item is not null;
        if (item is null)
        {
            return;
        }

        // Claims the item for this cell. The unload test above relies on it: a cell whose item has
        // since moved to another cell must not unload it.
        item.iconView = isTakeOff ? item.iconView : this;
        SetIcon(isTakeOff ? spriteTakeOff : item.GetIconAtOnce());
        // Sets the flags that ShowState and the badge choice read, so it cannot move below them.
        ReadState(item);
        ShowState(item);
        ShowStars(item);
        if (!isTakeOff)
        {
            item.LoadResource();
        }

        SetBonusArrow();
        ShowRequirements(item);
    }

    public void SetIcon(Sprite? sprite)
    {
        // The sprite goes in first, since the native size is taken from it.
        imageIcon.Sprite = sprite;
        imageIcon.SetNativeSize();
    }

    public void SetBlur(bool isBlur)
    {
        this.isBlur = isBlur;
        // Lifting the blur from a locked cell leaves the cover on, as either flag is enough to
        // show it.
        blurLock?.Node.Active = isLocked || isBlur;
    }

    public void TestLog()
    {
        Log.Info("IsCanBuy: " + IsCanBuy);
        Log.Info("isLocked: " + isLocked);
        Log.Info("ItemType: " + item?.DataItem.type);
        Log.Info("Rarity: " + item?.DataItem.rarity);
    }

    protected override void OnWake()
    {
        button.Clicked += OnClick;
        // The look is chosen once, when the cell wakes; SetData does not switch views.
        normalView.Active = !Game.isRarityStar;
        rarityView.Active = Game.isRarityStar;
    }

    protected override void OnActivated() => imageIcon.SetNativeSize();

    protected override void OnDestroyed() => Tweens.Kill(ArrowTweenID);

    private void OnClick()
    {
        if (UI.ScreenInGame.isTweenLock || item is null)
        {
            return;
        }

        if (IsCanBuy)
        {
            _BaseBehaviour.Services.PushEvent(new PreviewItem { itemID = item.DataItem.name });
            OnClickOpenBuy?.Invoke(this);
        }
        else
        {
            WearOrTakeOff(item);
        }

        SetBonusArrow();
    }

    private void WearOrTakeOff(Item item)
    {
        // Read before the buy menu closes, so the choice below rests on the state at the moment of
        // the tap.
        bool isPreBuy = item.IsPreBuy;
        if (UI.ScreenInGame.menuBuy.IsShow)
        {
            UI.ScreenInGame.menuBuy.Hide();
        }

        // A second tap on a worn item takes it off, while an item that is only a pre-buy goes on
        // to be worn properly. The take-off cell acts only if something of its type is showing.
        if (isTakeOff ? item.ItemType.IsShow() : item.Node.Active && !isPreBuy)
        {
            item.ItemType.ShowDefault();
            GamePlay.human.UpdateBodyByItemWearing();
        }
        else if (!isTakeOff)
        {
            item.ItemType.Show(item, isPreview: false);
        }

        GamePlay.human.CheckNude();
    }
}
