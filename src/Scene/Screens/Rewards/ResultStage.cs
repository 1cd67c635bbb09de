namespace Vesk.Scene;

/// <summary>
/// Walks both models back into the room as a result screen opens, so that they stand whole above its sheet: the winner
/// in the middle, the loser small on her own side. Outside a match there is no stage, so the screen shows its backdrop
/// and the cup takes the middle.
/// </summary>
public sealed class ResultStage : _BaseBehaviour
{
    /// <summary>The normal camera's pixels a world unit.</summary>
    public const float PixelsPerUnit = 75;

    /// <summary>The world height that her hair may reach, under the banner.</summary>
    private const float HeadRoom = 8.2f;

    /// <summary>From her soles to the top of her hair, at scale 1.</summary>
    private const float FigureHeight = 18.8f;

    private const float LoserShare = 0.72f;

    /// <summary>The loser stands this much further back, so that she reads as smaller by distance.</summary>
    private const float LoserStepBack = 0.8f;
    private const float LoserX = 4.55f;
    private const float WalkTime = 0.5f;
    private const float LoneCupScale = 1.3f;

    public Node backdrop = null!;
    public Node cup = null!;

    /// <summary>The world height of their soles.</summary>
    public float floor;

    private float m_CupX = float.NaN;

    protected override void OnActivated()
    {
        base.OnActivated();
        if (float.IsNaN(m_CupX))
        {
            m_CupX = cup.LocalX;
        }

        bool isStaged = Background.ingameBG.Enabled;
        backdrop.Active = !isStaged;
        (cup.LocalX, cup.Scale) = isStaged ? (m_CupX, Vector2.One) : (0, new Vector2(LoneCupScale));
        if (isStaged)
        {
            float scale = (HeadRoom - floor) / FigureHeight;
            Walk(GamePlay.GetHumanWin(), Stance.On(floor, 0, scale));
            Human loser = GamePlay.GetHumanLose();
            Walk(loser, Stance.On(floor + LoserStepBack, Math.Sign(loser.Node.LocalX) * LoserX, scale * LoserShare));
        }
    }

    private static void Walk(Human model, Stance stance)
    {
        if (!model.Node.Active)
        {
            return;
        }

        Tweens.Restart(model.TweenTransformID)
            .Append(model.Node.TweenLocalPosition(new Vector2(stance.X, stance.Y), WalkTime).Eased(Ease.InOutQuad))
            .Join(model.Node.TweenScale(stance.Scale, WalkTime).Eased(Ease.InOutQuad));
    }
}
