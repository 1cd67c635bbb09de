/*
 * Runs the chest screen from the saved board and keys to the way out. Show rebuilds the screen
 * from PlayerData, and each chest then clicked open takes one key from m_listCanUseKeys. When the
 * keys or the closed chests run out, EndReward swaps the tap prompt for the refusal; an ad can
 * refill the keys, and refusing reveals the rest. Once no chest is closed, OfferNext shows the
 * next button, which raises END_LEVEL_ADS.
 */
using Vesk.TrackingEvent;

namespace Vesk.Meta;

/// <summary>
/// A board of chests that the held keys open, one of them with a special prize. It survives a restart.
/// </summary>
public sealed partial class ScreenOpenChest : ScreenUI
{
    public Button btnNoThank = null!;
    public Button btnX3 = null!;
    public Button btnNext = null!;
    public Label goldText = null!;
    public Node keyTop = null!;
    public Image specialImg = null!;
    public Node bestrewardCoin = null!;
    public Label bestrewardTxt = null!;
    public List<ChestItem> listChests = [];
    public List<Image> listKeys = [];
    public List<Image> listTopKeys = [];
    public Sprite keyEnable = null!;
    public Sprite keyDisable = null!;
    public Node tapToOpenBot = null!;
    public Node noThankBot = null!;

    /// <summary>
    /// The key images not yet spent. This count, not PlayerData.totalKeys, is what permits a click.
    /// </summary>
    private readonly List<Image> m_listCanUseKeys = [];

    public override void Show()
    {
        base.Show();
        UpdateGold();
        // The order matters: strays go before the board is counted as complete, the special item
        // is chosen before LoadOpenChests fills chests with it, and InitChests closes the chests
        // before the saved ones reopen.
        ForgetChestsOffTheBoard();
        ClearCompleteBoard();
        InitSpecialItem();
        InitChests();
        InitKeys();
        LoadOpenChests();
        btnNext.Node.Active = false;
        btnX3.Node.Active = true;
        ReadyToOpenChest();
        // Comes last because it may undo the state just set: with no keys held, the screen goes
        // straight to EndReward.
        EndRewardWhenSpent();
    }

    public void UpdateGold() => ShowGold(PlayerData.gold);

    private void ShowGold(int gold) => goldText.Text = $"{gold}";

    public void ClearOpenChestData() => PlayerData.ClearOpenChestData();

    public void InitKeys()
    {
        m_listCanUseKeys.Clear();
        // Take caps the count at the images there are: with three images, five held keys light
        // three, and two light the first two.
        m_listCanUseKeys.AddRange(listKeys.Take(PlayerData.totalKeys));
        for (int i = 0; i < listKeys.Count; i++)
        {
            listKeys[i].Sprite = listTopKeys[i].Sprite = i < m_listCanUseKeys.Count ? keyEnable : keyDisable;
        }
    }

    public void ReadyToOpenChest()
    {
        keyTop.Active = noThankBot.Active = false;
        tapToOpenBot.Active = true;
    }

    public void EndReward()
    {
        listTopKeys.ForEach(slot => slot.Sprite = keyDisable);
        keyTop.Active = noThankBot.Active = true;
        tapToOpenBot.Active = false;
        // Runs after noThankBot is switched on, as OfferNext hides it again.
        if (ClosedChests.Count == 0)
        {
            OfferNext();
        }
    }

    public void OnGetX3KeyClick() => Services.ShowRewardAds(() =>
    {
        Services.PushEvent(new RewardAdsGetKey());
        // Set, not added to, and before InitKeys, which reads it.
        PlayerData.totalKeys = PlayerSecret.MaxKeys;
        InitKeys();
        ReadyToOpenChest();
        EventController.RaiseEvent(EventList.SAVE_DATA);
    });

    public void OnNoThankClick()
    {
        Services.PushEvent(new ClickNoThanks());
        ShowAllChests();
        ClearOpenChestData();
    }

    public void OnNextClick()
    {
        ClearOpenChestData();
        EventController.RaiseEvent(EventList.GamePlay.END_LEVEL_ADS, new EventParam("open_chest"));
    }

    protected override void OnWake()
    {
        Gold.Bind(Node, ShowGold);
        listButtonHideOnClick.AddRange([btnNoThank, btnNext]);
        SetEvent(btnNoThank, OnNoThankClick);
        SetEvent(btnX3, OnGetX3KeyClick);
        SetEvent(btnNext, OnNextClick);
    }

    // A board saved with another number of chests, or a damaged save, would otherwise stop the screen from opening.
    private void ForgetChestsOffTheBoard()
    {
        // Copied to an array first, so that the dictionary is not changed while its keys are being
        // walked.
        int[] strays = [.. PlayerData.dictOpenChest.Keys.Where(index => index < 0 || index >= listChests.Count)];
        foreach (int index in strays)
        {
            PlayerData.dictOpenChest.Remove(index);
        }
    }

    private void EndRewardWhenSpent()
    {
        if (m_listCanUseKeys.Count == 0 || ClosedChests.Count == 0)
        {
            EndReward();
        }
    }

    /// <summary>With every chest open, more keys would open nothing.</summary>
    private void OfferNext()
    {
        btnX3.Node.Active = noThankBot.Active = false;
        btnNext.Node.Active = true;
    }
}
