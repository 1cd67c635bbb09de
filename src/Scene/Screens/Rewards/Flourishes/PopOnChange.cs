namespace Vesk.Scene;

/// <summary>Pops its node when a label's text or an image's picture changes while it is in view.</summary>
public sealed class PopOnChange : Behaviour
{
    public Label? label;
    public Image? image;

    /// <summary>Played when the image changes to <see cref="burstsFor"/>.</summary>
    public ParticleEmitter? burst;
    public Sprite? burstsFor;

    private (string? Text, Sprite? Sprite)? m_Seen;

    protected override void OnActivated() => m_Seen = null;

    protected override void OnLateUpdate()
    {
        (string? Text, Sprite? Sprite) now = (label?.Text, image?.Sprite);
        if (m_Seen is not null && m_Seen != now)
        {
            Flourish.Pop(Node);
            if (now.Sprite == burstsFor)
            {
                burst?.Play();
            }
        }

        m_Seen = now;
    }
}
