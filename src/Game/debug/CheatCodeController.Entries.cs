/*
 * Fills a console with entries that edit the player's record or push the game to a given step.
 * AddEntries ties each label to a handler; numbers reach theirs only after AddNumberInput has
 * parsed and range-checked them. The handlers write the record first and then raise an event or
 * refresh the menu, so that listeners find the new values.
 */
namespace Vesk.Debug;

// The entries that change the player's record or force a step of the game.
public sealed partial class CheatCodeController
{
    private const int SuggestedGold = 1000;

    /// <summary>Leaves room for wins; a level that overflowed would be saved as a negative one.</summary>
    private const int MaxLevel = 1_000_000_000;

    private static void AddEntries(CheatCode console)
    {
        // Replaces the equally labelled entry if CheatCode has already added its own, which moves
        // it to this place in the list.
        console.AddCheatCodeButton(CheatCode.ResetAllText, CheatCode.ResetAll);
        console.AddCheatCodeButton(CheatCode.ResetPlayerText, CheatCode.ResetPlayer);
        console.AddNumberInput("Add Gold", SuggestedGold, AddGold);
        console.AddNumberInput(
            "RewardAds Unlock Time (s)",
            Game.timeAdsUnlockItem,
            time => Game.timeAdsUnlockItem = time,
            CheatCode.FitsClock);
        console.AddNumberInput(
            "Set Level", PlayerData.level, level => PlayerData.level = level, n => n is >= 1 and <= MaxLevel);
        // The upper bound is exclusive because SetMilestone stores the milestone plus one as the
        // level: 999,999,999 gives exactly MaxLevel.
        console.AddNumberInput(
            "Set World Map Milestone", PlayerData.level, SetMilestone, n => n is >= 0 and < MaxLevel);
        console.AddCheatCodeButton("New shop sale off", _ => UI.ScreenShopGold.SetNewSaleOff());
        console.AddNumberInput("Set Daily Task", 1, day => UI.ScreenDailyTask.SetDailyTask(day));
        console.AddCheatCodeButton("Purchase All Item", _ => Purchase(_ => true));
        // Case does not matter, and a rarity that no item has unlocks nothing.
        console.AddTextInput("Purchase All Rarity", "Common",
            rarity => Purchase(item => item.rarity.Equals(rarity, StringComparison.OrdinalIgnoreCase)));
        console.AddCheatCodeButton("Set LEVEL_WIN", _ => ForceResult(EventList.GamePlay.LEVEL_WIN));
        console.AddCheatCodeButton(
            "Set WAIT_OPPONENT", _ => EventController.RaiseEvent(EventList.GamePlay.WAIT_OPPONENT));
        console.AddCheatCodeButton("Set LEVEL_LOSE", _ => ForceResult(EventList.GamePlay.LEVEL_LOSE));
        console.AddCheatCodeButton("Set OPEN_CHEST", _ => OpenChest());
        console.AddCheatCodeButton("Toggle NoAds", ToggleNoAds);
    }

    private static void AddGold(int gold)
    {
        PlayerData.AddGold(gold);
        EventController.RaiseEvent(EventList.UI.CHANGE_GOLD);
    }

    private static void SetMilestone(int milestone)
    {
        PlayerData.worldMapLevel = milestone;
        PlayerData.level = milestone + 1;
        // Looked up after both numbers are set, since the call is given no milestone of its own.
        // Without a current city the name becomes empty.
        PlayerData.worldMapCity = Config.WorldMapConfig.GetCurrentCityData()?.name ?? "";

        // The menu behind the console shows the new city at once, rather than at its next gain of focus.
        if (Game.isHaveWorldMap && UI.ScreenMainMenu is { IsFocus: true, worldMapUI: { } bar })
        {
            bar.ShowRankCity();
        }
    }

    private static void Purchase(Predicate<DataItem> isWanted) =>
        Config.ListDataItem.listData.FindAll(isWanted).ForEach(item => PlayerData.UnlockItemForever(item.name));

    private static void ForceResult(string resultEvent)
    {
        // The tracked level is set before the play event is pushed, and the result comes last.
        // Without a GameController the play event is left out but the result is still raised.
        PlayerData.levelTracking = PlayerData.level;
        Controllers.Get<GameController>()?.PushPlayLevelEvent();
        EventController.RaiseEvent(resultEvent);
    }

    private static void OpenChest()
    {
        // The keys are added before the event, so the chest opens with enough of them whatever the
        // player held.
        PlayerData.AddKey(PlayerSecret.MaxKeys);
        EventController.RaiseEvent(EventList.GamePlay.OPEN_CHEST);
    }

    private static void ToggleNoAds(CheatCodeParam entry)
    {
        ServiceData record = Pool.Get<ServiceData>();
        record.isNoAdsReward = !record.isNoAds;
        Services.ActiveNoAds(record.isNoAdsReward);
        // Reads isNoAds again after the switch, so the label shows the state the record ended up
        // in, not the one asked for.
        entry.buttonText = "NoAds: " + record.isNoAds;
    }
}
