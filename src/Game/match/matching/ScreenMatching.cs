namespace Vesk.Match;

/// <summary>Before the dress-up screen: presents the opponent and the theme, then offers the start.</summary>
public sealed partial class ScreenMatching : ScreenUI
{
    private const string UnnamedPlayer = "Player";

    public Button btnStart = null!;
    public Node themeSelectPanel1 = null!;
    public Node themeSelectPanel2 = null!;
    public Node avatarsPannel = null!;
    public Image playerImageAvatar = null!;
    public Image opponentImageAvatar = null!;
    public Label opponentName = null!;
    public Label playerName = null!;

    /// <summary>The opponent is being drawn, and is not known yet.</summary>
    public event Action? RivalSought;

    /// <summary>The opponent is known, name and face.</summary>
    public event Action? RivalFound;

    public Node themeSelectPanel => SingleCreateIfNotExist(nameof(themeSelectPanel), () => PanelOfVersion);

    public List<MatchingSubject> ListBGThemes => SingleCreateIfNotExist(
        nameof(ListBGThemes), () => themeSelectPanel.GetAllBelow<MatchingSubject>(includeInactive: true));

    public List<MatchingSubject> ListShuffleTheme =>
        SingleCreateIfNotExist(nameof(ListShuffleTheme), () => Shuffled(ListBGThemes));

    private Node PanelOfVersion => Game.backgroundVersion < 2 ? themeSelectPanel1 : themeSelectPanel2;

    public override void Show()
    {
        base.Show();
        if (themeSelectPanel != PanelOfVersion)
        {
            // The console has changed the background version since the tiles were collected.
            SingleClearCreateIfNotExist();
        }

        themeSelectPanel1.Active = Game.backgroundVersion == 1;
        themeSelectPanel2.Active = Game.backgroundVersion > 1;
        UpdatePlayerName();
        RandomThemeID();
        StartAnim();
        Resources.UnloadUnused();

        // The dressing screen's first list then finds its cells made.
        ItemsScrollView lists = UI.ScreenInGame.itemsScrollView;
        StartTask(lists.scroller.CopiesAhead(lists.itemCellViewTemplate, lists.CellViewSize));
    }

    public void UpdatePlayerName()
    {
        bool isUnnamed = PlayerData is { playerName: UnnamedPlayer, isChangeName: false };
        playerName.Text = isUnnamed ? "You" : PlayerData.playerName;
        playerImageAvatar.Sprite = UI.GetPlayerSprite();
    }

    public void OnStartClick()
    {
        Services.PushEvent(new TrackingEvent.ClickStart());
        EventController.RaiseEvent(EventList.GamePlay.NEW_GAME);
    }

    protected override void OnWake()
    {
        base.OnWake();
        SetEvent(btnStart, OnStartClick);
    }

    private static List<T> Shuffled<T>(List<T> source)
    {
        List<T> copy = [.. source];
        RandomUtils.Shuffle(copy);
        return copy;
    }
}
