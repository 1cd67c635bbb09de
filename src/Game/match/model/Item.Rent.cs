/*
 * Ends the rent of an item, which runs by time or by a number of uses, as the game settings
 * choose. Each frame the watch asks PlayerData whether the matching unlock still holds and sends
 * what is left to the list cell; once nothing is left, it ends the unlock and takes the item off.
 * Clearing isRent stops later frames from repeating this.
 */
namespace Vesk.Match;

public sealed partial class Item
{
    private static readonly TimeSpan s_LastMoment = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The rent watch, run every frame: counts a rent down on its cell and takes the item off when it ends.
    /// </summary>
    public void UpdateItemWearing()
    {
        if (isLockChange || !isRent)
        {
            return;
        }

        bool isRentByUses = Game.limitUseWatchAdsItem > 0;
        bool hasRentByTime = PlayerData.IsUnlockItemByTime(Name);
        if (hasRentByTime && !isRentByUses)
        {
            WatchTime();
        }
        else if (!hasRentByTime && isRentByUses && PlayerData.IsUnlockItemByTimesLeft(Name))
        {
            WatchUses();
        }
        else
        {
            // Reached when no unlock matches the current setting, for instance a rent by time
            // while a use limit is set.
            PlayerData.SetEndTimeUnlock(Name);
            PutAway();
        }
    }

    private void WatchTime()
    {
        TimeSpan left =
            TimeSpan.FromSeconds(Game.timeAdsUnlockItem) - (Clock.Now - PlayerData.GetUnlockStartTime(Name));
        if (left < s_LastMoment)
        {
            PlayerData.SetEndTimeUnlock(Name);
            PutAway();
        }

        ShowingCell?.UpdateRentTime(left);
    }

    private void WatchUses()
    {
        int left = PlayerData.GetUnlockTimesLeft(Name);
        if (left <= 0)
        {
            PlayerData.SetEndTimesLeftUnlock(Name);
            PutAway();
        }

        ShowingCell?.UpdateTimesLeft(left);
    }

    private void PutAway()
    {
        isRent = false;
        if (IsWear)
        {
            ItemType.ShowDefault();
            ItemType.Human.CheckNude();
        }

        iconView?.RefreshCellView();
    }
}
