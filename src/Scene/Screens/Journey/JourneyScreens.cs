namespace Vesk.Scene;

/// <summary>Ranks, the world map and their rewards.</summary>
public static class JourneyScreens
{
    public static IEnumerable<Node> Build(UISkin skin) =>
    [
        WorldMapScreen.Build(skin).Node,
        MapRewardScreens.Gold(skin).Node,
        MapRewardScreens.Item(skin).Node,
        MapRewardScreens.City(skin, pictureWidth: 600, columns: 1).Named("ScreenCityUnlockedV1").Node,
        MapRewardScreens.City(skin, pictureWidth: 480, columns: 3).Named("ScreenCityUnlockedV2").Node,
        MapRewardScreens.City(skin, pictureWidth: 370, columns: 4).Named("ScreenCityUnlockedV3").Node,
        UnlockPopups.Categories(skin).Node,
        UnlockPopups.Items(skin).Node,
        UnlockPopups.FreeItems(skin).Node,
    ];
}
