/*
 * Turns a swinging needle into a gold offer and carries out the player's choice. ShowGold must run
 * before AnimationMultiplier, because it makes one offer per zone from the match gold; the swing's
 * updates then put the offer under the needle into multiGold and the button caption. Both choices
 * ask Screen.CloseChoice first, and go on to the mystery-gift screen only if it answers true.
 */
using Vesk.TrackingEvent;

namespace Vesk.Meta;

/// <summary>
/// What both mystery-gift result screens add to their base: a needle that swings over multiplier zones, and the choice
/// between the plain gold and, for an ad, the gold under the needle. It sits on the screen's own node.
/// </summary>
public sealed class NeedleOffer : _BaseBehaviour
{
    private const float GiftScreenDelay = 1.2f;

    /// <summary>Each zone's upper bound in degrees, and its multiplier.</summary>
    public readonly (float Bound, float Multiplier)[] m_pointMultiplier =
        [(-16.5f, 1.5f), (-5, 2), (5, 3), (16.5f, 2), (27, 1.5f)];

    public Node centerMultiplier = null!;
    public float time1Turn = 1.5f;
    public float leftRot = 27;
    public float rightRot = -27;
    public float minRight = -27;
    public float maxLeft = 27;
    public float timeShowEff = 0.5f;
    public int multiGold;

    private int m_addGold;
    private (float Bound, int Gold, string Caption)[] m_Offers = [];

    private ResultScreen Screen => SingleGet<ResultScreen>()!;

    /// <summary>Takes the match gold as its stake and counts it up.</summary>
    public void ShowGold()
    {
        m_addGold = GamePlay.goldReward;
        // Worked out once per show, since the needle looks them up on its updates. The cast drops
        // fractions, so 25 gold at 1.5 offers 37.
        m_Offers =
        [
            .. from zone in m_pointMultiplier
               let gold = (int)(zone.Multiplier * m_addGold)
               select (zone.Bound, gold, $"GET <size=100><sprite index=0></size> {gold}"),
        ];
        Screen.CountGold(0, m_addGold, timeShowEff, prefix: "");
    }

    public void AnimationMultiplier()
    {
        StopNeedle();
        // The first swing brings the needle to one end; the loop then runs between both ends, at
        // time1Turn / 2 a leg, 0.75 by default.
        SwingTo(rightRot).OnComplete(() => SwingTo(leftRot).Looped(Tween.Forever, LoopKind.BackAndForth));
    }

    public void StopNeedle() => Tweens.Kill(centerMultiplier);

    public void OnUpdateMultipiler()
    {
        float angle = centerMultiplier.Rotation;
        // A reading above maxLeft is folded onto the positive side: 350 becomes 10 and earns 2, as
        // -10 would. This holds because the zones mirror each other around zero, so keep them
        // symmetrical.
        angle = angle > maxLeft ? 360 - angle : angle;
        float lower = minRight;
        foreach ((float bound, int gold, string caption) in m_Offers)
        {
            // A bound belongs to the zone below it, so exactly 5 still earns 3. At exactly
            // minRight no zone matches and the former offer stays.
            if (lower < angle && angle <= bound)
            {
                (multiGold, Screen.goldAddTextX2.Text) = (gold, caption);
                return;
            }

            lower = bound;
        }
    }

    public void OnGetClick() => Services.ShowRewardAds(PayMultiplied);

    public void OnNoThankClick()
    {
        if (Screen.CloseChoice())
        {
            EffectCoin.ShowEffect(m_addGold, EffectCoinGroup.RewardCoins);
            GoToGift();
        }
    }

    protected override void OnDeactivated() => StopNeedle();

    private Tween SwingTo(float angle) =>
        centerMultiplier.TweenRotation(angle, time1Turn / 2).Eased(Ease.Linear).OnUpdate(OnUpdateMultipiler);

    private void PayMultiplied()
    {
        if (!Screen.CloseChoice())
        {
            return;
        }

        Services.PushEvent(new RewardAdsXGold());
        // The win screen has promised the match gold in its Show, so this adds the difference: 300
        // offered on a stake of 100 promises 200 more.
        PlayerData.PromiseGold(multiGold - m_addGold);
        EventController.RaiseEvent(EventList.SAVE_DATA);
        Services.PushEvent(new EarnGold { placement_id = "Reward Ads x gold", earn_gold = m_addGold });
        Screen.CountGold(m_addGold, multiGold, timeShowEff / 2, prefix: "");
        EffectCoin.ShowEffect(multiGold, EffectCoinGroup.RewardCoins);
        StopNeedle();
        Tweens.After(GiftScreenDelay, GoToGift);
    }

    private void GoToGift()
    {
        Screen.Hide();
        UI.ShowScreen(UI.ScreenMysteryGift);
    }
}
