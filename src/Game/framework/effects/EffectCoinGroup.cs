/*
 * Plays a reward as coins that scatter from one point and then fly to another, one shortly after
 * the other. Pay records the promised gold and saves before the show begins; ShowEffect then runs
 * a burst and a flight, and Land hands the amount to actionAddGold. The coin nodes are kept and
 * reused between effects.
 */
namespace Vesk.Framework;

/// <summary>Coins that burst out and fly to the gold counter; the gold is credited when the first one lands.</summary>
public sealed class EffectCoinGroup : _BaseBehaviour, IGroup
{
    public const int RewardCoins = 10;

    private const float BurstShare = 0.3f;
    private const float CoinGap = 0.02f;

    public Node coinTemplate = null!;
    public float spawnRadius = 0.8f;
    public float timeFly = 0.5f;
    public Node coinMoveFromT = null!;
    public Node coinMoveToT = null!;
    public Action<int>? actionAddGold;

    private readonly List<Node> m_ListCoin = [];
    /// <summary>
    /// The amount not yet handed over; null means nothing is owed, while 0 is still passed on.
    /// </summary>
    private int? m_GoldInFlight;

    public string TWEEN_ID => $"EffectCoin{Node.Id}";

    public void LocateGroup() => Pool.Set(this);

    public void ShowTest() => ShowEffect(0, RewardCoins);

    /// <summary>Promises a reward, saves, and sends its coins on their way.</summary>
    public void Pay(int gold)
    {
        // The promise must come before the save, so that the saved data already holds it.
        PlayerData.PromiseGold(gold);
        EventController.RaiseEvent(EventList.SAVE_DATA);
        ShowEffect(gold, RewardCoins);
    }

    public void ShowEffect(int addNumber, int coinNumber) =>
        ShowEffect(addNumber, coinNumber, coinMoveFromT.Position, coinMoveToT.Position);

    public void ShowEffect(int addNumber, int coinNumber, Vector2 posFrom, Vector2 posTo)
    {
        // The flight that this one cuts short pays at once.
        Land();
        Sequence effect = Tweens.Restart(TWEEN_ID);
        m_GoldInFlight = addNumber;
        GatherCoins(coinNumber, posFrom);

        Sequence burst = Tweens.Sequence().Wait(timeFly * BurstShare);
        // The first coin leaves at CoinGap and flies for timeFly, so this call meets its landing:
        // with the defaults, 0.52 s into the flight and 0.67 s after the start.
        Sequence flight = Tweens.Sequence().InsertCall(timeFly + CoinGap, Land);
        foreach ((int index, Node coin) in m_ListCoin.Take(coinNumber).Index())
        {
            coin.Active = true;
            Vector2 scattered = posFrom + Dice.InsideUnitCircle() * spawnRadius;
            burst.Join(coin.TweenPosition(scattered, timeFly * BurstShare).Eased(Ease.InQuart));
            flight.Insert(
                CoinGap * (index + 1),
                coin.TweenPosition(posTo, timeFly).Eased(Ease.InQuart).OnComplete(() => coin.Active = false));
        }

        // This save follows the last coin, by which time Land has run.
        effect.Append(burst).Append(flight).Call(() => EventController.RaiseEvent(EventList.SAVE_DATA));
    }

    private void GatherCoins(int coinNumber, Vector2 position)
    {
        // The list only grows; an effect with fewer coins leaves the rest hidden.
        while (m_ListCoin.Count < coinNumber)
        {
            Node coin = TemplateHelper.Clone(coinTemplate, coinTemplate.Parent);
            coin.Scale = Vector2.One;
            m_ListCoin.Add(coin);
        }

        // Resets all coins, including those that an interrupted flight left visible on their way.
        foreach (Node coin in m_ListCoin)
        {
            (coin.Position, coin.Active) = (position, false);
        }
    }

    private void Land()
    {
        if (m_GoldInFlight is int gold)
        {
            // Cleared before the callback, so that a further Land, even one from within it, cannot
            // pay the same gold twice.
            m_GoldInFlight = null;
            actionAddGold?.Invoke(gold);
        }
    }
}
