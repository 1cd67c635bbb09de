/*
 * Positions, fades and layers the model. SetTransform and TweenTransform ask the caller's function
 * for an anchor within m_HumanTransform, and leave the model where it is if there is none. Two
 * pairs of methods belong together: LoadLastStateHuman restores what SaveLastStateHuman stored,
 * and SetRenderLayerNormal undoes SetRenderLayerScoreWin.
 */
namespace Vesk.Match;

public sealed partial class Human
{
    private const string WinnerLayer = "score-win";

    /// <summary>On the winner's layer, the thousands of a sorting order keep the layer that it came from.</summary>
    private const int OrdersPerLayer = 1000;
    private const float FadeInDelay = 0.3f;
    private const float FadeInSeconds = 1.2f;

    private float m_scale;
    private float m_transformX;
    private float m_transformY;
    private HumanTransform? m_HumanTransform;

    public string TWEEN_SHOW_UP => "ShowFadeIn" + Node.Id;
    public string TweenTransformID => "TweenTransform_" + Node.Id;

    public void SetHumanTransform(HumanTransform? humanTransform) => m_HumanTransform = humanTransform;

    public void SetTransform(Func<HumanTransform, Node?> getTarget)
    {
        if (FindAnchor(getTarget) is { } anchor)
        {
            (Node.LocalPosition, Node.Scale) = (anchor.LocalPosition, anchor.Scale);
        }
    }

    public Sequence TweenTransform(Func<HumanTransform, Node?> getTarget, float time, Ease ease)
    {
        // The model is activated even when no anchor is found. The caller then gets the sequence
        // without a move and can still append to it.
        Sequence move = Tweens.Restart(TweenTransformID);
        SetActive(true);
        return FindAnchor(getTarget) is { } anchor
            ? move.Append(Node.TweenLocalPosition(anchor.LocalPosition, time).Eased(ease))
                .Join(Node.TweenScale(anchor.Scale, time).Eased(ease))
            : move;
    }

    /// <summary>
    /// Only the X scale is stored, and loading applies it to both axes, so the scale should be
    /// uniform. Loading before any save would set the scale to zero.
    /// </summary>
    public void SaveLastStateHuman() =>
        (m_scale, m_transformX, m_transformY) = (Node.Scale.X, Node.LocalX, Node.LocalY);

    public void LoadLastStateHuman() =>
        (Node.Scale, Node.LocalPosition) = (new Vector2(m_scale), new Vector2(m_transformX, m_transformY));

    public void ShowFadeIn()
    {
        SetAlpha(0);
        // The model stays invisible for 0.3 seconds and is fully opaque after 1.5.
        Tweens.Restart(TWEEN_SHOW_UP).Wait(FadeInDelay).Append(Tweens.Float(0, 1, FadeInSeconds, SetAlpha));
    }

    public void SetRenderLayerScoreWin()
    {
        int winnerLayer = SortingLayers.IndexOf(WinnerLayer);
        foreach (SpriteRenderer render in Node.GetAllBelow<SpriteRenderer>())
        {
            int layer = SortingLayers.IndexOf(render.SortingLayer);
            // Layer 0 and the layers from the winner's upwards are left alone, so a second call
            // does not add the thousands again.
            if (layer > 0 && layer < winnerLayer)
            {
                render.SortingLayer = WinnerLayer;
                // Order 25 on layer 3 becomes 3025, above all of layer 2. SetRenderLayerNormal
                // gets 3 from 3025 / 1000 and 25 from 3025 % 1000, which works only if the first
                // order was from 0 to 999.
                render.SortingOrder += OrdersPerLayer * layer;
            }
        }
    }

    /// <summary>
    /// Also brings back what has been taken off since the win, which would otherwise stay above the rest.
    /// </summary>
    public void SetRenderLayerNormal()
    {
        foreach (SpriteRenderer render in ListRender.Where(render => render.SortingLayer == WinnerLayer))
        {
            // The layer must be read before the next line strips the thousands from the order.
            render.SortingLayer = SortingLayers.Names[render.SortingOrder / OrdersPerLayer];
            render.SortingOrder %= OrdersPerLayer;
        }
    }

    private Node? FindAnchor(Func<HumanTransform, Node?> getTarget) =>
        m_HumanTransform is null ? null : getTarget(m_HumanTransform);

    private void SetAlpha(float alpha)
    {
        // Covers inactive renderers too, so an item put on during the fade has the same alpha as
        // the rest.
        foreach (SpriteRenderer render in ListRender)
        {
            render.Alpha = alpha;
        }
    }
}
