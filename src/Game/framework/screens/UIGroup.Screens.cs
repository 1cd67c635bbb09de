/*
 * Gives typed access to the skin's screens through Pool and picks among the layouts of the main
 * menu, the dress-up screen and the city screen. The two variant getters call BuildScreens, then
 * return the layout held in its field or build and adopt it. SetScreenAB puts their results in
 * Pool, where ScreenInGame and ScreenMainMenu find them. The variant must be chosen first, which
 * RaiseEvent does before UIController calls SetScreenAB.
 */
namespace Vesk.Framework;

public sealed partial class UIGroup
{
    private const int MaxItemsInSmallCityLayout = 6;

    /// <summary>
    /// Read from Pool at each access, so it follows SetScreenAB; a caller that stores the result
    /// may hold a layout that is no longer the chosen one.
    /// </summary>
    public ScreenMainMenu ScreenMainMenu => Pool.Get<ScreenMainMenu>();
    public ScreenInGame ScreenInGame => Pool.Get<ScreenInGame>();
    public ScreenMatching ScreenMatching => Pool.Get<ScreenMatching>();
    public ScreenShowScore ScreenShowScore => Pool.Get<ScreenShowScore>();
    public ScreenOpenChest ScreenOpenChest => Pool.Get<ScreenOpenChest>();
    public ScreenLevelWin ScreenLevelWin => Pool.Get<ScreenLevelWin>();
    public ScreenLevelLose ScreenLevelLose => Pool.Get<ScreenLevelLose>();
    public ScreenDailyTask ScreenDailyTask => Pool.Get<ScreenDailyTask>();
    public ScreenFreeItemRotation ScreenFreeItemRotation => Pool.Get<ScreenFreeItemRotation>();
    public ScreenRankUp ScreenRankUp => Pool.Get<ScreenRankUp>();
    public ScreenRankUpItem ScreenRankUpItem => Pool.Get<ScreenRankUpItem>();
    public ScreenChangeModel ScreenChangeModel => Pool.Get<ScreenChangeModel>();
    public ScreenShopGold ScreenShopGold => Pool.Get<ScreenShopGold>();
    public ScreenTutorial ScreenTutorial => Pool.Get<ScreenTutorial>();
    public ScreenLoading ScreenLoading => Pool.Get<ScreenLoading>();
    public ScreenGoldReward ScreenGoldReward => Pool.Get<ScreenGoldReward>();
    public ScreenWorldMap ScreenWorldMap => Pool.Get<ScreenWorldMap>();
    public ScreenMysteryGift ScreenMysteryGift => Pool.Get<ScreenMysteryGift>();
    public ScreenLevelWinMysteryGift ScreenLevelWinMysteryGift => Pool.Get<ScreenLevelWinMysteryGift>();
    public ScreenLevelLoseMysteryGift ScreenLevelLoseMysteryGift => Pool.Get<ScreenLevelLoseMysteryGift>();
    public ScreenItemReward ScreenItemReward => Pool.Get<ScreenItemReward>();
    public GroupPopup Popup => Pool.Get<GroupPopup>();

    /// <summary>Points the main menu and the dress-up screen at the layouts that the feature flags choose.</summary>
    public void SetScreenAB()
    {
        // The type is inferred from the getter's return type, the same one that the ScreenInGame
        // property asks for.
        Pool.Set(GetScreenInGameAB());
        Pool.Set(GetScreenMainMenuAB());
    }

    /// <summary>The dress-up layout of the variant, built the first time it is asked for.</summary>
    public ScreenInGame GetScreenInGameAB()
    {
        BuildScreens();
        // Each layout has its own field, so returning to an earlier variant gives back the screen
        // already built.
        return Variant.Current.IsFashionShow
            ? screenInGameV2 ??= Adopt(screens!.BuildInGame(this, isFashionShow: true), nameof(screenInGameV2))
            : screenInGameV1 ??= Adopt(screens!.BuildInGame(this, isFashionShow: false), nameof(screenInGameV1));
    }

    /// <summary>The main menu of the variant, built the first time it is asked for.</summary>
    public ScreenMainMenu GetScreenMainMenuAB()
    {
        BuildScreens();
        MenuFeatures features = Variant.Current.Menu;
        // The value is matched as a whole: anything but the four named values takes the V1 field,
        // yet Menu still hands the actual features to BuildMainMenu.
        return features switch
        {
            MenuFeatures.LiveModel => screenMainMenuV5 ??= Menu(nameof(screenMainMenuV5)),
            MenuFeatures.Tasks => screenMainMenuV4 ??= Menu(nameof(screenMainMenuV4)),
            MenuFeatures.WorldMap => screenMainMenuV3 ??= Menu(nameof(screenMainMenuV3)),
            MenuFeatures.Shop => screenMainMenuV2 ??= Menu(nameof(screenMainMenuV2)),
            _ => screenMainMenuV1 ??= Menu(nameof(screenMainMenuV1)),
        };

        // Relies on the BuildScreens call above for screens to be set.
        ScreenMainMenu Menu(string name) => Adopt(screens!.BuildMainMenu(this, features), name);
    }

    /// <summary>
    /// For example, 0 items give V1, 1 and 6 give V2, and 7 gives V3.
    /// </summary>
    public ScreenCityUnlocked GetScreenCityUnlocked(int numberItems) => numberItems switch
    {
        0 => ScreenCityUnlockedV1,
        <= MaxItemsInSmallCityLayout => ScreenCityUnlockedV2,
        _ => ScreenCityUnlockedV3,
    };
}
