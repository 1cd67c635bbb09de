namespace Vesk.Scene;

/// <summary>The decoration of one side of a reveal, which follows that side's badge and score.</summary>
public sealed class Contestant : Behaviour
{
    /// <summary>A badge this near the middle is on its way to the winner's place.</summary>
    private const float WinningReach = 190;

    /// <summary>Seconds for which a score has rested before a change counts as a new star's landing.</summary>
    private const float RestTime = 0.3f;

    public Image beam = null!;
    public Node badge = null!;
    public Node crown = null!;
    public Node scoreBlock = null!;
    public Label score = null!;
    public ParticleEmitter landing = null!;

    private string m_ShownScore = "";
    private double m_ChangeTime;

    public bool IsBeingScored => scoreBlock.Scale.X > 1;

    /// <summary>From 0 to 1 as the badge moves to the middle.</summary>
    public float Victory => MathF.Max(1 - MathF.Abs(badge.LocalX) / WinningReach, 0);

    protected override void OnLateUpdate()
    {
        crown.Active = Victory >= 1;
        if (score.Text == m_ShownScore)
        {
            return;
        }

        if (score.Text != "0" && Clock.Time - m_ChangeTime > RestTime)
        {
            landing.Play();
        }

        (m_ShownScore, m_ChangeTime) = (score.Text, Clock.Time);
    }
}
