/*
 * Holds the state that the screens and the two models share during a match, and passes on the
 * steps that end or save it. LocateGroup puts the instance in the Pool, where the static GamePlay
 * property finds it. The matching screen writes the theme, its requirements and, with fixed
 * difficulty, the opponent's score. The saving methods write to PlayerData first and raise
 * SAVE_DATA afterwards, so that the event finds the new values in place.
 */
namespace Vesk.Match;

/// <summary>The state of the current match: its theme, its two models, their scores and what it pays.</summary>
public sealed partial class GamePlayGroup : _BaseBehaviour, IGroup
{
    public const string TWEEN_CAMERA = "TWEEN_CAMERA";

    public bool IsWin;
    public Camera mainCamera = null!;
    public Camera uiCamera = null!;
    public Canvas UIBackground = null!;
    public RawDataConverter rawDataConverter = null!;

    /// <summary>The model templates, one for each model version.</summary>
    public List<Human> listHumanRaw = [];
    public Node modelPlayer = null!;
    public Node modelOpponent = null!;
    public Human human = null!;
    public Human opponent = null!;

    // These four see nothing: they are the poses that the main camera moves to.
    public Camera cameraNormal = null!;
    public Camera cameraNormalFS = null!;
    public Camera cameraMakeUp = null!;
    public Camera cameraMakeUpOrlet = null!;

    public List<HumanTransform>? listPlayerTransform;
    public List<HumanTransform>? listOpponentTransform;
    public MatchingGame matchingGame = null!;
    public Material tintEffectMat = null!;
    public Material defaultMat = null!;
    public ParticleEmitter templateStarTrail = null!;
    /// <summary>
    /// This and themeTime join as "glam.night", the form of a tile's ID. SetTheme overwrites both
    /// from the chosen tile.
    /// </summary>
    public string themeStat = "glam";
    public string themeTime = "night";
    /// <summary>
    /// SetTheme fills this only while Game.isThemeRequirement is on; the carousel reads null as an
    /// empty list.
    /// </summary>
    public List<string>? listThemeRequirement;
    public BotAI botAI = null!;
    public CalculatorResult resultCalculator = null!;
    public WearItemFx wearItemFx = null!;
    public ParticleEmitter showUpFx = null!;
    public BackgroundLoader bgLoader = null!;
    public ResourceLoader resourceLoader = null!;
    public int playerScore;

    /// <summary>With fixed level difficulty, the level's bot point from the matching screen on.</summary>
    public int opponentScore;
    public int goldReward;
    public Node setupModelModelUI = null!;

    public ScreenUI? GameState { get; private set; }
    /// <summary>
    /// Fixes the theme on the matching screen and lowers the share of a makeup item that must be
    /// painted from 95 to 85 percent.
    /// </summary>
    public bool IsPlayTutorial => Game.isHaveTutorial && PlayerData.isPlayTutorial;
    public bool IsSkipStartFirstGame => Game.isSkipStartFirstGame && PlayerData.totalGames == 0;

    public void LocateGroup() => Pool.Set(this);

    public void SetGameState(ScreenUI screen) => GameState = screen;

    public void RandomOpponent() => matchingGame.RandomOpponent();

    /// <summary>
    /// With nothing but default items worn the answer is false, because IsAllDefault is true for an
    /// empty list. Makeup that is not fully painted does not help either.
    /// </summary>
    public bool CanSubmit() => !human.IsAllDefault();

    public void CheckAllItemsWithTimesLeft()
    {
        if (Game.limitUseWatchAdsItem <= 0)
        {
            return;
        }

        foreach (Item item in human.GetListItemScoreEffect())
        {
            // PercentComplete dates from the latest IsDrawComplete call and is not measured here.
            // A drawn type without a Drawer compares null with 0, which is false, so it counts as
            // unused.
            bool isUsed = !item.ItemType.IsTypeDrawMakeUp || item.Drawer?.PercentComplete > 0;
            if (isUsed && PlayerData.IsUnlockItemByTimesLeft(item.Name))
            {
                PlayerData.UseItemWithTimesLeft(item.Name);
            }
        }
    }

    public void CheckPlayerUseMakeUp()
    {
        // Adds one per call, however many makeup items are complete, and saves only if the total
        // changed.
        if (human.GetListItemWear().Exists(IsMakeUpComplete))
        {
            PlayerData.totalMakeup++;
            EventController.RaiseEvent(EventList.SAVE_DATA);
        }
    }

    public void SaveLastItemWear()
    {
        // Replaces the earlier list. Default items are left out, since GetListItemWear skips them.
        PlayerData.lastItemWear = human.GetListNameItemWear();
        EventController.RaiseEvent(EventList.SAVE_DATA);
    }

    public void SaveLastBackGround()
    {
        (PlayerData.lastThemePlay, PlayerData.lastThemeTime) = (themeStat, themeTime);
        EventController.RaiseEvent(EventList.SAVE_DATA);
    }

    public void SetFinishPlay() => EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN);

    public void ShowBackgroundByTheme() => Background.ShowIngameBG(themeStat, themeTime);
}
