namespace Vesk.Scene;

/// <summary>The skin chooser; the dress-up screen's layouts are built one at a time.</summary>
public static class DressUpScreens
{
    public static IEnumerable<LaterScreen> Build(UISkin skin) => [LaterScreen.Of(() => SkinsScreen.Build(skin))];
}
