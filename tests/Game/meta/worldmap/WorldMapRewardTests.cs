/*
 * Walks the world map's journey and checks that each stop's gold and items arrive exactly once,
 * also when the game is killed, screens are swept away or buttons are tapped repeatedly.
 * StartOnMap picks a table by its version; TravelTo and ReturnToMenuAt then bring the player to a
 * trophy count, and CloseEverything returns the names of the screens it closed. ReturnToMenuAt
 * takes a number one above the trophies, hence the + 1 at its calls. Gold is compared together
 * with pendingAddGold, so a reward stuck on its way counts as a failure.
 */
namespace Vesk.Tests;

public sealed class WorldMapRewardTests : JourneyTest
{
    // Stops of the third table.
    private const int Shoes = 3, London = 5, Gold = 7;
    /// <summary>
    /// The item that the stop at Shoes gives.
    /// </summary>
    private const string ShoesName = "MARYJANES_CHERRY";

    private static WorldMapProgressBar Bar => Menu.worldMapUI!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_whole_journey_shows_and_pays_every_stop_once(int version)
    {
        StartOnMap(version);
        Assert.Equal(("Paris", 0f), (Bar.cityText.Text, GetFill(Bar)));
        Assert.Equal($"0 / {Map.ListDataCity[1].milestone}", Bar.textProgress.Text);
        // The first row is the city where the journey starts, so it has nothing to pay.
        foreach (DataWorldMap stop in Map.listData.Skip(1))
        {
            bool isCity = stop.type == DataWorldMap.CityType;
            // A city gives a list of items, a stop with an amount gives gold only, and any other
            // stop gives the one item it is named after.
            List<string> items = isCity ? stop.GetListItem(Config.ListDataItem) : stop.amount > 0 ? [] : [stop.name];
            // Must be worked out before the visit: items owned by now are paid back at their
            // price, and afterwards all of them are owned.
            int gold = Record.gold + stop.amount + items.Where(Record.IsUnlockItemForever).Sum(GetPrice);
            string screen = isCity ? nameof(ScreenCityUnlocked)
                : stop.amount > 0 ? nameof(ScreenGoldReward)
                : nameof(ScreenItemReward);

            ReturnToMenuAt(stop.milestone + 1);
            Assert.Equal([screen], CloseEverything());
            // Coming back with the same trophies must neither show nor pay the stop again.
            ReturnToMenuAt(stop.milestone + 1);
            Assert.Empty(CloseEverything());
            Player.Wait(1);

            Assert.Equal((gold, 0), (Record.gold, Record.pendingAddGold));
            Assert.All(items, item => Assert.True(Record.IsUnlockItemForever(item)));
            // The picture is named after the city without its spaces, so New York needs
            // bg_NewYork.
            Assert.Equal("bg_" + Bar.cityText.Text.Replace(" ", ""), Menu.worldMapBG.Image.Texture?.Name);
        }

        Assert.Equal(("Sydney", 0f), (Bar.cityText.Text, Bar.barProgress.Alpha));
    }

    [Theory]
    [InlineData(Shoes, false)]
    [InlineData(Shoes, true)]
    [InlineData(London, true)]
    [InlineData(Gold, false)]
    public void A_reward_is_paid_once_whenever_the_game_is_killed(int trophies, bool ownsShoes)
    {
        StartOnMap();
        TravelTo(trophies - 1);
        Record.UnlockItemForever(ownsShoes ? [ShoesName] : []);
        // Taken one trophy short of the stop, as text, so that later play cannot change it.
        string before = Services.Json().ToJson(Record);
        // An undisturbed visit sets the gold and item count that each interrupted one below must
        // reach.
        TravelTo(trophies);
        (int gold, int items) = (Record.gold, Record.GetListItemUnlockForever().Count);

        // Moments for the kill, from early to late: at once, after one step, after 0.2 seconds,
        // with the reward screen open, and 0, 0.7 and 2 seconds after its button.
        Action[] moments =
        [
            () => { },
            Player.Step,
            () => Player.Wait(0.2f),
            WaitFor<ScreenReward>,
            () => CloseAndWait(0),
            () => CloseAndWait(0.7f),
            () => CloseAndWait(2),
        ];
        foreach (Action untilKilled in moments)
        {
            // Puts the state before the stop back into the save. The order matters: the snapshot
            // is stored and saved first, then the restart as killed loads it, so no round inherits
            // rewards from the one before.
            Services.DataSecure().SetObject(
                DataController.PLAYER_DATA_KEY, Services.Json().FromJson<PlayerSecret>(before));
            Preferences.Save();
            Restart(isKilled: true);
            ReturnToMenuAt(trophies + 1);
            untilKilled();
            Restart(isKilled: true);
            // Closes whatever the restart still shows, so a reward that was not yet taken gets its
            // chance to pay.
            CloseEverything();
            Player.Wait(2);
            Assert.Equal((gold, 0), (Record.gold, Record.pendingAddGold));
            Assert.Equal(items, Record.GetListItemUnlockForever().Count);
        }

        void CloseAndWait(float seconds)
        {
            Player.TapWhenReady("btnOK");
            Player.Wait(seconds);
        }
    }

    [Theory]
    [InlineData(London, 100)]
    [InlineData(Gold, 125)]
    public void Tapping_again_and_again_pays_once(int trophies, int reward)
    {
        StartOnMap();
        TravelTo(trophies - 1);
        int gold = Record.gold;
        ReturnToMenuAt(trophies + 1);
        WaitFor<ScreenReward>();
        DoubleTap("btnOK");
        Player.Wait(2);
        Assert.Equal([nameof(ScreenMainMenu)], Player.Screens);
        Assert.Equal((gold + reward, 0), (Record.gold, Record.pendingAddGold));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2)]
    public void A_city_shares_the_pending_gold_with_coins_that_are_still_flying(float secondsUntilKilled)
    {
        StartOnMap();
        TravelTo(London - 1);
        int gold = Record.gold;
        // These 33 coins are still on their way when the city's 100 join them; neither sum may
        // overwrite the other.
        _BaseBehaviour.EffectCoin.Pay(33);
        ReturnToMenuAt(London + 1);
        Player.Wait(secondsUntilKilled);
        Restart(isKilled: true);
        Assert.Equal(gold + 33 + 100, Record.gold);
    }

    [Fact]
    public void A_reward_screen_that_is_swept_away_still_pays()
    {
        StartOnMap();
        TravelTo(Gold - 1);
        int gold = Record.gold;
        ReturnToMenuAt(Gold + 1);
        WaitFor<ScreenGoldReward>();
        // Travels on without pressing the button of the open reward screen; the 125 must be paid
        // all the same.
        TravelTo(Gold);
        Assert.Equal((gold + 125, 0), (Record.gold, Record.pendingAddGold));
    }

    /// <summary>
    /// The number of items not yet owned picks the layout: none takes the first, six the second and
    /// seven the third.
    /// </summary>
    [Theory]
    [InlineData(7, 3)]
    [InlineData(6, 2)]
    [InlineData(0, 1)]
    public void A_city_pays_back_what_is_owned_and_lists_the_rest(int rented, int layout)
    {
        StartOnMap(version: 4);
        DataWorldMap city = Map.ListDataCity.Find(row => row.name == "New York")!;
        List<string> items = city.GetListItem(Config.ListDataItem);
        int owned = items.Count - rented;
        Record.UnlockItemForever(items[..owned]);
        // These items are only lent for a number of uses, so the city must still list them as new
        // and pay no gold for them.
        items[owned..].ForEach(Record.UnlockItemWithTimesLeft);
        ReturnToMenuAt(city.milestone + 1);
        WaitFor<ScreenCityUnlocked>();

        ScreenCityUnlocked[] layouts = [UI.ScreenCityUnlockedV1, UI.ScreenCityUnlockedV2, UI.ScreenCityUnlockedV3];
        ScreenCityUnlocked screen = layouts[layout - 1];
        Assert.Equal("NEW YORK", screen.textCityName.Text);
        // The gold shown is the city's own amount plus the price of each item that was owned for
        // good.
        Assert.Equal($"x{city.amount + items[..owned].Sum(GetPrice)}", screen.textNumberGold.Text);
        Assert.Equal(
            items[owned..].Select(name => "_icon-" + name), GetIcons(screen.content).Select(icon => icon?.Name));
        Assert.Equal(rented > 0, screen.textNumberItems.Node.Active);
        Assert.All(items, item => Assert.True(Record.IsUnlockItemForever(item)));
    }

    /// <summary>
    /// The last row steps back before London, so the bar names Paris again; the others stay at or
    /// beyond London.
    /// </summary>
    [Theory]
    [InlineData(London + 1, London, "London")]
    [InlineData(Gold + 1, Gold, "London")]
    [InlineData(London + 1, London - 1, "Paris")]
    public void Walking_back_to_a_stop_pays_nothing(int trophies, int back, string city)
    {
        StartOnMap();
        TravelTo(trophies);
        int gold = Record.gold;

        ReturnToMenuAt(back + 1);

        Assert.Empty(CloseEverything());
        Player.Wait(2);
        Assert.Equal((gold, 0, city), (Record.gold, Record.pendingAddGold, Bar.cityText.Text));
        Assert.Equal(back, Record.worldMapLevel);
    }

    [Fact]
    public void A_jump_past_a_milestone_pays_nothing_and_does_not_hold_the_player_up()
    {
        StartOnMap();
        // Goes from 0 straight to 4 trophies, past the shoes at 3.
        ReturnToMenuAt(Shoes + 2);
        Assert.NotNull(Player.Find("btnStartNewGame"));
        Player.Wait(1);
        Assert.Empty(CloseEverything());
        Assert.False(Record.IsCanUseItem(ShoesName));
        // The city ahead lies at 5, so 4 trophies fill 0.8 of the bar; rounding removes the float
        // error.
        Assert.Equal(("4 / 5", 0.8f), (Bar.textProgress.Text, MathF.Round(GetFill(Bar), 3)));
    }

    [Fact]
    public void An_item_that_the_model_lacks_grants_nothing_and_its_screen_closes()
    {
        StartOnMap();
        // Renames the first item stop in the loaded table to a name without an item behind it.
        Map.ListDataItem[0].name = "NO_SUCH_ITEM";
        ReturnToMenuAt(Shoes + 1);
        Assert.Equal([nameof(ScreenItemReward)], CloseEverything());
        Assert.False(Record.IsCanUseItem("NO_SUCH_ITEM"));
        Assert.False(UI.ScreenItemReward.giftObj.Active);
    }

    private void StartOnMap(int version = 3) => Start("isHaveWorldMap=true", $"worldMapDataVersion={version}");
}
