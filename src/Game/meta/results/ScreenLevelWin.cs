/*
 * Runs the end of a won match, from the heading to the payment of gold and key. The inherited Show
 * has both promised as pending before anything is paid. Once the choice is closed, HandOver starts
 * the gold flight, adds the key to the player's data at once and flies an icon to each slot that
 * this fills. EndSoon then leads to End, which raises either OPEN_CHEST or END_LEVEL_ADS.
 */
namespace Vesk.Meta;

/// <summary>Pays a won match's gold and a key, and leads to the chests once the key row is full.</summary>
public class ScreenLevelWin : ResultScreen
{
    private const int m_addKey = 1;
    private const float StarTurnSeconds = 4;
    private const float KeyRewardDelay = 0.3f;
    private const float KeyDelayPerSlot = 0.3f;
    private const float EndDelay = 1;

    public Node starPanel = null!;
    public Node keyIcon = null!;
    public Label keyAddText = null!;
    public Image stareff = null!;
    public Image cup = null!;
    public Node keyObj = null!;

    public ScreenLevelWin() => (m_timeFly, timeShowEff) = (0.4f, 0.5f);

    protected override Node ResultPanel => starPanel;

    // The trailing blank is part of the reported name.
    protected override string DoublingPlacement => "Reward Ads x gold ";

    public override void HideAllAndPrepareBeforeShow()
    {
        base.HideAllAndPrepareBeforeShow();
        Conceal(stareff, cup);
        keyAddText.Text = "";
        keyObj.Active = false;
        // The row stays empty during the opening; HandOver fills in the keys held just before the
        // new one flies.
        ShowKeys(0);
    }

    public override void HideAllKeys()
    {
        base.HideAllKeys();
        keyAddText.Node.Active = false;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // The star's turn loops forever and is no step of the opening, so killing OpeningID in the
        // base method does not end it.
        Tweens.Kill(stareff.Node);
    }

    protected override void PromiseReward()
    {
        base.PromiseReward();
        // Show raises SAVE_DATA after this method, so the pending key goes into the same save as
        // the pending gold.
        PlayerData.pendingAddKeyNew = m_addKey;
    }

    /// <remarks>The star burst and the cup are not steps of the opening: they start with it, and are in sight long
    /// before the banner is.</remarks>
    protected override void AppendHeading(Sequence opening)
    {
        RaiseCup();
        opening
            .Call(() =>
            {
                Activate(banner, bannerTitle, stareff, cup);
                rewardTxt.Node.Active = Variant.Current.IsOrlet;
            })
            .Append(FadeIn(banner))
            .Append(FadeIn(bannerTitle))
            .Wait(timeShowEff);
    }

    protected override void AppendExtraReward(Sequence opening) => opening.Wait(KeyRewardDelay).Call(() =>
    {
        if (!Game.isRemoveChest)
        {
            keyAddText.Text = $"x{m_addKey}";
            keyObj.Active = true;
        }
    });

    protected override void HandOver()
    {
        // Nothing here waits for this flight. It takes 0.4 seconds and credits the gold on
        // landing, while End comes a full second later at the earliest.
        FlyGold();
        if (Game.isRemoveChest)
        {
            EndSoon();
            return;
        }

        // Has to be read before AddKey, because the loop flies icons only to the slots between the
        // old count and the new. If the count goes from 1 to 2, only slot 1 gets a flight; if the
        // row was full already, the cap keeps both counts equal and lastFlight stays null.
        int heldBefore = HeldKeys;
        ShowKeys(heldBefore);
        PlayerData.AddKey(m_addKey);
        EventController.RaiseEvent(EventList.SAVE_DATA);

        Tween? lastFlight = null;
        for (int slot = heldBefore; slot < HeldKeys; slot++)
        {
            lastFlight = FlyKey(slot);
        }

        if (lastFlight is null)
        {
            EndSoon();
        }
        else
        {
            lastFlight.OnComplete(EndSoon);
        }
    }

    private void RaiseCup()
    {
        FadeIn(stareff);
        FadeIn(cup);
        Tweens.Kill(stareff.Node);
        stareff.Node.TweenTurn(360, StarTurnSeconds).Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Incremental);
    }

    /// <summary>
    /// The delay depends on the slot and not on the order of flight: slot 2 starts after 0.6
    /// seconds even when it is the only one.
    /// </summary>
    private Tween FlyKey(int slot) => Fly(CopyOf(keyIcon), listKeys[slot].Node)
        .Delayed(slot * KeyDelayPerSlot)
        .OnComplete(() => listKeys[slot].Sprite = keyEnable);

    private void EndSoon() => Tweens.After(EndDelay, End);

    private void End()
    {
        if (!Game.isRemoveChest && HeldKeys == PlayerSecret.MaxKeys)
        {
            EventController.RaiseEvent(EventList.GamePlay.OPEN_CHEST);
        }
        else
        {
            EventController.RaiseEvent(EventList.GamePlay.END_LEVEL_ADS, new EventParam("level_win"));
        }

        if (Variant.Current.IsOrlet)
        {
            ClearOrletPanel();
        }
    }
}
