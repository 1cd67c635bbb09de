namespace Vesk.Meta;

/// <summary>The lose screen that offers the needle in place of the doubling, and leads to the gift.</summary>
public sealed class ScreenLevelLoseMysteryGift : ScreenLevelLose
{
    public NeedleOffer needle = null!;

    protected override bool IsGoldLive => true;

    public override void Show()
    {
        needle.ShowGold();
        base.Show();
        needle.AnimationMultiplier();
    }

    public override void OnNoThankClick() => needle.OnNoThankClick();

    protected override void OnAdClick() => needle.OnGetClick();
}
