namespace Vesk.Meta;

/// <summary>
/// The win screen that offers the needle in place of the doubling and the key, and leads to the gift.
/// </summary>
public sealed class ScreenLevelWinMysteryGift : ScreenLevelWin
{
    public NeedleOffer needle = null!;

    protected override bool IsGoldLive => true;

    public override void Show()
    {
        ShowMystery();
        UpdateGold();
        needle.ShowGold();
        PlayerData.PromiseGold(GamePlay.goldReward);
        EventController.RaiseEvent(EventList.SAVE_DATA);
        needle.AnimationMultiplier();
        btnX2.Node.Active = true;
    }

    public override void Hide()
    {
        base.Hide();
        needle.StopNeedle();
        needle.centerMultiplier.Rotation = 0;
    }

    public override void OnNoThankClick() => needle.OnNoThankClick();

    protected override void OnAdClick() => needle.OnGetClick();
}
