namespace Vesk.Framework;

/// <summary>
/// The behaviours' accessors, for shared records; those for the services hub and the match state are declared beside
/// them.
/// </summary>
public static partial class IDataExt
{
    public static Game Game(this IData _) => _BaseBehaviour.Game;

    public static PlayerSecret PlayerData(this IData _) => _BaseBehaviour.PlayerData;

    public static UIGroup UI(this IData _) => _BaseBehaviour.UI;

    public static GameConfig Config(this IData _) => _BaseBehaviour.Config;
}
