/*
 * Offers rating, feedback, the privacy page and a way out of the match. Quitting takes two steps:
 * OnQuitClick opens a confirmation, and only its callback hides the settings and raises the event
 * that ends the level.
 */
namespace Vesk.Meta;

/// <summary>Rating, support, the privacy page and, during dress-up, quitting the match.</summary>
public class PopupSetting : BasePopup
{
    public Button btnEnjoyUs = null!;
    public Button btnFeedback = null!;
    public Button btnQuit = null!;
    public Button btnPrivacy = null!;

    public override void Show()
    {
        // Set before the popup is shown, so that it appears with the right buttons.
        SetActive(btnQuit, GamePlay.GameState == UI.ScreenInGame);
        base.Show();
    }

    public void OnEnjoyUsClick() => Services.RateUs();

    public void OnFeedbackClick() => Services.SendEmail();

    public void OnPrivacyClick() => Services.OpenPrivacyPolicyURL();

    public void OnQuitClick()
    {
        Services.PushEvent(new TrackingEvent.ClickQuit());
        PopupConfirm confirm = UI.Popup.PopupConfirm;
        // Assigned, not added, so asking repeatedly leaves one callback and quits once.
        confirm.onConfirm = () =>
        {
            Hide();
            EventController.RaiseEvent(EventList.GamePlay.END_LEVEL_ADS, new EventParam("level_quit"));
        };
        confirm.Show("CONFIRM", "Are you sure to quit match?\n Your progress will be lost...");
    }

    protected override void OnWake()
    {
        base.OnWake();
        SetEvent(btnEnjoyUs, OnEnjoyUsClick);
        SetEvent(btnFeedback, OnFeedbackClick);
        SetEvent(btnQuit, OnQuitClick);
        SetEvent(btnPrivacy, OnPrivacyClick);
    }
}
