namespace Vesk.Scene;

/// <summary>The dress-up layouts and the skin chooser.</summary>
public static class DressUpScreens
{
    public static IEnumerable<Node> Build(UISkin skin, UIGroup ui) =>
    [
        ui.screenInGameV1 = DressUpScreen.Build(skin, DressUpLayout.Wardrobe).Named(nameof(ui.screenInGameV1)),
        ui.screenInGameV2 = DressUpScreen.Build(skin, DressUpLayout.FashionShow).Named(nameof(ui.screenInGameV2)),
        SkinsScreen.Build(skin),
    ];
}
