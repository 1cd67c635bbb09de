/*
 * Runs the services through the game's life cycle. BehaviourAwake builds the modules, starts the
 * server clock polling and two tasks; BehaviourStart then releases the events held back during
 * start-up. OnEventRaise reacts to SDKs that finish loading, by pushing cached analytics events,
 * loading the remote config or starting the ads. SaveData writes the service state and both
 * stores, on pause and on quit. The flag m_IsInitializing and the list m_InitEvents together
 * decide whether an init event is raised at once or queued.
 */
namespace Vesk.Services;

/// <summary>
/// The services hub: builds every service module, owns them for the run, and is the game's one door to storage,
/// ads, analytics, the server clock and support.
/// </summary>
public sealed partial class ServicesController
    : Behaviour, IController, IEventListener, IEventAwake, IEventStart, IEventUpdate, IEventPauseApp, IEventQuitApp
{
    public const string SERVICE_DATA_KEY = "ServiceData";
    public const string SERVICE_FIRST_TIME = "ServiceFirstTime";
    public const string SERVER_URL_KEY = "ServerUrl";
    public const string USER_IDFA = "UserIDFA";
    public const string LAST_TOTAL_REV = "ServicesController.LAST_TOTAL_REV";

    private const float ClockPollSeconds = 60;

    public ServicesConfig config = null!;

    private readonly List<string> m_InitEvents = [];
    private bool isInitAwake;
    private bool m_IsInitializing = true;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Node.Active;

    public void BehaviourAwake()
    {
        // A second call would hook the log twice and start a second set of polls and tasks, so
        // everything below runs once.
        if (isInitAwake)
        {
            return;
        }

        // The log is hooked before the modules are built, so that what they report while starting
        // is kept too. OnDestroyed takes the hook off again.
        Log.Received += KeepLog;
        InitServices();
        m_TimeServer.SetServerURL(m_DataSecure.GetString(SERVER_URL_KEY, config.timeServerUrl));
        m_TimeServer.SetCheckType(m_ServiceData.timeCheckType);
        m_TimeServer.RequestTimeAuto(ClockPollSeconds, OnTimeServer);
        StartTask(CountSeconds());
        StartTask(FetchReviewInfo());
        isInitAwake = true;
    }

    public void BehaviourStart()
    {
        // The flag drops before the replay: an init event raised by a listener then goes straight
        // out instead of being added to the list while ForEach walks it, which would throw.
        m_IsInitializing = false;
        m_InitEvents.ForEach(RaiseInitEvent);
        m_InitEvents.Clear();
    }

    public void BehaviourUpdate(float deltaTime) => Dispatcher.Main.Drain();

    public void BehaviourPauseApp(bool isPause)
    {
        if (isPause)
        {
            SaveData();
        }
    }

    public void BehaviourQuitApp() => SaveData();

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.Service.FACEBOOK_LOADED:
                PushCachedEvents();
                break;
            case EventList.Service.FIREBASE_LOADED:
                PushCachedEvents();
                m_DataRemote.Load(OnRemoteConfigLoaded);
                break;
            case EventList.Service.INIT_AD_DONE:
                StartAds();
                break;
        }
    }

    public void SaveData()
    {
        // After a debug reset the erased stores must stay erased.
        if (Pool.Get<Game>().isDebugReset)
        {
            return;
        }

        // The service state is first put into the secure store as an object; only the Save calls
        // that follow write the stores out, so this order must stay.
        DataSecure().SetObject(SERVICE_DATA_KEY, m_ServiceData);
        m_DataNormal.Save();
        m_DataSecure.Save();
    }

    public void RequestTimeServer() => TimeServer().RequestTimeNow(OnTimeServer);

    protected override void OnDestroyed() => Log.Received -= KeepLog;

    private static void KeepLog(LogEntry entry) =>
        SaveLog.AddLog(new Logs(entry.Message, entry.StackTrace, entry.Level, Clock.Now.ToString()));

    /// <summary>
    /// Holds init events back until BehaviourStart, so that listeners that register during start-up
    /// do not miss them. Afterwards it raises them directly, with the hub as parameter.
    /// </summary>
    private void RaiseInitEvent(string sEvent)
    {
        if (m_IsInitializing)
        {
            m_InitEvents.Add(sEvent);
        }
        else
        {
            EventController.RaiseEvent(sEvent, new EventParam(this));
        }
    }

    private void OnTimeServer(bool isSuccess)
    {
        if (isSuccess)
        {
            // The retention module takes the new time before the event goes out, so listeners that
            // read it see the updated state. A failed request changes nothing and raises nothing.
            m_Retention.UpdateTimeNow();
            EventController.RaiseEvent(EventList.Service.UPDATE_TIME_SERVER);
        }
    }

    private void OnRemoteConfigLoaded()
    {
        RaiseInitEvent(EventList.Service.REMOTE_CONFIG_LOADED);
        SetPushCustomEventFirebase();
    }

    private IEnumerable<Wait> CountSeconds()
    {
        // One Interval serves the whole endless loop and is restarted for each wait.
        var oneSec = new Interval(1);
        while (true)
        {
            yield return oneSec.Restart();
            EventController.RaiseEvent(EventList.Service.COUNT_ONE_SEC, new EventParam(this));
        }
    }
}
