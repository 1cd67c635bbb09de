namespace Vesk.Scene;

/// <summary>Shows that a rival is being looked for until the game finds one, and celebrates when it does.</summary>
public sealed class RivalSearch : Behaviour
{
    private const float GreetingScale = 1.2f, GreetingTime = 0.3f;

    public Node rival = null!;
    public Node searching = null!;
    public ParticleEmitter found = null!;

    private bool m_IsSearching = true;

    public void Follow(ScreenMatching screen)
    {
        screen.RivalSought += () => m_IsSearching = true;
        screen.RivalFound += () => m_IsSearching = false;
    }

    // The news is acted on at the late step, once the frame's tweens have run, so that the greeting starts with the
    // next frame.
    protected override void OnLateUpdate()
    {
        if (searching.Active == m_IsSearching)
        {
            return;
        }

        if (!m_IsSearching)
        {
            found.Play();
            rival.Scale = new Vector2(GreetingScale);
            rival.TweenScale(1, GreetingTime).Eased(Ease.OutBack);
        }

        searching.Active = m_IsSearching;
    }
}
