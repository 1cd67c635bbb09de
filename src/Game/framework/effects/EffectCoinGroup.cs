namespace Vesk.Framework;

/// <summary>Coins that burst out and fly to the gold counter; the gold is credited when the first one lands.</summary>
public sealed class EffectCoinGroup : _BaseBehaviour, IGroup
{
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

    public void ShowTest() => ShowEffect(0, 10);

    public void ShowEffect(int addNumber, int coinNumber) =>
        ShowEffect(addNumber, coinNumber, coinMoveFromT.Position, coinMoveToT.Position);

    public void ShowEffect(int addNumber, int coinNumber, Vector2 posFrom, Vector2 posTo)
    {
        if (m_GoldInFlight is not null)
        {
            // Crediting the interrupted reward clears the pending gold, which by now stands for the new one.
            int pending = Math.Min(PlayerData.pendingAddGold, addNumber);
            Credit();
            PlayerData.pendingAddGold = pending;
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
            burst.Join(coin.TweenPosition(posFrom + Dice.InsideUnitCircle() * spawnRadius, timeFly * BurstShare).Eased(Ease.InQuart));
            flight.Insert(CoinGap * (index + 1), coin.TweenPosition(posTo, timeFly).Eased(Ease.InQuart).OnComplete(() => coin.Active = false));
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
            actionAddGold?.Invoke(gold);
        }
    }
}
