/*
 * Moves the screen between dressing, preview and submission. ShowPreview slides the menus and top
 * bar away, moves the model to her preview place and has the result calculated; BackToGamePlay
 * brings back the menu that isFromMakeup calls for. SubmitLook first asks GamePlay.CanSubmit, and
 * just an accepted look is saved and announced with WAIT_OPPONENT. The click handlers add tracking
 * and UI events to these calls.
 */
using Vesk.TrackingEvent;

namespace Vesk.Match;

// Preview mode, and the submit that ends the dressing.
public sealed partial class ScreenInGame
{
    /// <summary>
    /// Longer than the default timeEff of 0.3 s, so at that setting the menus have finished sliding
    /// out before the back button appears.
    /// </summary>
    private const float BackButtonDelay = 0.4f;

    public void ShowPreview()
    {
        m_PendingList?.Kill();
        if (Variant.Current.HasMakeupFloat)
        {
            SetActive(btnMakeupFloat, false);
            SetActive(btnDressUpFloat, false);
            // Recorded in the floating layout alone; in the others BackToGamePlay goes by the
            // value the field already holds, false at first.
            isFromMakeup = menuMakeUp.Active;
        }

        // In every layout: the pen stands beside the makeup menu, not in it, so hiding the menu would leave it over
        // the preview, still painting a look that has just been scored.
        ShowDrawMakeUp(false);
        HideMenuDressUp();
        HideMenuMakeUp();
        HideMenuChooseRight();
        HideTopBar();
        Model.TweenTransform(anchors => anchors.transPreview, timeEff, Ease.InOutQuad);
        SetPreviewButtonsActive(false);
        SetActive(btnSkintone, false);
        menuPreview.Active = true;
        SetActive(bonusSet, false);
        Tweens.After(SwitchDelay, () => GamePlay.SetCameraNormal(CameraTime));
        GamePlay.CalculateResult();
        SetActive(btnBack, false);
        Tweens.After(BackButtonDelay, () => SetActive(btnBack, true));
    }

    public void BackToGamePlay()
    {
        Model.TweenTransform(anchors => anchors.transInGame, timeEff, Ease.InOutQuad);
        SetActive(btnBack, false);
        SetPreviewButtonsActive(true);
        menuPreview.Active = false;
        ShowMenuChooseRight();
        ShowTopBar();
        if (isFromMakeup)
        {
            // False because the dress-up menu is off screen already: it is switched off at once
            // instead of sliding out.
            ShowMakeUp(isFromDressUp: false);
        }
        else
        {
            ShowDressUp(isFromMakeUp: false);
        }

        bonusSet.UpdateWearingItem();
    }

    public void SubmitLook()
    {
        if (!GamePlay.CanSubmit())
        {
            RefuseSubmit();
            return;
        }

        if (Game.isAfterPreviewSFA)
        {
            // No callback, so the submission goes on without waiting for the ad to close.
            Services.ShowFullAdsWithTime(Game.timeDelayFullAds, "submit", closeCallback: null);
        }

        Model.LockAllDrawItem();
        GamePlay.CheckAllItemsWithTimesLeft();
        GamePlay.SaveLastItemWear();
        GamePlay.SaveLastBackGround();
        EventController.RaiseEvent(EventList.GamePlay.WAIT_OPPONENT);
    }

    /// <summary>Shows or hides the preview button and, in the floating layout, its twin.</summary>
    public void SetPreviewButtonsActive(bool isActive)
    {
        SetActive(btnPreview, isActive);
        if (Variant.Current.HasMakeupFloat)
        {
            SetActive(btnPreviewMakeupScreen, isActive);
        }
    }

    private static void RefuseSubmit()
    {
        if (Game.isFashion2)
        {
            UI.ShowPopup(UI.Popup.PopupFailSubmit);
            return;
        }

        // Drops any handler that an earlier use of this popup set, so that confirming here does
        // not run it.
        UI.Popup.PopupConfirm.onConfirm = null;
        UI.Popup.PopupConfirm.Show("OOPS!", "The model isn't fully dressed. Complete styling her to proceed");
    }

    private void OnPreviewClick()
    {
        Services.PushEvent(new ClickPreview { screen_name = menuDressUp.Active ? "Dressup Screen" : "MakeupScreen" });
        ShowPreview();
        EventController.RaiseEvent(EventList.UI.CLICK_PREVIEW);
    }

    private void OnSubmitClick()
    {
        Services.PushEvent(new ClickSubmitLook());
        SubmitLook();
        // Raised even when SubmitLook has refused the look.
        EventController.RaiseEvent(EventList.UI.CLICK_SUBMIT);
    }
}
