namespace Vesk.Meta;

/// <summary>
/// Presents a reward that is already in the player record. Its gold is pending there, and flies to the counter once,
/// however the screen goes away.
/// </summary>
public abstract class ScreenReward : ScreenUI
{
    public Button btnOK = null!;

    private int m_GoldToFly;

    protected void ShowWithGold(int pendingGold)
    {
        m_GoldToFly += pendingGold;
        Show();
    }

    protected override void OnWake()
    {
        SetEvent(btnOK, Hide);
        onHide += SendCoins;
    }

    private void SendCoins()
    {
        if (m_GoldToFly > 0)
        {
            EffectCoin.ShowEffect(m_GoldToFly, EffectCoinGroup.RewardCoins);
            m_GoldToFly = 0;
        }

        EventController.RaiseEvent(EventList.SAVE_DATA);
    }
}
