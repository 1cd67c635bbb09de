/*
 * Drives a visit to the mystery gift, from the choice of the item to the single way out. Show
 * picks an item if none is pending and adds the win's percentage; the record moves at once, while
 * m_ShownPercent, which decides the buttons, follows with the animation. BeginLeaving guards each
 * exit. The two refusals raise END_LEVEL_ADS, and the exits that follow an ad raise MAIN_MENU.
 */
using Vesk.TrackingEvent;

namespace Vesk.Meta;

/// <summary>A hidden item that wins and ads fill up. Full, it is opened for an ad or given up.</summary>
public sealed partial class ScreenMysteryGift : ScreenUI
{
    private const float AccelerationPause = 1.2f;
    private const float OpeningPause = 0.7f;

    public MysteryGift mysteryGift = null!;
    public Sprite boxGift = null!;
    public Sprite goldGift = null!;
    public Label percentTxt = null!;
    public Label accelerateTxt = null!;
    public Button accelerateButton = null!;
    public Button openGiftButton = null!;
    public Button noThanksButton = null!;
    public Button loseGiftButton = null!;
    public float timeShowEff = 0.5f;

    /// <summary>
    /// While this is null the gift is gold: the box picture stays, and Open pays Game.goldMystery.
    /// </summary>
    private DataItem? m_MysteryItem;
    private bool m_IsLeaving;

    /// <summary>The gift has just become the player's.</summary>
    public event Action? Opened;

    public override void LocateScreen()
    {
        base.LocateScreen();
        SetEvent(accelerateButton, Acceleration);
        SetEvent(openGiftButton, OpenGift);
        SetEvent(noThanksButton, NoThanks);
        SetEvent(loseGiftButton, LoseGift);
    }

    public override void Show()
    {
        base.Show();
        m_IsLeaving = false;
        // An owned item counts as none: Open leaves its name in the record, and the next show
        // replaces it here.
        if (string.IsNullOrEmpty(PlayerData.mysteryItem) || PlayerData.IsUnlockItemForever(PlayerData.mysteryItem))
        {
            InitMysteryItem();
            EventController.RaiseEvent(EventList.SAVE_DATA);
        }

        m_MysteryItem = GamePlay.GetCurrentMysteryItem();
        SetIconMysteryGift();
        if (GamePlay.IsWin)
        {
            AnimPercent(Game.percentMysteryWin, giftOpened: false);
        }
        else
        {
            CheckStateGift(giftOpened: false);
        }

        // After a win the fill has only begun, so this decides by the old percentage and brings
        // back buttons that AnimPercent hid; the end of the fill decides again.
        CheckUIButtons(giftOpened: false);
    }

    public void InitMysteryItem() => PlayerData.mysteryItem = GamePlay.GetRandomDataItem()?.name ?? "";

    public void SetIconMysteryGift()
    {
        // The box goes up first because the icon arrives through a callback.
        mysteryGift.SetSprite(boxGift);
        if (m_MysteryItem is not null)
        {
            PrizeIcon.Request(m_MysteryItem, mysteryGift.SetSprite);
        }
    }

    public void Acceleration()
    {
        // A win's fill that is still running may be all that the gift lacked.
        FinishFill();
        if (!IsFull)
        {
            Services.ShowRewardAds(Accelerate);
        }
    }

    public void OpenGift() => Services.ShowRewardAds(Open);

    public void NoThanks()
    {
        if (BeginLeaving())
        {
            EndLevel();
        }
    }

    public void LoseGift()
    {
        if (BeginLeaving())
        {
            // With name and percentage emptied, the next Show draws a new item and starts from
            // zero, whereas NoThanks keeps both for later.
            PlayerData.mysteryItem = "";
            PlayerData.percentMysteryItem = 0;
            m_MysteryItem = null;
            EndLevel();
        }
    }

    private static void EndLevel() =>
        EventController.RaiseEvent(EventList.GamePlay.END_LEVEL_ADS, new EventParam("mystery_gift"));

    private static void GoToMenu() => EventController.RaiseEvent(EventList.GamePlay.MAIN_MENU);

    /// <summary>Takes the buttons away. Only the first call after a show answers true: there is one way out.</summary>
    private bool BeginLeaving()
    {
        if (m_IsLeaving)
        {
            return false;
        }

        // Completing the fill runs CheckStateGift, which may show buttons, so hiding them has to
        // come after it.
        FinishFill();
        m_IsLeaving = true;
        HideUIButtons();
        return true;
    }

    private void Accelerate()
    {
        // The ad may pay out after another button has already ended the visit.
        if (m_IsLeaving)
        {
            return;
        }

        // Passing true keeps the accelerate and refusal buttons away. A gift that is now full
        // shows open and lose and waits; one still short leaves for the menu after the pause.
        AnimPercent(Game.percentMysteryWatchAds, giftOpened: true);
        Tweens.After(AccelerationPause, () =>
        {
            if (!IsFull && BeginLeaving())
            {
                GoToMenu();
            }
        });
    }

    private void Open()
    {
        if (!BeginLeaving())
        {
            return;
        }

        PlayerData.percentMysteryItem = 0;
        if (m_MysteryItem is null)
        {
            PayGoldPrize();
        }
        else
        {
            PlayerData.UnlockItemForever(m_MysteryItem.name);
            Services.PushEvent(new GetItemMystery { itemID = m_MysteryItem.name });
        }

        m_MysteryItem = null;
        EventController.RaiseEvent(EventList.SAVE_DATA);
        Opened?.Invoke();
        Tweens.After(OpeningPause, GoToMenu);
    }

    private void PayGoldPrize()
    {
        percentTxt.Text = $"x{Game.goldMystery}";
        mysteryGift.SetSprite(goldGift);
        EffectCoin.Pay(Game.goldMystery);
        Services.PushEvent(new EarnGold { placement_id = "Reward Ads gold mystery", earn_gold = Game.goldMystery });
    }
}
