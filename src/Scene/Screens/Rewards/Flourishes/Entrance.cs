namespace Vesk.Scene;

/// <summary>Springs its node out when it is activated or, if its picture is still transparent, when that begins to show.</summary>
public sealed class Entrance : Behaviour
{
    private const float Seconds = 0.4f;

    public ParticleEmitter? burst;

    private bool m_IsWaiting;

    protected override void OnActivated() => (m_IsWaiting, Node.Scale) = (true, Vector2.Zero);

    protected override void OnDeactivated() => Tweens.Kill(Node);

    protected override void OnLateUpdate()
    {
        if (m_IsWaiting && Node.Get<Image>() is not { Alpha: 0 })
        {
            m_IsWaiting = false;
            Node.TweenScale(1, Seconds).Eased(Ease.OutBack);
            burst?.Play();
        }
    }
}
