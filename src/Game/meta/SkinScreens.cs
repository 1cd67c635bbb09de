namespace Vesk.Meta;

/// <summary>
/// The screens and popups of the chosen skin, as the game reaches them through its registries, which know them only as
/// screens. Each getter answers the one that registered under its type last, or the layout that the variant chose.
/// </summary>
public static class SkinScreens
{
    private const int MaxItemsInSmallCityLayout = 6;

    extension(UIGroup ui)
    {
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

        public ScreenInGame? screenInGameV1 => ui.LayoutOf("screenInGameV1") as ScreenInGame;
        public ScreenInGame? screenInGameV2 => ui.LayoutOf("screenInGameV2") as ScreenInGame;
        public ScreenMainMenu? screenMainMenuV1 => ui.LayoutOf("screenMainMenuV1") as ScreenMainMenu;
        public ScreenMainMenu? screenMainMenuV2 => ui.LayoutOf("screenMainMenuV2") as ScreenMainMenu;
        public ScreenMainMenu? screenMainMenuV3 => ui.LayoutOf("screenMainMenuV3") as ScreenMainMenu;
        public ScreenMainMenu? screenMainMenuV4 => ui.LayoutOf("screenMainMenuV4") as ScreenMainMenu;
        public ScreenMainMenu? screenMainMenuV5 => ui.LayoutOf("screenMainMenuV5") as ScreenMainMenu;

        public ScreenCityUnlocked ScreenCityUnlockedV1 => (ScreenCityUnlocked)ui.LayoutOf("ScreenCityUnlockedV1")!;
        public ScreenCityUnlocked ScreenCityUnlockedV2 => (ScreenCityUnlocked)ui.LayoutOf("ScreenCityUnlockedV2")!;
        public ScreenCityUnlocked ScreenCityUnlockedV3 => (ScreenCityUnlocked)ui.LayoutOf("ScreenCityUnlockedV3")!;

        /// <summary>The dress-up layout of the variant, built the first time it is asked for.</summary>
        public ScreenInGame GetScreenInGameAB() => ui.InGameLayout(Variant.Current.IsFashionShow);

        /// <summary>The main menu of the variant, built the first time it is asked for.</summary>
        public ScreenMainMenu GetScreenMainMenuAB() => ui.MainMenuLayout(Variant.Current.Menu);

        /// <summary>The dress-up screen in the fashion-show or the wardrobe layout, built when first wanted.</summary>
        public ScreenInGame InGameLayout(bool isFashionShow) => (ScreenInGame)ui.LayoutOf(
            isFashionShow ? "screenInGameV2" : "screenInGameV1",
            () => ui.screens!.BuildInGame(isFashionShow));

        /// <summary>The main menu with room for these features, built when first wanted.</summary>
        public ScreenMainMenu MainMenuLayout(MenuFeatures features) => (ScreenMainMenu)ui.LayoutOf(
            features switch
            {
                MenuFeatures.LiveModel => "screenMainMenuV5",
                MenuFeatures.Tasks => "screenMainMenuV4",
                MenuFeatures.WorldMap => "screenMainMenuV3",
                MenuFeatures.Shop => "screenMainMenuV2",
                _ => "screenMainMenuV1",
            },
            () => ui.screens!.BuildMainMenu(features));

        public ScreenCityUnlocked GetScreenCityUnlocked(int numberItems) => numberItems switch
        {
            0 => ui.ScreenCityUnlockedV1,
            <= MaxItemsInSmallCityLayout => ui.ScreenCityUnlockedV2,
            _ => ui.ScreenCityUnlockedV3,
        };

        public Sprite? GetPlayerSprite() => ui.Popup.PopupChooseAvatar.GetPlayerSprite();
    }

    extension(GroupPopup popups)
    {
        public PopupChooseAvatar PopupChooseAvatar => Pool.Get<PopupChooseAvatar>();
        public PopupSetting PopupSetting => Pool.Get<PopupSetting>();
        public PopupRateUs PopupRateUs => Pool.Get<PopupRateUs>();

        public PopupPlayerProfile PopupPlayerProfile =>
            _BaseBehaviour.Game.isHaveRankUp ? Pool.Get<PopupPlayerProfileWithBadge>() : Pool.Get<PopupPlayerProfile>();
    }
}
