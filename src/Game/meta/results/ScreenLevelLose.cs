/*
 * Supplies the steps that differ for a lost match. The inherited Show prepares the parts and
 * promises the gold, and AppendHeading adds this screen's fades to the opening. Once the choice is
 * closed, HandOver flies the gold to the top bar and raises END_LEVEL_ADS when it has landed.
 */
namespace Vesk.Meta;

/// <summary>Pays a lost match's gold. It shows the keys held and never changes them.</summary>
public class ScreenLevelLose : ResultScreen
{
    public Node losePanel = null!;
    public Image orletCupLose = null!;

    public ScreenLevelLose() => (m_timeFly, timeShowEff) = (0.5f, 0.3f);

    protected override Node ResultPanel => losePanel;

    protected override string DoublingPlacement => "Reward Ads x gold";

    public override void HideAllAndPrepareBeforeShow()
    {
        base.HideAllAndPrepareBeforeShow();
        rewardTxt.Node.Active = Variant.Current.IsOrlet;
        ShowKeys(HeldKeys);
    }

    protected override void AppendHeading(Sequence opening)
    {
        opening.Call(() => Activate(banner, bannerTitle, rewardTxt)).Append(FadeIn(banner));
        if (Variant.Current.IsOrlet)
        {
            opening.Append(FadeIn(orletCupLose));
        }

        opening.Append(FadeIn(bannerTitle));
    }

    /// <summary>
    /// Fly and FlyGold have already put callbacks on this tween, to recycle the copy and credit the
    /// gold, so OnComplete has to add callbacks, not replace them.
    /// </summary>
    protected override void HandOver() => FlyGold().OnComplete(() =>
    {
        EventController.RaiseEvent(EventList.GamePlay.END_LEVEL_ADS, new EventParam("level_lose"));
        if (Variant.Current.IsOrlet)
        {
            ClearOrletPanel();
        }
    });

    protected override void ClearOrletPanel()
    {
        base.ClearOrletPanel();
        orletCupLose.Alpha = 0;
    }
}
