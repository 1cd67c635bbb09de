/*
 * Pays for the city or milestone that the trophies have reached and plays its celebration.
 * ReachStop sends a due city to ReachCity, which stores gold and items, fills the bar and leads
 * through ShowTweenRankUp to the city's screen. A due milestone goes to StoreReward, and MoveOn
 * then slides the bar and opens the screen kept in m_ShowReward. Rewards enter the player record
 * before SaveVisit, which moves the saved city and level on so that the same stop is not due
 * again.
 */
namespace Vesk.Meta;

// A reward is stored by the save that marks its stop as passed.
public sealed partial class WorldMapProgressBar
{
    private const float CityScreenDelay = 0.5f;

    private int m_GoldReward;
    private List<string> m_ListItemUnlock = [];

    /// <summary>Opens the screen of a stored milestone once the bar has slid to it.</summary>
    private Action? m_ShowReward;

    public void ShowTweenRankUp()
    {
        // Clicks stay blocked until the city screen has been shown; the call at the end of the
        // sequence has to release them.
        Menu.SetBlockClick(true);
        DataWorldMap city = City;
        Sequence arrival = Tweens.Sequence()
            .Append(Shrink())
            .Call(Menu.worldMapBG.ShowRankUpCity)
            .Append(Grow())
            .Call(() =>
            {
                cityText.Text = city.name;
                appearFx.Play();
                Pool.Get<ConfettiGroup>().ShowConfetti();
                HideBar();
            });
        // At the last city there is no road to draw, so the bar stays as HideBar left it.
        if (Map.GetNextCityData() is { } next)
        {
            arrival
                .Wait(BarPause)
                .Call(() => ShowNextRankCity(city, next, PlayerMileStone, isTweenProgress: false))
                .Append(barProgress.TweenAlpha(1, BarFadeTime));
        }

        Celebration = arrival.Wait(CityScreenDelay).OnComplete(() =>
        {
            UI.GetScreenCityUnlocked(m_ListItemUnlock.Count).Show(m_GoldReward, m_ListItemUnlock);
            Menu.SetBlockClick(false);
        });
    }

    private static int GetPrice(string itemName) => Config.ListDataItem.DictData[itemName].price;

    private void ReachStop()
    {
        if (IsCityDue)
        {
            ReachCity();
            return;
        }

        // The bar does not move beyond the last city, so no milestone is reached there.
        if (IsMilestoneDue && Map.GetNextCityData() is not null)
        {
            // Must be set before MoveOn, because ShowNextRankCity takes the action there and runs
            // it after the slide.
            m_ShowReward = StoreReward(Map.GetCurrentMilestone()!);
        }

        MoveOn();
    }

    private void ReachCity()
    {
        DataWorldMap city = City;
        // ToLookup asks about ownership at once, before the unlock below changes the answer. New
        // items are unlocked once each and owned ones are paid at their price: 100 gold, a new hat
        // and an owned bag priced 30 make 130 gold and one item.
        ILookup<bool, string> byOwned = city.GetListItem(Config.ListDataItem).ToLookup(PlayerData.IsUnlockItemForever);
        m_ListItemUnlock = [.. byOwned[false].Distinct()];
        m_GoldReward = city.amount + byOwned[true].Sum(GetPrice);
        PlayerData.PromiseGold(m_GoldReward);
        PlayerData.UnlockItemForever(m_ListItemUnlock);
        SaveVisit();
        if (Map.GetPrevCityData(city) is { } previous)
        {
            // Starts one trophy short so that the bar has a way to go, while the text already
            // shows the full road. Between cities at 20 and 50, a player at 50 sees the bar start
            // at 29/30 under "30 / 30".
            ShowNextRankCity(previous, city, PlayerMileStone - 1, isTweenProgress: false);
            SetProgressText(city.milestone - previous.milestone, city.milestone - previous.milestone);
        }

        Celebration = ShowTweenProgress(1, ShowTweenRankUp);
    }

    /// <summary>Returns what opens the reward's screen.</summary>
    private static Action StoreReward(DataWorldMap stop)
    {
        if (stop.IsGold())
        {
            PlayerData.PromiseGold(stop.amount);
            return () => UI.ScreenGoldReward.Show(stop.amount);
        }

        // Stays zero for a new item and also for an unknown one, which stores nothing.
        int refund = 0;
        if (PlayerData.IsUnlockItemForever(stop.name))
        {
            refund = GetPrice(stop.name);
            PlayerData.PromiseGold(refund);
        }
        else if (GamePlay.human.DictAllItem.ContainsKey(stop.name))
        {
            PlayerData.UnlockItemForever(stop.name);
        }

        // Keeps the refund decided above. When the action runs a new item is already unlocked, so
        // asking again would take it for one owned before.
        return () => UI.ScreenItemReward.Show(stop.name, refund);
    }
}
