/*
 * Lists the journey's screens as lambdas wrapped in LaterScreen, so that calling Build constructs
 * none of them itself. The three city layouts share one screen type, so each also passes a name of
 * its own, which has to stay distinct.
 */
namespace Vesk.Scene;

/// <summary>Ranks, the world map and their rewards.</summary>
public static class JourneyScreens
{
    public static IEnumerable<LaterScreen> Build(UISkin skin) =>
    [
        LaterScreen.Of(() => WorldMapScreen.Build(skin)),
        LaterScreen.Of(() => MapRewardScreens.Gold(skin)),
        LaterScreen.Of(() => MapRewardScreens.Item(skin)),
        LaterScreen.Of(() => MapRewardScreens.City(skin, pictureWidth: 600, columns: 1), "ScreenCityUnlockedV1"),
        LaterScreen.Of(() => MapRewardScreens.City(skin, pictureWidth: 480, columns: 3), "ScreenCityUnlockedV2"),
        LaterScreen.Of(() => MapRewardScreens.City(skin, pictureWidth: 370, columns: 4), "ScreenCityUnlockedV3"),
        LaterScreen.Of(() => UnlockPopups.Categories(skin)),
        LaterScreen.Of(() => UnlockPopups.Items(skin)),
        LaterScreen.Of(() => UnlockPopups.FreeItems(skin)),
    ];
}
