namespace Vesk.Scene;

/// <summary>Keeps a counter at the player's gold and, while it is in view, draws the flying coins to it.</summary>
public sealed class GoldFollower : _BaseBehaviour
{
    public Label amount = null!;
    public Node coin = null!;

    private int? m_Shown;
    private Node m_FormerTarget = null!;

    protected override void OnActivated()
    {
        (m_FormerTarget, EffectCoin.coinMoveToT) = (EffectCoin.coinMoveToT, coin);
        OnLateUpdate();
    }

    protected override void OnDeactivated() => EffectCoin.coinMoveToT = m_FormerTarget;

    protected override void OnLateUpdate()
    {
        if (m_Shown != PlayerData.gold)
        {
            m_Shown = PlayerData.gold;
            amount.Text = $"{m_Shown}";
        }
    }
}
