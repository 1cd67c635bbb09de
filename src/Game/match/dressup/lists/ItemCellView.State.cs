/*
 * Works out whether the cell's item can be worn, bought or neither, and draws the answer.
 * ReadState turns player data into the flags that ShowState and BadgeOf read, so it must run
 * before them. The rent countdown comes in separately through UpdateTimesLeft and UpdateRentTime,
 * which share m_RentShown to skip text that has not changed.
 */
using static Vesk.Framework._BaseBehaviour;

namespace Vesk.Match;

// What the player may do with the item, and the badge and texts that say so.
public sealed partial class ItemCellView
{
    /// <summary>
    /// The lookup ignores case, and a rarity that is not listed counts as 0 stars.
    /// </summary>
    private static readonly Dictionary<string, int> m_listItemRarityStars =
        new(StringComparer.OrdinalIgnoreCase) { ["epic"] = 3, ["rare"] = 2, ["common"] = 1 };

    /// <summary>The uses or seconds in the rent text, which is set every frame but built only on a change.</summary>
    private long? m_RentShown;

    private Label RentText => Game.isRarityStar ? textTimeUnlock2 : textTimeUnlock;

    public void UpdateTimesLeft(int timesLeft)
    {
        if (item is not null && m_RentShown != timesLeft)
        {
            m_RentShown = timesLeft;
            RentText.Text = $"{timesLeft}/{MenuBuyItem.UsesRented(item)} left";
        }
    }

    public void UpdateRentTime(TimeSpan timeLeft)
    {
        // Whole seconds, fraction dropped, so the text is built at most once a second. With an
        // hour or more left it shows hours and minutes (1 h 5 min gives 01:05), otherwise minutes
        // and seconds (5 min 9 s gives 05:09).
        long seconds = timeLeft.Ticks / TimeSpan.TicksPerSecond;
        if (m_RentShown != seconds)
        {
            m_RentShown = seconds;
            // The rarity look shows its own rent badge, whose label would otherwise stay blank for a rent by time.
            textTimeUnlock.Text = textTimeUnlock2.Text = timeLeft.Hours > 0
                ? $"{timeLeft.Hours:00}:{timeLeft.Minutes:00}"
                : $"{timeLeft.Minutes:00}:{timeLeft.Seconds:00}";
        }
    }

    public void ShowMiniIcon(Image icon)
    {
        HideMiniIcon();
        miniIcon = icon;
        icon.Node.Active = true;
    }

    public void HideMiniIcon()
    {
        miniIcon = null;
        foreach (Image badge in (ReadOnlySpan<Image>)
                 [iconCoin, iconAds, iconLock, iconUnlock, iconFreeBanner, iconUnlock2, iconCoin2])
        {
            badge.Node.Active = false;
        }
    }

    private void ReadState(Item item)
    {
        string name = item.Name;
        isFreeRotation = Game.isHaveFreeItemRotation && !isTakeOff && PlayerData.IsInFreeRotationList(name);
        isCanUse = isTakeOff || isFreeRotation || PlayerData.IsCanUseItem(name);
        // Seeing a free item is enough to own it: this writes the unlock to the player data, not
        // just to the cell.
        if (!isCanUse && item.DataItem.price == 0)
        {
            PlayerData.UnlockItem(name);
            isCanUse = true;
        }

        // The && binds first, so only rents by uses depend on limitUseWatchAdsItem; a rent by time
        // counts whatever its value.
        bool hasRental = Game.limitUseWatchAdsItem > 0 && PlayerData.IsUnlockItemByTimesLeft(name)
            || PlayerData.IsUnlockItemByTime(name);
        isRent = isCanUse && hasRental && !isTakeOff && !isFreeRotation;
        // The take-off cell only borrows the item of the cell beside it, whose rent must go on counting down.
        item.isRent = isTakeOff ? item.isRent : isRent;
        isLocked = !isCanUse && Game.isHaveRankUp && !Config.rankUp.IsItemUnlock(item.DataItem);
        // Comes last so that it overrules the flags above. isFreeRotation stays as read, so the
        // free banner can still show.
        if (GamePlay.IsPlayTutorial || Game.isUnlockAllItem)
        {
            (isLocked, isCanUse, isRent) = (false, true, false);
        }
    }

    private void ShowState(Item item)
    {
        // A reused cell may get the same number in another unit: after 5 uses, 5 seconds would
        // look unchanged and keep the old text.
        m_RentShown = null;
        HideMiniIcon();
        // Draws the blur again with the stored flag, because isLocked may just have changed.
        SetBlur(isBlur);
        bgUnlock.Node.Active = bgUnlock2.Node.Active = isRent;
        button.Interactable = !isLocked;
        if (BadgeOf(item) is { } badge)
        {
            ShowMiniIcon(badge);
        }

        bool isSelected = !isTakeOff && item.IsActiveSelect();
        outline?.Enabled = isSelected;
        imageOutline?.Enabled = isSelected;
        textItemID.Node.Parent!.Active = textItemScore.Node.Parent!.Active = !isTakeOff && Game.isShowItemInfo;
        textItemID.Text = item.DataItem.name;
        textItemScore.Text = $"{GamePlay.GetItemScore(item.Name)}";
    }

    /// <summary>
    /// The first match wins, so a locked item shows the lock and not its price. In the rarity look
    /// an item to buy gets iconCoin2 before the ads test is reached.
    /// </summary>
    private Image? BadgeOf(Item item) =>
        isLocked ? iconLock
        : isFreeRotation ? iconFreeBanner
        : isRent ? (Game.isRarityStar ? iconUnlock2 : iconUnlock)
        : isCanUse ? null
        : Game.isRarityStar ? iconCoin2
        : MenuBuyItem.IsOnlyForAds(item) ? iconAds
        : iconCoin;

    private void ShowStars(Item item)
    {
        int count = isTakeOff ? 0 : m_listItemRarityStars.GetValueOrDefault(item.DataItem.rarity);
        // Walks all the stars, not just the earned ones, to switch off those left by the previous
        // item: rare lights the first two and clears the rest.
        for (int i = 0; i < stars.Count; i++)
        {
            stars[i].Active = Game.isRarityStar && i < count;
        }
    }

    private void ShowRequirements(Item item)
    {
        requirements?.Active = !isTakeOff && Game.isThemeRequirement;
        if (requirements is { Active: true })
        {
            string best = Config.itemRequirement.GetItemRequirement(item.Name)?.requirements ?? "";
            foreach (Node tag in requirements.Children)
            {
                // A tag lights when its node name occurs in the requirement text with the same
                // case, so renaming a node changes what it matches.
                tag.Active = best.Contains(tag.Name, StringComparison.Ordinal);
            }
        }
    }
}
