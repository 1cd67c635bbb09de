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
    private int? m_GoldInFlight;

    public string TWEEN_ID => $"EffectCoin{Node.Id}";

    public void LocateGroup() => Pool.Set(this);

    public void ShowTest() => ShowEffect(0, RewardCoins);

    /// <summary>Adds a reward to the pending gold, saves, and sends its coins on their way.</summary>
    public void Pay(int gold)
    {
        PlayerData.pendingAddGold += gold;
        EventController.RaiseEvent(EventList.SAVE_DATA);
        ShowEffect(gold, RewardCoins);
    }

    public void ShowEffect(int addNumber, int coinNumber) =>
        ShowEffect(addNumber, coinNumber, coinMoveFromT.Position, coinMoveToT.Position);

    public void ShowEffect(int addNumber, int coinNumber, Vector2 posFrom, Vector2 posTo)
    {
        if (m_GoldInFlight is not null)
        {
            // The interrupted reward is credited at once; the new one stays pending, even if it replaced the old there.
            int pending = Math.Min(PlayerData.pendingAddGold, addNumber);
            Credit();
            PlayerData.pendingAddGold = Math.Max(PlayerData.pendingAddGold, pending);
            EventController.RaiseEvent(EventList.SAVE_DATA);
        }

        Sequence effect = Tweens.Restart(TWEEN_ID);
        m_GoldInFlight = addNumber;
        GatherCoins(coinNumber, posFrom);

        Sequence burst = Tweens.Sequence().Wait(timeFly * BurstShare);
        Sequence flight = Tweens.Sequence().InsertCall(timeFly + CoinGap, Credit);
        foreach ((int index, Node coin) in m_ListCoin.Take(coinNumber).Index())
        {
            coin.Active = true;
            Vector2 scattered = posFrom + Dice.InsideUnitCircle() * spawnRadius;
            burst.Join(coin.TweenPosition(scattered, timeFly * BurstShare).Eased(Ease.InQuart));
            flight.Insert(
                CoinGap * (index + 1),
                coin.TweenPosition(posTo, timeFly).Eased(Ease.InQuart).OnComplete(() => coin.Active = false));
        }

        effect.Append(burst).Append(flight).Call(() => EventController.RaiseEvent(EventList.SAVE_DATA));
    }

    private void GatherCoins(int coinNumber, Vector2 position)
    {
        while (m_ListCoin.Count < coinNumber)
        {
            Node coin = TemplateHelper.Clone(coinTemplate, coinTemplate.Parent);
            coin.Scale = Vector2.One;
            m_ListCoin.Add(coin);
        }

        foreach (Node coin in m_ListCoin)
        {
            (coin.Position, coin.Active) = (position, false);
        }
    }

    private void Credit()
    {
        if (m_GoldInFlight is int gold)
        {
            m_GoldInFlight = null;
            if (actionAddGold is not null)
            {
                // Crediting clears the pending gold, but other rewards may still be waiting there.
                int stillOwed = Math.Max(PlayerData.pendingAddGold - gold, 0);
                actionAddGold(gold);
                PlayerData.pendingAddGold = stillOwed;
            }
        }
    }
}
