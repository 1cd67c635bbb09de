namespace Vesk.Scene;

/// <summary>Ranks, the world map and their rewards.</summary>
public static class JourneyScreens
{
    public static IEnumerable<Node> Build(UISkin skin, UIGroup ui) =>
    [
        WorldMapScreen.Build(skin).Node,
        MapRewardScreens.Gold(skin).Node,
        MapRewardScreens.Item(skin).Node,
        (ui.ScreenCityUnlockedV1 = MapRewardScreens.City(skin, pictureWidth: 600, columns: 1)).Node,
        (ui.ScreenCityUnlockedV2 = MapRewardScreens.City(skin, pictureWidth: 480, columns: 3)).Node,
        (ui.ScreenCityUnlockedV3 = MapRewardScreens.City(skin, pictureWidth: 370, columns: 4)).Node,
        UnlockPopups.Categories(skin).Node,
        UnlockPopups.Items(skin).Node,
        UnlockPopups.FreeItems(skin).Node,
    ];
}
