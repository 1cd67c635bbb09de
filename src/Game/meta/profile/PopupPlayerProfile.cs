/*
 * Shows the player's picture, name and totals, and lets the name be edited. Each showing reads the
 * values from PlayerData afresh and locks the name field. The edit button opens the field, and its
 * Changed event carries the text to OnChangePlayerName, which stores it and asks for a save.
 */
namespace Vesk.Meta;

/// <summary>The player's avatar, editable name and totals.</summary>
public class PopupPlayerProfile : BasePopup
{
    public const int MaxNameLength = 10;

    public Button btnChooseAvatar = null!;
    public Button btnEditName = null!;
    public InputField ifdPlayerName = null!;
    public Image profileAvatarImage = null!;
    public Label textTotalGames = null!;
    public Label textTotalWins = null!;
    public Label textHighestScore = null!;

    public override void Show()
    {
        base.Show();
        // Locks the field again in case the last visit left it open for editing.
        ifdPlayerName.Interactable = false;
        ifdPlayerName.CharacterLimit = MaxNameLength;
        UpdateProfileImage();
        UpdatePlayerName();
        textTotalGames.Text = PlayerData.totalGames.ToString();
        textTotalWins.Text = PlayerData.totalWins.ToString();
        textHighestScore.Text = PlayerData.highestScore.ToString();
    }

    public void UpdateProfileImage() => profileAvatarImage.Sprite = UI.GetPlayerSprite();

    public void UpdatePlayerName() => ifdPlayerName.Text = PlayerData.playerName;

    public void OnChooseAvatarClick() => UI.ShowPopup(UI.Popup.PopupChooseAvatar);

    public void OnEditNameClick()
    {
        // The field was locked by Show, so it is opened before it gets the focus.
        ifdPlayerName.Interactable = true;
        ifdPlayerName.Focus();
        Services.PushEvent(new TrackingEvent.ClickEditName());
    }

    public void OnChangePlayerName(string nameChange)
    {
        // Stored before the events are raised, so that listeners and the save find the new name.
        PlayerData.playerName = nameChange;
        PlayerData.isChangeName = true;
        EventController.RaiseEvent(EventList.UI.CHANGE_PLAYER_NAME);
        EventController.RaiseEvent(EventList.SAVE_DATA);
    }

    protected override void OnWake()
    {
        base.OnWake();
        SetEvent(btnChooseAvatar, OnChooseAvatarClick);
        SetEvent(btnEditName, OnEditNameClick);
        ifdPlayerName.Changed += OnChangePlayerName;
    }
}
