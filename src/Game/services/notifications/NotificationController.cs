/*
 * Decides by player level when reminders begin. BehaviourStart covers players who already have the
 * level, and OnEventRaise those who pass it while playing. Until InitOnce has run,
 * NotificationBehaviour schedules nothing.
 */
namespace Vesk.Services;

/// <summary>Starts the reminders once the player is far enough in, and asks for permission a level later.</summary>
public sealed class NotificationController : _BaseBehaviour, IController, IEventListener, IEventStart
{
    public int m_LevelNoti = 4;

    private bool m_IsInitNoti;

    public NotificationBehaviour? NotificationBehaviour => ModuleController.notificationBehaviour;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Node.Active;

    public void BehaviourStart()
    {
        if (PlayerData.level >= m_LevelNoti)
        {
            InitOnce();
        }
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        // With the default of 4, start-up initialises from level 4, while a win does so, and asks
        // for permission, only from level 5. The request is repeated on each such win.
        if (gameEvent == EventList.GamePlay.LEVEL_WIN && PlayerData.level > m_LevelNoti)
        {
            InitOnce();
            NotificationBehaviour?.Notification.RequestAuthorization();
        }
    }

    private void InitOnce()
    {
        if (!m_IsInitNoti)
        {
            NotificationBehaviour?.Init();
            m_IsInitNoti = true;
        }
    }
}
