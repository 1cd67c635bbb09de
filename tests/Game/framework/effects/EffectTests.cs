/*
 * Plays the reward effects on a test stage and checks the state they leave after set stretches of
 * time. The constructor stages one effect tree built around a camera. The gold tests drive it
 * through Fly, which records an amount as pending and starts the coins that call CreditGold back.
 * Run then moves time on, and gold and pending gold are compared as a pair.
 */
using Vesk.Scene;

namespace Vesk.Tests;

public sealed class EffectTests : StageTest
{
    private readonly PlayerSecret m_Record;
    private readonly Node m_Effects;

    public EffectTests()
    {
        m_Record = _BaseBehaviour.PlayerData;
        m_Effects = Staged(RewardEffects.Build(Staged(new Node().Add<Camera>())));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(0)]
    public void Gold_is_credited_when_the_first_coin_lands(int coinNumber)
    {
        Fly(100, coinNumber);
        // The two waits bracket the landing: nothing is credited at 0.65 and the whole amount by
        // 0.70, even with zero coins.
        Run(0.65f);
        Assert.Equal((0, 100), (m_Record.gold, m_Record.pendingAddGold));
        Run(0.05f);
        Assert.Equal((100, 0), (m_Record.gold, m_Record.pendingAddGold));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    public void A_second_reward_during_the_flight_pays_each_exactly_once(float gap)
    {
        Fly(100);
        Run(gap);
        Fly(7);
        // With a gap of 0.3 the first coins are still flying, so starting the second reward must
        // itself pay the first 100.
        Assert.Equal((100, 7), (m_Record.gold, m_Record.pendingAddGold));
        Run(2);
        Assert.Equal((107, 0), (m_Record.gold, m_Record.pendingAddGold));
    }

    [Fact]
    public void A_landing_takes_only_its_own_amount_off_the_pending_gold()
    {
        // This 40 has no coins behind it, so a landing that simply zeroed the pending gold would
        // fail the final check.
        m_Record.PromiseGold(40);
        Fly(100);
        Run(0.3f);
        Fly(7);
        Run(2);

        Assert.Equal((107, 40), (m_Record.gold, m_Record.pendingAddGold));
    }

    [Fact]
    public void A_slide_enters_from_the_right_and_the_last_effect_of_a_kind_is_the_one_that_runs()
    {
        Node panel = Staged(new Node { Size = new(400, 300), Active = false });
        panel.Add<EffectUI>();
        panel.Add(new EffectUI { effect = EffectUI.EffectType.SLIDE_RIGHT_LEFT, ease = Ease.Linear, time = 1 });
        List<bool> done = [];

        EffectUI.DoShowHide(panel, true, done.Add);
        Run(0.25f);
        // A linear slide over a width of 400 has covered a quarter after 0.25 s: 400 * 0.75 = 300.
        Assert.Equal(300, panel.AnchoredX, tolerance: 0.1f);
        Run(1);
        EffectUI.DoShowHide(panel, false, done.Add);

        Assert.Equal((0, false), (panel.AnchoredX, panel.Active));
        Assert.Equal([true, false], done);
    }

    [Fact]
    public void Confetti_bursts_come_half_a_second_apart_until_stopped()
    {
        ConfettiGroup confetti = m_Effects.GetBelow<ConfettiGroup>()!;
        confetti.ShowConfetti();
        Run(0.6f);
        confetti.StopConfetti();
        Run(0.6f);

        // Bursts start at 0 and 0.5; the third would be due at 1.0, inside the second wait, so the
        // stop must prevent it.
        Assert.Equal(
            [true, true, false, false], confetti.Node.GetAllBelow<ParticleEmitter>().Select(burst => burst.Count > 0));
    }

    private void Fly(int gold, int coinNumber = 10)
    {
        EffectCoinGroup coins = m_Effects.GetBelow<EffectCoinGroup>()!;
        coins.actionAddGold = m_Record.CreditGold;
        m_Record.PromiseGold(gold);
        coins.ShowEffect(gold, coinNumber);
    }
}
