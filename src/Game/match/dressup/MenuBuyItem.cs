/*
 * Runs the offer panel for one item from try-on to purchase, rental or refusal. Show stores the
 * item, previews it on the model and sets up the texts and buttons. Buy and Rent unlock the item,
 * turn the preview into worn clothing and then call Hide, which ends the offer and restores the
 * screen behind. The field item marks whether an offer is open, so the button handlers go through
 * WithOffer.
 */
using Vesk.TrackingEvent;

namespace Vesk.Match;

/// <summary>Offers an item for gold, or for rent after a rewarded ad, while the model tries it on.</summary>
public sealed class MenuBuyItem : ScreenUI
{
    /// <summary>How far the rent text lies below its anchor; it rises as far above when the title is hidden.</summary>
    private const float DescriptionDrop = 90;

    public Label title = null!;
    public Label textCoin = null!;
    public Label textDescriptionWatchAds = null!;
    public Label textButtonWatchAds = null!;
    public Button btnWatchAdsGetItem = null!;
    public Button btnBuyItem = null!;
    public Button btnClose = null!;
    public Button btnBlock = null!;
    /// <summary>
    /// Set by Show and cleared by Hide; HideMenu leaves it set.
    /// </summary>
    public Item? item;

    public static bool IsOnlyForAds(Item item) =>
        Game.isHasOnlyWatchAdsItem && Config.DataItemOnlyWatchAds.IsItemOnlyWatchAds(item.Name);

    /// <summary>The uses that one ad rents an item for.</summary>
    public static int UsesRented(Item item) => Game.watchAdsByRarityVersion > 0
        ? Config.DataWatchAdsByRarity.GetNumberUse(item.DataItem.rarity)
        : Game.limitUseWatchAdsItem;

    /// <summary>
    /// Meant for spans under a day, since Hours is the 0 to 23 component. Parts that are zero
    /// vanish: 90 seconds gives "1 minute 30 seconds".
    /// </summary>
    public static string ToShortForm(TimeSpan timeSpan)
    {
        static string Part(int count, string one, string many) => count > 1 ? $"{count} {many}" : count == 1 ? one : "";

        return Part(timeSpan.Hours, "1 hour ", "hours ")
            + Part(timeSpan.Minutes, "1 minute ", "minutes ")
            + Part(timeSpan.Seconds, "1 second ", "seconds");
    }

    public void Show(Item item)
    {
        // Must be set before ActiveBtnBuyGold below, whose text may be worked out from this item's
        // rarity.
        this.item = item;
        int price = item.DataItem.price;
        title.Text = $"This item costs {price} golds.";
        textCoin.Text = $"{price}";
        base.Show();
        item.ItemType.Show(item, isPreview: true);
        GamePlay.human.CheckNude();
        btnBuyItem.Interactable = PlayerData.IsCanUse(price);
        SetSwitchesActive(false);
        ActiveBtnBuyGold(!IsOnlyForAds(item));
    }

    public override void Hide()
    {
        base.Hide();
        // Hide can run again when the offer is already gone; then only the screen is restored.
        if (item is not null)
        {
            item.ItemType.HidePreview();
            item = null;
            // With the preview gone, the body is brought back in line with what is actually worn
            // before the nude check runs again.
            GamePlay.human.UpdateBodyByItemWearing();
            GamePlay.human.CheckNude();
        }

        RestoreScreen();
    }

    /// <summary>
    /// Closes the panel but, unlike Hide, neither ends the preview nor clears the item.
    /// </summary>
    public void HideMenu()
    {
        base.Hide();
        RestoreScreen();
    }

    /// <summary>
    /// True offers both gold and an ad; false leaves the ad alone, with the title hidden, the text
    /// moved up into its place and the button reading "Free".
    /// </summary>
    public void ActiveBtnBuyGold(bool value)
    {
        SetActive(btnBuyItem, value);
        SetActive(title, value);
        textDescriptionWatchAds.Node.AnchoredY = value ? -DescriptionDrop : DescriptionDrop;
        textButtonWatchAds.Text = value ? "Watch" : "Free";
        CheckTextDesWatchAds(hasFree: !value);
    }

    public void CheckTextDesWatchAds(bool hasFree)
    {
        // A use limit of zero or less means rental by time, otherwise by number of uses. Rent
        // makes the same choice, so the two must change together. In the second case item must not
        // be null.
        string term = Game.limitUseWatchAdsItem <= 0
            ? ToShortForm(TimeSpan.FromSeconds(Game.timeAdsUnlockItem))
            : $"{UsesRented(item!)} times";
        textDescriptionWatchAds.Text = hasFree ? $"Use {term} for Free" : $"Use For {term}";
    }

    protected override void OnWake()
    {
        SetEvent(btnClose, Hide);
        SetEvent(btnBlock, Hide);
        // The item is captured at the tap and handed through the ad's callback, so the reward goes
        // to that item even if the field has changed by then.
        SetEvent(btnWatchAdsGetItem, () => WithOffer(offer => Services.ShowRewardAds(() => Rent(offer))));
        SetEvent(btnBuyItem, () => WithOffer(Buy));
    }

    /// <summary>
    /// Takes the offer as a parameter and runs before Hide, which calls HidePreview on the same
    /// item type and clears the field.
    /// </summary>
    private static void KeepTryOn(Item offer)
    {
        offer.ItemType.SetItemActive(offer, false);
        offer.ItemType.Show(offer, isPreview: false);
        offer.ItemType.ClearPreview();
    }

    /// <summary>A tap can still land while the panel slides away, with nothing on offer any more.</summary>
    private void WithOffer(Action<Item> action)
    {
        if (item is not null)
        {
            action(item);
        }
    }

    private void Rent(Item offer)
    {
        DataItem row = offer.DataItem;
        Services.PushEvent(new RewardAdsTryItem { itemID = row.name });
        if (Game.limitUseWatchAdsItem <= 0)
        {
            PlayerData.UnlockItemWithTime(row.name);
        }
        else if (Game.watchAdsByRarityVersion > 0)
        {
            // The rarity is passed on here because UsesRented also takes the promised number from
            // it in this mode.
            PlayerData.UnlockItemWithTimesLeft(row.name, row.rarity);
        }
        else
        {
            PlayerData.UnlockItemWithTimesLeft(row.name);
        }

        KeepTryOn(offer);
        Hide();
        // Raised last, once the unlock is recorded.
        EventController.RaiseEvent(EventList.SAVE_DATA);
    }

    private void Buy(Item offer)
    {
        DataItem row = offer.DataItem;
        // The button's state dates from when the panel opened, so the gold is checked again at the
        // tap, before anything is spent or reported.
        if (!PlayerData.IsCanUse(row.price))
        {
            return;
        }

        Services.PushEvent(new BuyItem { itemID = row.name });
        PlayerData.UseGold(row.price);
        PlayerData.UnlockItemForever(row.name);
        KeepTryOn(offer);
        Services.PushEvent(new SpentGold { spent_gold = row.price, placement_id = "Buy Item" });
        Hide();
        EventController.RaiseEvent(EventList.SAVE_DATA);
    }

    /// <summary>
    /// Undoes for both ways of closing what the offer changed on the in-game screen, including the
    /// switches that Show turned off.
    /// </summary>
    private void RestoreScreen()
    {
        UI.ScreenInGame.SetPreviewButtonsActive(true);
        UI.ScreenInGame.HideBlurItem();
        SetSwitchesActive(true);
    }

    /// <summary>The switches between dress-up and makeup, in the layouts where this panel hides them.</summary>
    private void SetSwitchesActive(bool isActive)
    {
        ScreenInGame screen = UI.ScreenInGame;
        if (Variant.Current.IsOrlet)
        {
            SetActive(screen.btnDressUp, isActive);
        }

        if (Variant.Current.HasMakeupFloat)
        {
            // When active, exactly one of the two floating buttons shows: makeup while the
            // dress-up menu is open, dress-up otherwise. When inactive, both are hidden.
            SetActive(screen.btnMakeupFloat, isActive && screen.menuDressUp.Active);
            SetActive(screen.btnDressUpFloat, isActive && !screen.menuDressUp.Active);
        }
    }
}
