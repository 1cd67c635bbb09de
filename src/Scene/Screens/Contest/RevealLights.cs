namespace Vesk.Scene;

/// <summary>Lights the side that is being scored, and at the end the winner alone.</summary>
public sealed class RevealLights : _BaseBehaviour
{
    private const float IdleBeam = 0.3f, LoserBadgeScale = 0.74f, VeilAlpha = 0.66f;

    /// <summary>Alpha a second.</summary>
    private const float BeamSpeed = 3;

    /// <summary>Seconds after the verdict in which the lights come up for the bright result.</summary>
    private const float DawnStart = 1.3f, DawnEnd = 1.9f;

    public Contestant player = null!;
    public Contestant opponent = null!;
    public Node versus = null!;
    public ColorFill veil = null!;
    public Node finale = null!;
    public Node proclamation = null!;

    private float m_FaintestBackground;
    private float m_SinceVerdict;

    protected override void OnActivated() => (m_FaintestBackground, m_SinceVerdict) = (1, 0);

    protected override void OnLateUpdate()
    {
        Follow(player, opponent);
        Follow(opponent, player);

        // The fades follow the winner's badge on its way; the verdict itself is what the game tells.
        float verdict = MathF.Max(player.Victory, opponent.Victory);
        bool isDecided = player.HasWon || opponent.HasWon;
        m_SinceVerdict = isDecided ? m_SinceVerdict + Clock.DeltaTime : 0;
        float dark = Math.Clamp((DawnEnd - m_SinceVerdict) / (DawnEnd - DawnStart), 0, 1);

        // The veil comes in with the returning background, so that the stage does not flash bright before the verdict.
        float background = Background.ingameBG.Alpha;
        m_FaintestBackground = MathF.Min(m_FaintestBackground, background);
        veil.Alpha = VeilAlpha * dark * (background - m_FaintestBackground);
        veil.Node.Active = veil.Alpha > 0;

        versus.Get<CanvasGroup>()!.Alpha = 1 - verdict;
        finale.Get<CanvasGroup>()!.Alpha = verdict * dark;
        finale.Active = verdict * dark > 0;
        proclamation.Active = isDecided;
    }

    private static void Follow(Contestant side, Contestant rival)
    {
        float reach = BeamSpeed * Clock.DeltaTime;
        side.beam.Alpha += Math.Clamp((side.IsBeingScored ? 1 : IdleBeam) - side.beam.Alpha, -reach, reach);
        side.badge.Scale = new Vector2(float.Lerp(1, LoserBadgeScale, rival.Victory));
    }
}
