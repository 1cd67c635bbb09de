namespace Vesk.Scene;

/// <summary>The main menu, the shop, the daily tasks and their popups.</summary>
public static class MenuScreens
{
    public static IEnumerable<Node> Build(UISkin skin, UIGroup ui) =>
    [
        ui.screenMainMenuV1 = MainMenuScreen.Build(skin, MenuFeatures.None).Named(nameof(ui.screenMainMenuV1)),
        ui.screenMainMenuV2 = MainMenuScreen.Build(skin, MenuFeatures.Shop).Named(nameof(ui.screenMainMenuV2)),
        ui.screenMainMenuV3 = MainMenuScreen.Build(skin, MenuFeatures.WorldMap).Named(nameof(ui.screenMainMenuV3)),
        ui.screenMainMenuV4 = MainMenuScreen.Build(skin, MenuFeatures.Tasks).Named(nameof(ui.screenMainMenuV4)),
        ui.screenMainMenuV5 = MainMenuScreen.Build(skin, MenuFeatures.LiveModel).Named(nameof(ui.screenMainMenuV5)),
        ShopScreen.Build(skin),
        DailyTaskScreen.Build(skin),
    ];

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
