namespace Vesk.Scene;

/// <summary>The decoration of one side of a reveal, which follows what the game tells of that side and its badge.</summary>
public sealed class Contestant : Behaviour
{
    /// <summary>A badge this near the middle is on its way to the winner's place.</summary>
    private const float WinningReach = 190;

    public Image beam = null!;
    public Node badge = null!;
    public Node crown = null!;
    public ParticleEmitter landing = null!;

    private bool m_IsLandingDue;

    public bool IsBeingScored { get; private set; }

    public bool HasWon { get; private set; }

    /// <summary>From 0 to 1 as the badge moves to the middle.</summary>
    public float Victory => MathF.Max(1 - MathF.Abs(badge.LocalX) / WinningReach, 0);

    public void Follow(RevealCues cues)
    {
        cues.Opened += () => (IsBeingScored, HasWon, m_IsLandingDue) = (false, false, false);
        cues.ScoringBegan += () => IsBeingScored = true;
        cues.ScoringEnded += () => IsBeingScored = false;
        cues.ItemScored += () => m_IsLandingDue = true;
        cues.Won += () => HasWon = true;
    }

    // What the game told in the frame is shown at its late step, once the frame's tweens have run.
    protected override void OnLateUpdate()
    {
        crown.Active = HasWon;
        if (m_IsLandingDue)
        {
            m_IsLandingDue = false;
            landing.Play();
        }
    }
}
