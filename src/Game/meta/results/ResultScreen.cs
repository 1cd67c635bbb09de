using Vesk.TrackingEvent;

namespace Vesk.Meta;

/// <summary>
/// What the win and the lose screen share: the match gold, the offer to double it and its flight to the top bar.
/// </summary>
public abstract partial class ResultScreen : ScreenUI
{
    public Button btnNoThank = null!;
    public Button btnX2 = null!;
    public Node topPanel = null!;
    public List<Image> listKeys = [];
    public Sprite keyEnable = null!;
    public Sprite keyDisable = null!;
    public Label goldText = null!;
    public Node goldIconTop = null!;
    public Node goldIcon = null!;
    public Label goldAddText = null!;
    public Label goldAddTextX2 = null!;
    public Label rewardTxt = null!;
    public Node coinObj = null!;
    public Image banner = null!;
    public Label bannerTitle = null!;
    public Node mainPanel = null!;
    public float timeShowEff;
    public Ease easeDefault = Ease.Linear;

    protected float m_timeFly;
    protected int m_addGold;

    private Node? m_goldEffectIcon;
    private bool isClickToNextState;

    /// <summary>The panel that goes when the flights start.</summary>
    protected abstract Node ResultPanel { get; }

    /// <summary>Whether the counter follows the balance, coins and all, by itself rather than by binding.</summary>
    protected virtual bool IsGoldLive => false;

    /// <summary>The placement under which the doubled gold is reported.</summary>
    protected abstract string DoublingPlacement { get; }

    protected static int HeldKeys => Math.Min(PlayerSecret.MaxKeys, PlayerData.totalKeys);

    public override void Show()
    {
        ShowMystery();
        UpdateGold();
        m_addGold = GamePlay.goldReward;
        HideAllAndPrepareBeforeShow();
        StartAnim();
        PromiseReward();
        Services.PushEvent(new EarnGold { placement_id = "Reward Endgame", earn_gold = m_addGold });
        EventController.RaiseEvent(EventList.SAVE_DATA);
        if (Game.isRemoveChest)
        {
            HideAllKeys();
        }
    }

    /// <summary>Opens the screen with its choice open, but without its reward or animation.</summary>
    public void ShowMystery()
    {
        base.Show();
        isClickToNextState = false;
    }

    public void UpdateGold() => ShowGold(PlayerData.gold);

    private void ShowGold(int gold) => goldText.Text = $"{gold}";

    public virtual void HideAllKeys() => listKeys.ForEach(slot => slot.Node.Active = false);

    public virtual void OnNoThankClick()
    {
        Services.PushEvent(new ClickNoThanks());
        NextState();
    }

    public void OnX2Click() => Services.ShowRewardAds(DoubleGold);

    public void NextState()
    {
        if (CloseChoice())
        {
            topPanel.Active = true;
            ResultPanel.Active = false;
            HandOver();
        }
    }

    /// <summary>
    /// Takes both buttons away. Only the first call after a show answers true, and only that one may pay.
    /// </summary>
    internal bool CloseChoice()
    {
        if (isClickToNextState)
        {
            return false;
        }

        isClickToNextState = true;
        Tweens.Kill(OpeningID);
        HideButtons();
        return true;
    }

    protected override void OnWake()
    {
        if (!IsGoldLive)
        {
            Gold.Bind(Node, ShowGold);
        }

        listButtonHideOnClick.Add(btnNoThank);
        SetEvent(btnNoThank, OnNoThankClick);
        SetEvent(btnX2, OnAdClick);
    }

    protected override void OnDeactivated() => Tweens.Kill(OpeningID);

    protected virtual void OnAdClick() => OnX2Click();

    /// <summary>Writes the reward as pending, so that an interrupted run still pays it.</summary>
    protected virtual void PromiseReward() => PlayerData.PromiseGold(m_addGold);

    protected abstract void HandOver();

    protected void ShowKeys(int count)
    {
        for (int i = 0; i < listKeys.Count; i++)
        {
            listKeys[i].Sprite = i < count ? keyEnable : keyDisable;
        }
    }

    protected Tween FlyGold()
    {
        m_goldEffectIcon = CopyOf(goldIcon);
        return Fly(m_goldEffectIcon, goldIconTop).OnComplete(() =>
        {
            PlayerData.CreditGold(m_addGold);
            EventController.RaiseEvent(EventList.SAVE_DATA);
        });
    }

    /// <summary>A pooled copy of an icon, lying over it.</summary>
    protected Node CopyOf(Node icon)
    {
        Node copy = TemplatePool.Spawn(icon, Node);
        (copy.Scale, copy.Position) = (Vector2.One, icon.Position);
        return copy;
    }

    protected Tween Fly(Node copy, Node target) =>
        copy.TweenPosition(target.Position, m_timeFly).OnComplete(() => TemplatePool.Recycle(copy));

    protected virtual void ClearOrletPanel()
    {
        banner.Alpha = 0;
        mainPanel.Active = false;
    }

    private void DoubleGold()
    {
        if (isClickToNextState)
        {
            return;
        }

        Services.PushEvent(new RewardAdsXGold());
        int plainGold = m_addGold;
        m_addGold *= 2;
        PlayerData.PromiseGold(plainGold);
        EventController.RaiseEvent(EventList.SAVE_DATA);
        Services.PushEvent(new EarnGold { placement_id = DoublingPlacement, earn_gold = m_addGold });
        CountGold(plainGold, m_addGold, timeShowEff / 2);
        NextState();
    }
}
