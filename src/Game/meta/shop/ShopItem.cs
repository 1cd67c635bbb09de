/*
 * Shows one item at a reduced price and sells it for gold. Show keeps the item and works out
 * salePrice, the amount that OnClickBuy later checks, charges and reports. A purchase unlocks the
 * item for good and swaps the buy button for the off one; too little gold only brings up a notice
 * that fades away.
 */
namespace Vesk.Meta;

/// <summary>One item on sale.</summary>
public sealed class ShopItem : _BaseBehaviour
{
    private const float SaleShare = 0.75f;
    private const int PriceStep = 10;
    private const float OrletIconSize = 250;

    public Label textPrice = null!;
    public Label textPriceSale = null!;
    public Image iconItem = null!;
    public string textCoinSprite = "";
    public Button buttonBuy = null!;
    public Button buttonBuyOff = null!;
    public CanvasGroup notEnoughGold = null!;
    public Label textItemID = null!;
    public Label textItemRarity = null!;
    public Button? buttonPack;
    public Item item = null!;
    public int salePrice;

    /// <summary>
    /// Takes a quarter off, rounds to whole gold and then goes down to a multiple of ten: 250 gives
    /// 187.5, rounded to 188 and cut to 180. A result below ten is kept, since the cut would make
    /// it zero: 12 gives 9.
    /// </summary>
    public static int GetSalePrice(int price)
    {
        int reduced = (int)MathF.Round(price * SaleShare);
        return reduced < PriceStep ? reduced : reduced / PriceStep * PriceStep;
    }

    public void Show(Item item)
    {
        // Has to be set before the icon is requested, because ShowIcon takes the picture from this
        // field.
        this.item = item;
        DataItem row = item.DataItem;
        string coin = Variant.Current.IsOrlet ? "gold_white" : "coin";
        textCoinSprite = $" <size=100><sprite=\"{coin}\" name=\"{coin}\">";
        item.RequestMenuIcon().Finally(ShowIcon);
        salePrice = GetSalePrice(row.price);
        textPrice.Text = row.price.ToString();
        textPriceSale.Text = salePrice + textCoinSprite;
        SetActive(notEnoughGold, false);
        textItemID.Text = row.name;
        textItemRarity.Text = row.rarity;
        SetActive(textItemID, Game.isShowItemInfo);
        SetActive(textItemRarity, Game.isShowItemInfo);
        SetCanBuy(!PlayerData.IsUnlockItemForever(row.name));
    }

    public void SetCanBuy(bool isCanBuy)
    {
        SetActive(buttonBuy, isCanBuy);
        SetActive(buttonBuyOff, !isCanBuy);
    }

    public void OnClickBuy()
    {
        string name = item.DataItem.name;
        // An owned item is turned away before any gold is touched, so a second click on the same
        // sale cannot charge again.
        if (PlayerData.IsUnlockItemForever(name))
        {
            return;
        }

        if (!PlayerData.IsCanUse(salePrice))
        {
            ShowNotEnoughGold();
            return;
        }

        PlayerData.shopCount++;
        PlayerData.UseGold(salePrice);
        PlayerData.UnlockItemForever(name);
        EventController.RaiseEvent(EventList.SAVE_DATA);
        SetCanBuy(false);
        Services.PushEvent(new TrackingEvent.BuyDailyItem { itemID = name });
        Services.PushEvent(new TrackingEvent.SpentGold { placement_id = "Sale Pack", spent_gold = salePrice });
    }

    protected override void OnStart()
    {
        buttonBuy.Clicked += OnClickBuy;
        buttonPack?.Clicked += () =>
        {
            // The pack button passes its click on only while the buy button shows, so it does
            // nothing for an owned item.
            if (buttonBuy.Node.Active)
            {
                buttonBuy.Click();
            }
        };
    }

    // Reads the cell's item anew, so that a late answer for an earlier sale cannot replace the picture.
    private void ShowIcon()
    {
        iconItem.Sprite = item.menuIcon;
        if (!Variant.Current.IsOrlet)
        {
            return;
        }

        // A cell shows one item after another, so both branches set the size anew and no icon
        // inherits that of the item before.
        if (item.ItemType.IsTypeDrawMakeUp || item.DataItem.type == ItemTypeName.Eyes)
        {
            iconItem.SetNativeSize();
        }
        else
        {
            iconItem.Node.Size = new Vector2(OrletIconSize);
        }
    }

    private void ShowNotEnoughGold()
    {
        // Clears the notice from the whole panel first, so that only the cell just clicked shows
        // one.
        UI.ScreenShopGold.listShopItem.ForEach(cell => SetActive(cell.notEnoughGold, false));
        SetActive(notEnoughGold, true);
        notEnoughGold.Alpha = 0;
        // The notice lasts two seconds in all: 0.3 to fade in, 1.4 at rest and 0.3 to fade out.
        Tweens.Restart(notEnoughGold)
            .Append(notEnoughGold.TweenAlpha(1, 0.3f).Eased(Ease.InOutQuad))
            .Wait(1.4f)
            .Append(notEnoughGold.TweenAlpha(0, 0.3f).Eased(Ease.InOutQuad))
            .Call(() => SetActive(notEnoughGold, false));
    }
}
