/*
 * Plays the opening of the result screen: heading, reward caption, gold count, extras, the
 * doubling offer and last the decline button. HideAllAndPrepareBeforeShow must run before
 * StartAnim, since the animation only reveals what was hidden. Subclasses supply the heading
 * through AppendHeading and may add a reward through AppendExtraReward. One sequence, named after
 * the node, sets the order.
 */
namespace Vesk.Meta;

public abstract partial class ResultScreen
{
    private const float OpeningDelay = 0.1f;

    private static string CoinTag =>
        Variant.Current.IsOrlet ? "<sprite=\"gold_white\" name=\"gold_white\">" : "<sprite index=0>";

    private string OpeningID => $"ResultOpening{Node.Id}";

    public virtual void HideAllAndPrepareBeforeShow()
    {
        topPanel.Active = false;
        Conceal(banner, bannerTitle, rewardTxt);
        ResultPanel.Active = true;
        HideButtons();
        goldAddText.Text = "";
        coinObj.Active = false;
        if (Variant.Current.IsOrlet)
        {
            mainPanel.Active = true;
        }
    }

    public void StartAnim()
    {
        // Only the caption of the decline button fades in; its face is there at once.
        Label? refusal = btnNoThank.Node.GetBelow<Label>(includeInactive: true);
        // Hidden now, as the caption would otherwise appear in full together with its button and
        // then have nothing to fade.
        refusal?.Alpha = 0;
        Sequence opening = Tweens.Restart(OpeningID).Wait(OpeningDelay);
        AppendHeading(opening);
        opening
            .Append(FadeIn(rewardTxt))
            .Call(() => coinObj.Active = true)
            .Append(CountGold(0, m_addGold, timeShowEff));
        AppendExtraReward(opening);
        // With timeShowEff at 0.5, the offer starts half a second after the last reward and the
        // decline button follows 0.5 later, or directly when isFastNoThank is set.
        opening
            .Wait(timeShowEff)
            .Call(OfferDoubling)
            .Wait(Game.isFastNoThank ? 0 : timeShowEff)
            .Call(() => btnNoThank.Node.Active = true);
        if (refusal is not null)
        {
            opening.Append(FadeIn(refusal));
        }
    }

    /// <summary>Counts the gold won up, as "x45" or, without the prefix, as "45".</summary>
    internal Tween CountGold(int from, int to, float seconds, string prefix = "x") =>
        Tweens.Float(from, to, seconds, gold => goldAddText.Text = $"{prefix}{(int)gold}");

    /// <summary>
    /// Clears the alpha and also switches the node off. FadeIn raises only the alpha, so a
    /// concealed part needs Activate as well before it can be seen.
    /// </summary>
    protected static void Conceal(params ReadOnlySpan<Drawable> parts)
    {
        foreach (Drawable part in parts)
        {
            part.Alpha = 0;
            part.Node.Active = false;
        }
    }

    protected static void Activate(params ReadOnlySpan<Drawable> parts)
    {
        foreach (Drawable part in parts)
        {
            part.Node.Active = true;
        }
    }

    /// <summary>Adds what comes before the reward caption to the opening animation.</summary>
    protected abstract void AppendHeading(Sequence opening);

    /// <summary>Adds what comes between the gold and the buttons.</summary>
    protected virtual void AppendExtraReward(Sequence opening)
    {
    }

    /// <summary>
    /// Starts from whatever alpha the part has, so a part that is already opaque shows no fade.
    /// </summary>
    protected Tween FadeIn(Drawable part) => part.TweenAlpha(1, timeShowEff).Eased(easeDefault);

    /// <summary>
    /// Runs as one step of the opening, but its fade is a separate tween, so the sequence moves on
    /// to its next wait while the button appears. A win of 45 reads "Get 90".
    /// </summary>
    private void OfferDoubling()
    {
        goldAddTextX2.Text = $"Get {2 * m_addGold} <size=100>{CoinTag}</size>";
        CanvasGroup face = btnX2.Node.GetOrAdd<CanvasGroup>();
        // Cleared before the button is switched on, so that it does not flash at full strength.
        face.Alpha = 0;
        btnX2.Node.Active = true;
        face.TweenAlpha(1, timeShowEff).Eased(easeDefault);
    }

    private void HideButtons() => btnX2.Node.Active = btnNoThank.Node.Active = false;
}
