namespace Vesk.Scene;

/// <summary>
/// Makes its node spring up to full size whenever it appears; a transparent picture, when it begins to show.
/// </summary>
public sealed class PopIn : Behaviour
{
    private const float StartScale = 0.5f;

    public float seconds = 0.25f;

    /// <summary>Played as it springs.</summary>
    public ParticleEmitter? burst;

    private bool m_IsWaiting;

    protected override void OnActivated()
    {
        Tweens.Kill(this);
        (m_IsWaiting, Node.Scale) = (true, new Vector2(StartScale));
    }

    protected override void OnLateUpdate()
    {
        if (m_IsWaiting && Node.Get<Image>() is not { Alpha: 0 })
        {
            m_IsWaiting = false;
            Node.TweenScale(1, seconds).Eased(Ease.OutBack).Tagged(this).InRealTime();
            burst?.Play();
        }
    }
}
