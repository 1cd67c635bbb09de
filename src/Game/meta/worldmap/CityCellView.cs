/*
 * Fills one recycled cell of the world map list with a city and the rewards on the road above it.
 * SetData compares the city's milestone with the saved trophies to choose the locked or unlocked
 * look. It then passes the rows from GetMidDataItems to SetMidDataItems, which reuses the markers
 * in listMilestoneMid, and to SetProgressBar. Trophies is the saved worldMapLevel, so a cell does
 * not run ahead of what the menu has recorded.
 */
namespace Vesk.Meta;

/// <summary>A city on the world map and the road up to the next, at the trophies the menu last showed.</summary>
public sealed partial class CityCellView : ListCell
{
    public const float CellViewSize = 1327;
    public const float Offset = 75;
    public const float OffsetBegin = 70;

    public Label textCityLock = null!;
    public Label textCityUnlock = null!;
    public Label textGoldValue = null!;
    public string textGoldSprite = "";
    public Label textMilestone = null!;
    public Node objLock = null!;
    public Node objUnlock = null!;
    public Node cityImageLock = null!;
    public Node cityImageUnlock = null!;
    public Node bgLock = null!;
    public Node bgUnlock = null!;
    public Node progressBar = null!;
    public List<MilestoneMid> listMilestoneMid = [];
    public Node comingSoon = null!;
    public Node worldPointObj = null!;
    public Label worldPointText = null!;

    private static WorldMapConfig Map => _BaseBehaviour.Config.WorldMapConfig;

    private static int Trophies => _BaseBehaviour.PlayerData.worldMapLevel;

    /// <summary>Leaves only the child that is named after the city active.</summary>
    public static void ShowPictureOf(DataWorldMap city, Node pictures)
    {
        foreach (Node picture in pictures.Children)
        {
            picture.Active = picture.Name == city.name;
        }
    }

    public void SetData(DataWorldMap city)
    {
        textMilestone.Text = city.milestone.ToString();
        textGoldValue.Text = city.amount + textGoldSprite;
        textCityLock.Text = textCityUnlock.Text = city.name;

        // A city opens at exactly its milestone: with a milestone of 40, 39 trophies leave it
        // locked and 40 unlock it.
        bool isLocked = Trophies < city.milestone;
        objLock.Active = cityImageLock.Active = bgLock.Active = isLocked;
        objUnlock.Active = cityImageUnlock.Active = bgUnlock.Active = !isLocked;
        ShowPictureOf(city, isLocked ? cityImageLock : cityImageUnlock);

        List<DataWorldMap>? mid = Map.GetMidDataItems(city);
        // Cities behind the current one show no markers; the current city and those ahead do.
        SetMidDataItems(mid, city.milestone >= Map.GetCurrentCityData()!.milestone);
        SetProgressBar(city, mid);
    }

    public void SetMidDataItems(List<DataWorldMap>? rows, bool isShowMidItems)
    {
        // The cell is reused, so the markers of its former city must be hidden even when the
        // method returns early.
        listMilestoneMid.ForEach(marker => marker.SetActive(false));
        if (rows is null || !isShowMidItems)
        {
            return;
        }

        PlaceMarkers(rows.Count, Offset + OffsetBegin);
        // Zip stops at the shorter list, so rows beyond the available markers are not shown.
        foreach ((MilestoneMid marker, DataWorldMap row) in listMilestoneMid.Zip(rows))
        {
            marker.SetData(row);
            marker.SetActive(true);
        }
    }

    public void TestPlaceMarkers() => PlaceMarkers(listMilestoneMid.Count, 0);

    public void TestSetData() => SetData(Map.ListDataCity[1]);

    /// <summary>
    /// The markers divide the height into one leg more than their count: a height of 1200 and 3
    /// markers give legs of 300.
    /// </summary>
    private float GetLegHeight(int markerCount) => Node.Height / (markerCount + 1);

    private void PlaceMarkers(int count, float offset)
    {
        foreach ((int index, MilestoneMid marker) in listMilestoneMid.Take(count).Index())
        {
            // The index starts at zero, so the first marker sits one leg up. With legs of 300 and
            // an offset of 145, three markers stand at 445, 745 and 1045.
            marker.RT.AnchoredY = GetLegHeight(count) * (index + 1) + offset;
        }
    }
}
