namespace Vesk.Scene;

/// <summary>Small motions that make a reward felt. None of them means anything to the game.</summary>
public static class Flourish
{
    private const float PopScale = 1.18f;
    private const float EntranceSeconds = 0.4f;

    /// <summary>Makes a widget spring out whenever it appears, throwing these particles.</summary>
    public static T PoppingIn<T>(this T widget, ParticleEmitter? burst = null)
        where T : IOnNode => widget.Holding(burst).With(new PopIn { seconds = EntranceSeconds, burst = burst });

    /// <summary>Swells and settles again.</summary>
    public static void Pop(Node node) => Tweens.Restart(node)
        .Append(node.TweenScale(PopScale, 0.1f))
        .Append(node.TweenScale(1, 0.3f).Eased(Ease.OutBack));

    /// <summary>For a prize just won.</summary>
    public static void Celebrate(Node prize, ParticleEmitter stars)
    {
        Pop(prize);
        stars.Play();
        Pool.Get<ConfettiGroup>().ShowConfetti();
    }
}
