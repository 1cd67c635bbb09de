/*
 * Shows the trophies between the current city and the next, and compares them with the saved
 * worldMapLevel and worldMapCity to find a stop that is due. ShowRankCity is the entry: for a due
 * stop it draws the last visit and schedules ReachStop, otherwise MoveOn saves the visit and
 * slides the bar. Both draw through ShowNextRankCity, which also starts a waiting reward screen
 * after the slide. ShowResetBarProgress redraws without saving, and only when nothing is due or
 * playing.
 */
namespace Vesk.Meta;

/// <summary>The road to the next city on the main menu. It stores and plays what new trophies earn.</summary>
public sealed partial class WorldMapProgressBar : ProgressBadge
{
    public Label cityText = null!;
    public Label textProgress = null!;
    public Button btnScreenWorldMap = null!;

    /// <summary>
    /// Trophies count from zero while levels start one higher, so level 1 means 0 trophies.
    /// </summary>
    public int PlayerMileStone => PlayerData.level - 1;

    protected override float MinSlideTime => 0.3f;

    private static WorldMapConfig Map => Config.WorldMapConfig;

    private static DataWorldMap City => Map.GetCurrentCityData()!;

    /// <summary>
    /// Measured against the last save, so it turns false once SaveVisit has run. Zero trophies do
    /// not count as a move.
    /// </summary>
    private bool HasMoved => PlayerMileStone >= 1 && PlayerMileStone != PlayerData.worldMapLevel;

    // Only the console takes trophies away, and the stops that the player walks back to were paid already.
    private bool HasGoneBack => PlayerMileStone < PlayerData.worldMapLevel;

    /// <summary>
    /// A record without a saved city differs from the current name, so the first trophy makes that
    /// city due.
    /// </summary>
    private bool IsCityDue => PlayerMileStone >= 1 && !HasGoneBack && City.name != PlayerData.worldMapCity;

    /// <summary>
    /// Needs an exact hit: a milestone at 12 is due at 12 trophies and not at 13.
    /// </summary>
    private bool IsMilestoneDue =>
        HasMoved && !HasGoneBack && Map.GetCurrentMilestone()!.milestone == PlayerMileStone;

    public void ShowRankCity()
    {
        if (IsCelebrating)
        {
            return;
        }

        if (IsCityDue || IsMilestoneDue)
        {
            // Nothing has been saved for the new stop yet, so the record still describes the
            // earlier visit.
            ShowLastVisit();
            Menu.Schedule(ReachStop);
        }
        else
        {
            MoveOn();
        }
    }

    public void ShowResetBarProgress()
    {
        if (!IsCelebrating && !IsCityDue && !IsMilestoneDue)
        {
            ShowNextRankCity(City, Map.GetNextCityData(), PlayerMileStone, isTweenProgress: false);
        }
    }

    public void ShowNextRankCity(
        DataWorldMap curRankCity, DataWorldMap? nextRankCity, int playerMilestone, bool isTweenProgress)
    {
        if (nextRankCity is null)
        {
            HideBar();
            SetBarProgress(0);
            return;
        }

        // Both numbers count from the current city: with cities at 20 and 50, 35 trophies give "15
        // / 30" and a bar at 0.5.
        int done = playerMilestone - curRankCity.milestone;
        int length = nextRankCity.milestone - curRankCity.milestone;
        SetProgressText(done, length);
        if (!isTweenProgress)
        {
            SetBarProgress((float)done / length);
        }
        else if (m_ShowReward is { } showReward)
        {
            // Cleared before the slide starts, so a later slide does not open the same reward
            // again.
            m_ShowReward = null;
            Celebration = ShowTweenProgress((float)done / length, showReward);
        }
        else
        {
            ShowTweenProgress((float)done / length);
        }
    }

    public void TestRankUp()
    {
        PlayerData.AddLevel();
        ShowRankCity();
    }

    protected override void OnStart() => btnScreenWorldMap.Clicked += () =>
    {
        Services.PushEvent(new TrackingEvent.ClickButtonWorldMap());
        UI.ShowScreen(UI.ScreenWorldMap);
    };

    /// <summary>Follows the trophies within the current city.</summary>
    private void MoveOn()
    {
        // Read before SaveVisit, which makes the saved level equal to the present one. Read
        // afterwards it would be false, and the bar would jump instead of sliding.
        bool hasMoved = HasMoved;
        cityText.Text = City.name;
        SaveVisit();
        ShowNextRankCity(City, Map.GetNextCityData(), PlayerMileStone, hasMoved);
        Menu.worldMapBG.ShowCurrentCity();
    }

    /// <summary>Where the player stood before, to look at while a reward waits for its turn.</summary>
    private void ShowLastVisit()
    {
        // A saved city that is null or not in the list falls back to the first one.
        DataWorldMap city = Map.ListDataCity.Find(row => row.name == PlayerData.worldMapCity) ?? Map.ListDataCity[0];
        cityText.Text = PlayerData.worldMapCity ?? "";
        ShowNextRankCity(city, Map.GetNextCityData(city), PlayerData.worldMapLevel, isTweenProgress: false);
        Menu.worldMapBG.ShowCity(city);
    }

    private void SaveVisit()
    {
        PlayerData.worldMapCity = City.name;
        PlayerData.worldMapLevel = PlayerMileStone;
        // Raised after both fields are set, so that a save triggered here holds a matching city
        // and level.
        EventController.RaiseEvent(EventList.SAVE_DATA);
    }

    private void SetProgressText(int done, int length) => textProgress.Text = $"{done} / {length}";
}
