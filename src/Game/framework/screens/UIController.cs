namespace Vesk.Framework;

/// <summary>
/// Turns game events into screen changes, by the table that the screens' layer keeps; it shows the result after a
/// pause, and chooses the skin when the feature flags are applied.
/// </summary>
public sealed class UIController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart
{
    private const float ResultDelay = 2;

    /// <summary>Which screens the events show, set by the scene.</summary>
    public IScreenEvents? screenEvents;

    public void LocateController() => Controllers.Add(this);

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.LEVEL_WIN:
                ShowWin();
                break;
            case EventList.GamePlay.LEVEL_LOSE:
                ShowLose();
                break;
            case EventList.GamePlay.APPLY_AB_TEST:
                SetUIAB();
                UI.SetScreenAB();
                break;
            case EventList.UI.CHANGE_GOLD:
                UpdateGold();
                break;
            default:
                screenEvents?.OnEventRaise(gameEvent);
                break;
        }
    }

    public bool IsActive() => Node.Active;

    public void BehaviourAwake()
    {
    }

    public void BehaviourStart()
    {
    }

    public void SetUIAB() => SetGroupUI(Variant.Current.GroupName);

    public void SetGroupUI(string groupName)
    {
        Log.Warning("SetGroupUI: " + groupName);
        List<UIGroup> groups = Stage.FindAll<UIGroup>(includeInactive: true);
        UIGroup? picked = LinqHelper.Find(groups, group => group.Name == groupName);
        groups.ForEach(group => group.Node.Active = group == picked);
        Pool.Set(picked);
        UI.LocateGroup();
        UI.LocateGroupPopup();
    }

    public void ShowWin() => Tweens.After(ResultDelay, () => screenEvents?.ShowWin());

    public void ShowLose() => Tweens.After(ResultDelay, () => screenEvents?.ShowLose());

    // The screens with a gold counter are bound to the wallet, and each counts or writes in its own way.
    private static void UpdateGold()
    {
        Gold.Value = PlayerData.gold;
        Services.SetUserProperty("Gold", PlayerData.gold.ToString());
    }
}
