namespace Vesk.Framework;

/// <summary>The behaviours' accessors, for shared records.</summary>
public static class IDataExt
{
    public static ServicesController Services(this IData _) => _BaseBehaviour.Services;

    public static Game Game(this IData _) => _BaseBehaviour.Game;

    public static GamePlayGroup GamePlay(this IData _) => _BaseBehaviour.GamePlay;

    public static PlayerSecret PlayerData(this IData _) => _BaseBehaviour.PlayerData;

    public static UIGroup UI(this IData _) => _BaseBehaviour.UI;

    public static GameConfig Config(this IData _) => _BaseBehaviour.Config;
}
