namespace Vesk.Scene;

/// <summary>The shop, the daily tasks and the menu's popups; the main menu's layouts are built one at a time.</summary>
public static class MenuScreens
{
    public static IEnumerable<LaterScreen> Build(UISkin skin) =>
        [LaterScreen.Of(() => ShopScreen.Build(skin)), LaterScreen.Of(() => DailyTaskScreen.Build(skin))];

    public static IEnumerable<LaterScreen> Popups(UISkin skin) =>
    [
        LaterScreen.Of(() => ProfilePopup.Build(skin)),
        LaterScreen.Of(() => ProfilePopup.BuildWithBadge(skin)),
        LaterScreen.Of(() => AvatarPopup.Build(skin)),
        LaterScreen.Of(() => SettingsPopup.Build(skin)),
        LaterScreen.Of(() => SettingsPopup.BuildFull(skin)),
        LaterScreen.Of(() => RateUsPopup.Build(skin)),
    ];
}
