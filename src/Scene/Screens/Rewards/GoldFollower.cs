namespace Vesk.Scene;

/// <summary>Keeps a counter at the player's gold and, while it is in view, draws the flying coins to it.</summary>
public sealed class GoldFollower : _BaseBehaviour
{
    public Label amount = null!;
    public Node coin = null!;

    private Node m_FormerTarget = null!;
    private bool m_IsDue;

    protected override void OnWake() => Gold.Watch(Node, _ => WriteAtEndOfFrame());

    protected override void OnActivated()
    {
        (m_FormerTarget, EffectCoin.coinMoveToT) = (EffectCoin.coinMoveToT, coin);
        m_IsDue = false;
        Write();
    }

    protected override void OnDeactivated() => EffectCoin.coinMoveToT = m_FormerTarget;

    // Written once at the end of the frame, however many changes it brought, so that the pop beside the counter sees
    // the new number only in the frame after.
    private void WriteAtEndOfFrame()
    {
        if (IsRunning && !m_IsDue)
        {
            m_IsDue = true;
            StartTask(Writing());
        }
    }

    private IEnumerable<Wait> Writing()
    {
        yield return Wait.EndOfFrame;
        m_IsDue = false;
        Write();
    }

    private void Write()
    {
        string shown = $"{PlayerData.gold}";
        if (amount.Text != shown)
        {
            amount.Text = shown;
        }
    }
}
