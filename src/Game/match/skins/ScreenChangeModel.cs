/*
 * Lets the player try skin tones on the model and save one. A tap on a skin button puts the skin
 * on the model and calls ShowSelect, which marks the button and picks which of the three action
 * buttons is visible. Saving and unlocking both take the skin the model is wearing as the choice.
 * The screen opens either from within a match, where the model's state is saved on Show and loaded
 * again on Hide, or outside one, where saving leads to the main menu.
 */
using Vesk.TrackingEvent;

namespace Vesk.Match;

/// <summary>The choice of the model's skin tone, which two variants put behind rewarded ads.</summary>
public sealed class ScreenChangeModel : ScreenUI
{
    private const int FreeSkin = 0;

    public List<SkinChooseButton> listSkinButtons = [];
    public Button saveBtn = null!;
    public Button saveBtnSRA = null!;
    public Button unlockBtnSRA = null!;
    /// <summary>
    /// The last chosen skin that was not locked; tapping a locked one leaves it unchanged.
    /// </summary>
    public SkinChooseButton? m_defaultChooseButton;

    private static Human human => GamePlay.human;

    private static bool IsAdPerUnlock => Game is { isSRASkintoneIngame: true, versionSRASkintoneIngame: 1 };

    private static bool IsAdPerChange => Game is { isSRASkintoneIngame: true, versionSRASkintoneIngame: 2 };

    /// <summary>
    /// The new list is stored in PlayerData as well as returned, so ids added to it are kept.
    /// </summary>
    private static List<int> UnlockedSkins => PlayerData.listSkinUnlock ??= [FreeSkin];

    public override void Show()
    {
        base.Show();
        UI.ShowUIBackground();
        SetActive(GamePlay.opponent, false);
        PlaceModel();
        SkinChooseButton? saved = ButtonOf(PlayerData.skinID);
        if (saved is not null)
        {
            ShowSelect(saved);
            m_defaultChooseButton = saved;
        }

        if (IsAdPerUnlock)
        {
            listSkinButtons.ForEach(skin => skin.lockObj.Active = !UnlockedSkins.Contains(skin.SkinID));
            // The skin in use counts as open even if its id is not in the unlocked list, in which
            // case ShowSelect has just marked it as locked.
            saved?.ShowLock(false);
        }

        if (Game.isSRASkintoneIngame)
        {
            // Replaces whatever button ShowSelect chose: the skin already in use can be saved
            // without an ad.
            ShowOnly(saveBtn);
        }
    }

    public override void Hide()
    {
        base.Hide();
        if (Game.isSkintoneIngame)
        {
            // Loaded only under the same condition as PlaceModel saves it, so the two calls stay
            // paired.
            human.LoadLastStateHuman();
        }

        UI.HideUIBackground();
    }

    public void ShowSelect(SkinChooseButton clickBtn)
    {
        listSkinButtons.ForEach(skin => skin.HideSelection());
        clickBtn.ShowSelection();
        // With ads per unlock and skins 0 and 2 unlocked, a tap on skin 4 shows the unlock button
        // and the lock, and a tap on 2 shows the save button. With ads per change nothing is
        // locked, but any skin other than the saved one needs the ad button.
        bool isLocked = IsAdPerUnlock && !UnlockedSkins.Contains(clickBtn.SkinID);
        m_defaultChooseButton = isLocked ? m_defaultChooseButton : clickBtn;
        if (IsAdPerUnlock)
        {
            ShowOnly(isLocked ? unlockBtnSRA : saveBtn);
            clickBtn.ShowLock(isLocked);
        }
        else if (IsAdPerChange)
        {
            ShowOnly(clickBtn.SkinID == PlayerData.skinID ? saveBtn : saveBtnSRA);
        }
    }

    /// <summary>
    /// Runs as the reward of the ad. Selecting the same skin again, now unlocked, swaps the lock
    /// and the unlock button for the selection and the save button.
    /// </summary>
    public void OnUnlockBtnClick()
    {
        int id = human.CurrentSkin!.GetSkinID();
        UnlockedSkins.Add(id);
        if (ButtonOf(id) is { } unlocked)
        {
            ShowSelect(unlocked);
        }
    }

    public void OnSaveBtnClick()
    {
        // Stored before Hide, which during a match loads the model's earlier state.
        PlayerData.skinID = human.CurrentSkin!.GetSkinID();
        Hide();
        if (!Game.isSkintoneIngame)
        {
            UI.ShowScreen(UI.ScreenMainMenu);
        }
        else if (Game is { isSFASkintoneIngame: true, versionSFASkintoneIngame: 2 })
        {
            Services.ShowFullAdsWithTime(Game.timeDelayFullAds, ReturnToDressUp);
        }
        else
        {
            ReturnToDressUp();
        }

        Services.PushEvent(new UseModel { modelID = human.CurrentSkin!.Name });
    }

    protected override void OnWake()
    {
        foreach (SkinChooseButton skin in listSkinButtons)
        {
            SetEvent(skin.button, () =>
            {
                // The model must wear the skin before any action button is used, because their
                // handlers read CurrentSkin.
                human.ShowSkin(skin.Name);
                ShowSelect(skin);
            });
        }

        SetEvent(saveBtn, OnSaveBtnClick);
        SetEvent(unlockBtnSRA, () => Services.ShowRewardAds(OnUnlockBtnClick));
        SetEvent(saveBtnSRA, () => Services.ShowRewardAds(OnSaveBtnClick));
    }

    private static void ReturnToDressUp()
    {
        UI.ScreenInGame.isSaveModel = true;
        UI.ShowScreen(UI.ScreenInGame);
    }

    private void PlaceModel()
    {
        if (Game.isSkintoneIngame)
        {
            human.SaveLastStateHuman();
        }

        human.SetTransform(anchors => anchors.transChangeSkin);
        if (!Game.isSkintoneIngame)
        {
            human.SetRenderLayerNormal();
            human.ShowSetDefault();
            SetActive(human, true);
        }
    }

    private SkinChooseButton? ButtonOf(int skinID) => listSkinButtons.Find(skin => skin.SkinID == skinID);

    private void ShowOnly(Button shown)
    {
        foreach (Button button in (ReadOnlySpan<Button>)[saveBtn, saveBtnSRA, unlockBtnSRA])
        {
            SetActive(button, button == shown);
        }
    }
}
