namespace Vesk.Meta;

public sealed partial class ScreenMysteryGift
{
    private Tween? m_Fill;

    private static bool IsFull => PlayerData.percentMysteryItem >= PlayerSecret.FullMysteryGift;

    public void AnimPercent(int valuePercent, bool giftOpened)
    {
        FinishFill();
        HideUIButtons();
        int from = PlayerData.percentMysteryItem;
        int to = Math.Clamp(from + valuePercent, 0, PlayerSecret.FullMysteryGift);
        ShowPercent(from);
        m_Fill = Tweens.Float(from, to, timeShowEff, ShowPercent).OnComplete(() =>
        {
            PlayerData.AddPercentMysteryItem(valuePercent);
            EventController.RaiseEvent(EventList.SAVE_DATA);
            CheckStateGift(giftOpened);
        });
    }

    public void CheckStateGift(bool giftOpened)
    {
        ShowPercent(PlayerData.percentMysteryItem);
        CheckUIButtons(giftOpened);
    }

    public void CheckUIButtons(bool giftOpened)
    {
        openGiftButton.Node.Active = loseGiftButton.Node.Active = IsFull;
        accelerateButton.Node.Active = noThanksButton.Node.Active = !IsFull && !giftOpened;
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
        mysteryGift.SetFill(percent);
        percentTxt.Text = $"{(int)percent}%";
    }
}
