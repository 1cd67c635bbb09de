namespace Vesk.Meta;

public sealed partial class ScreenMysteryGift
{
    private Tween? m_Fill;

    /// <summary>The fill that the box shows, which runs behind the record's while it fills.</summary>
    private float m_ShownPercent;

    private static bool IsFull => PlayerData.percentMysteryItem >= PlayerSecret.FullMysteryGift;

    /// <summary>
    /// The record takes the new fill at once, and is saved, so that a game closed during the fill keeps it; the box
    /// and the buttons catch up at its end.
    /// </summary>
    public void AnimPercent(int valuePercent, bool giftOpened)
    {
        FinishFill();
        HideUIButtons();
        int from = PlayerData.percentMysteryItem;
        PlayerData.AddPercentMysteryItem(valuePercent);
        EventController.RaiseEvent(EventList.SAVE_DATA);
        ShowPercent(from);
        m_Fill = Tweens.Float(from, PlayerData.percentMysteryItem, timeShowEff, ShowPercent)
            .OnComplete(() => CheckStateGift(giftOpened));
    }

    public void CheckStateGift(bool giftOpened)
    {
        ShowPercent(PlayerData.percentMysteryItem);
        CheckUIButtons(giftOpened);
    }

    /// <summary>For the fill that the box shows.</summary>
    public void CheckUIButtons(bool giftOpened)
    {
        bool isFull = m_ShownPercent >= PlayerSecret.FullMysteryGift;
        openGiftButton.Node.Active = loseGiftButton.Node.Active = isFull;
        accelerateButton.Node.Active = noThanksButton.Node.Active = !isFull && !giftOpened;
        if (!giftOpened)
        {
            accelerateTxt.Text = $"Accelerate +{Game.percentMysteryWatchAds}%";
        }
    }

    public void HideUIButtons()
    {
        openGiftButton.Node.Active = loseGiftButton.Node.Active = false;
        accelerateButton.Node.Active = noThanksButton.Node.Active = false;
    }

    private void FinishFill() => m_Fill?.Kill(complete: true);

    private void ShowPercent(float percent)
    {
        m_ShownPercent = percent;
        mysteryGift.SetFill(percent);
        percentTxt.Text = $"{(int)percent}%";
    }
}
