/*
 * Owns the hub's service modules and hands them out by interface. The accessors go through Bound,
 * which builds the stores, time, counters and revenue record on first use. Login, scores, leader
 * board, A/B tests and the remote store are set by InitServices, and their accessors return null
 * until then.
 */
namespace Vesk.Services;

public sealed partial class ServicesController
{
    private bool isInit;
    private ServiceData m_ServiceData = null!;
    private EventCountModule m_EventCount = null!;
    private RetentionModule m_Retention = null!;
    private PrefsModule m_DataNormal = null!;
    private EncryptedStore m_DataSecure = null!;
    private PrefsModule m_DataRemote = null!;
    private JsonModule m_Json = null!;
    private TimeModule m_Time = null!;
    private TimeServerModule m_TimeServer = null!;
    /// <summary>
    /// A mock until start-up puts in the module it has chosen, so earlier ad calls have something
    /// to land on. A result of Ads() kept from before that is still the mock.
    /// </summary>
    private IAdsService m_Ads = new AdsMock(false);
    private LeaderBoardMock m_LeaderBoard = null!;
    private ScoreModule m_Score = null!;
    private UserLocationIP m_Location = null!;
    private AnalyticABTestModule m_ABTest = null!;
    private LoginMock m_Login = null!;

    public IDataService DataNormal() => Bound().m_DataNormal;

    public IDataService DataSecure() => Bound().m_DataSecure;

    public IDataService DataRemote() => Bound().m_DataRemote;

    public IJsonService Json() => Bound().m_Json;

    public ITimeService Time() => Bound().m_Time;

    public ITimeServer TimeServer() => Bound().m_TimeServer;

    public IAdsService Ads() => Bound().m_Ads;

    public ILeaderBoardService LeaderBoard() => Bound().m_LeaderBoard;

    public IScoreService Score() => Bound().m_Score;

    public IUserLocation Location() => Bound().m_Location;

    public IAnalyticABTestService ABTest() => Bound().m_ABTest;

    public ILoginService Login() => Bound().m_Login;

    /// <summary>Other controllers ask for the stores before the hub has woken, so any use may be the first.</summary>
    private ServicesController Bound()
    {
        if (!isInit)
        {
            // Set before the wiring, so that a call back into Bound during it returns instead of
            // starting it again.
            isInit = true;
            InitBindingInjection();
        }

        return this;
    }

    /// <summary>
    /// Reads config, which must be there by the first use of an accessor. The order matters: the
    /// stores take m_Json, the counters take m_DataNormal, retention also takes m_TimeServer, and
    /// the saved record comes out of m_DataSecure.
    /// </summary>
    private void InitBindingInjection()
    {
        m_Json = new JsonModule();
        m_Time = new TimeModule();
        m_DataNormal = new PrefsModule(m_Json);
        m_DataSecure = EncryptedStore.OfPlatform(m_Json);
        m_Location = new UserLocationIP(this, m_Json, config.locationUrl);
        m_TimeServer = new TimeServerModule(this, config.timeServerUrl);
        m_EventCount = new EventCountModule(m_DataNormal);
        m_Retention = new RetentionModule(m_DataNormal, m_TimeServer);
        m_ServiceData = m_DataSecure.GetObject(SERVICE_DATA_KEY, new ServiceData());
        m_ServiceData.Init(config.adjustEventConfig, PushEvent);
        m_DictListMilestoneAd = config.adjustEventConfig?.GetListMilestone() ?? [];
        Pool.Set(m_ServiceData);
    }
}
