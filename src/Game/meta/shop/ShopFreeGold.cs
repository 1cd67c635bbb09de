/*
 * Offers gold for an ad and shows the wait until the next offer. The remaining time is worked out
 * anew from the last grant at each check, and the cooldown button's active state is what
 * IsOnCooldown reads. Show therefore checks the time first and starts the one-second loop only if
 * a wait is running.
 */
namespace Vesk.Meta;

/// <summary>Gold for a rewarded ad, with a cooldown.</summary>
public sealed class ShopFreeGold : _BaseBehaviour
{
    public Label textGoldValue = null!;
    public Label textTimeWait = null!;
    public Button buttonGet = null!;
    public Button buttonCooldown = null!;

    public bool IsOnCooldown => buttonCooldown.Node.Active;

    public void Show()
    {
        textGoldValue.Text = $"+{Game.freeGoldValue}";
        CheckTimeGetFreeGold();
        if (IsOnCooldown)
        {
            StartUpdateCheck();
        }
    }

    public void CheckTimeGetFreeGold()
    {
        // With a wait of 300 seconds and 120 passed, the label reads 03:00 Left; past the wait,
        // Max gives zero and the get button returns.
        TimeSpan left = TimeSpan.FromSeconds(Math.Max(Game.timeFreeGoldWait - PlayerData.GetSecondLastFreeGold(), 0));
        SetActive(buttonGet, left == TimeSpan.Zero);
        SetActive(buttonCooldown, left > TimeSpan.Zero);
        textTimeWait.Text = $"{left.Minutes:00}:{left.Seconds:00} Left";
    }

    public void StartUpdateCheck()
    {
        Tweens.Kill(Node);
        Tweens.After(1, CheckTimeGetFreeGold).Looped(Tween.Forever).Tagged(Node);
    }

    public void OnGetFreeGold()
    {
        // Stored before Show is called, so that Show already finds the cooldown running and starts
        // the loop.
        PlayerData.SetTimeGetFreeGold();
        EffectCoin.Pay(Game.freeGoldValue);
        Show();
        Services.PushEvent(new TrackingEvent.RewardAdsGold());
        Services.PushEvent(
            new TrackingEvent.EarnGold { placement_id = "Reward Ads Pack", earn_gold = Game.freeGoldValue });
    }

    protected override void OnStart() => buttonGet.Clicked += () => Services.ShowRewardAds(OnGetFreeGold);
}
