namespace Vesk.Meta;

public sealed partial class CityCellView
{
    /// <summary>How far the player's marker is raised to clear a stop that it stands on.</summary>
    private const float MarkerLift = 40;

    public void SetProgressBar(DataWorldMap city, List<DataWorldMap>? mid)
    {
        DataWorldMap? next = Map.GetNextCityData(city);
        comingSoon.Active = next is null;
        worldPointObj.Active = city == Map.GetCurrentCityData();
        worldPointText.Text = Trophies.ToString();

        List<int> stops = [city.milestone, .. (mid ?? []).Select(row => row.milestone)];

        // Past the last city the road ends at its stop, so the marker stands on the stop as it does on arrival; left
        // down, the pin at the road's end would cover the city's stop.
        bool isOnStop = stops.Contains(Trophies) || (next is null && Trophies >= city.milestone);
        SetProgressBarHeight(GetTravelled(stops, next), isOnStop);
    }

    public void SetProgressBarHeight(float height, bool isOnMilestone)
    {
        progressBar.Height = height > 0 ? height + OffsetBegin : height;
        worldPointObj.AnchoredY = isOnMilestone ? MarkerLift : 0;
    }

    /// <summary>The stops, which are the city and its markers, cut the road into legs of one height.</summary>
    private float GetTravelled(List<int> stops, DataWorldMap? next)
    {
        int leg = stops.FindLastIndex(stop => stop <= Trophies);
        if (leg < 0)
        {
            return 0;
        }

        if (next is null)
        {
            return Offset;
        }

        if (Trophies >= next.milestone)
        {
            return CellViewSize;
        }

        int legEnd = leg + 1 < stops.Count ? stops[leg + 1] : next.milestone;
        float share = (float)(Trophies - stops[leg]) / (legEnd - stops[leg]);
        return stops.Count == 1 ? share * CellViewSize : Offset + GetLegHeight(stops.Count - 1) * (leg + share);
    }
}
