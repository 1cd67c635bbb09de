namespace Vesk.Scene;

/// <summary>The shop, the daily tasks and the menu's popups; the main menu's layouts are built one at a time.</summary>
public static class MenuScreens
{
    public static IEnumerable<Node> Build(UISkin skin) => [ShopScreen.Build(skin), DailyTaskScreen.Build(skin)];

    public static IEnumerable<Node> Popups(UISkin skin) =>
    [
        ProfilePopup.Build(skin),
        ProfilePopup.BuildWithBadge(skin),
        AvatarPopup.Build(skin),
        SettingsPopup.Build(skin),
        SettingsPopup.BuildFull(skin),
        RateUsPopup.Build(skin),
    ];
}
