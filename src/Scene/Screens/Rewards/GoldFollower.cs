namespace Vesk.Scene;

/// <summary>Keeps a label at the player's gold.</summary>
public sealed class GoldFollower : _BaseBehaviour
{
    public Label amount = null!;

    private int? m_Shown;

    protected override void OnActivated() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (m_Shown != PlayerData.gold)
        {
            m_Shown = PlayerData.gold;
            amount.Text = $"{m_Shown}";
        }
    }
}
