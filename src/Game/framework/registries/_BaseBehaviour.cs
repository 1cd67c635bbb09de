namespace Vesk.Framework;

/// <summary>
/// The base of the game's behaviours, with the accessors for the shared objects. The accessors for the services hub,
/// the match state and the background are declared beside those types, so that this folder names none of them.
/// </summary>
public abstract partial class _BaseBehaviour : BaseBehaviour
{
    public static Game Game => Pool.Get<Game>();
    public static PlayerSecret PlayerData => Pool.Get<PlayerSecret>();
    public static UIGroup UI => Pool.Get<UIGroup>();
    public static GameConfig Config => Pool.Get<GameConfig>();
    public static EffectCoinGroup EffectCoin => Pool.Get<EffectCoinGroup>();

    /// <summary>What the gold counters show; a counter binds to it.</summary>
    public static Observed<int> Gold => Pool.Get<Wallet>().Gold;

    public virtual void SetActive(bool isActive) => Node.Active = isActive;

    public virtual void SetActive(Node? obj, bool isActive) => obj?.Active = isActive;

    public virtual void SetActive(Component? component, bool isActive) => component?.Node.Active = isActive;
}
