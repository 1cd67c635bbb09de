/*
 * Looks both groups up in the Pool at each access, so GamePlayGroup.LocateGroup must run before
 * GamePlay is read.
 */
namespace Vesk.Framework;

public abstract partial class _BaseBehaviour
{
    public static GamePlayGroup GamePlay => Pool.Get<GamePlayGroup>();
    public static BackgroundGroup Background => Pool.Get<BackgroundGroup>();
}

public static partial class IDataExt
{
    public static GamePlayGroup GamePlay(this IData _) => _BaseBehaviour.GamePlay;
}
