/*
 * Starts the services once, in an order where later steps use what earlier ones made. InitServices
 * starts Firebase, adds the analytics back ends, then goes through InitSDKAfterATT to Adjust and
 * Facebook and on to InitAdsAfterGDPR for the ads. The A/B tests come last, because an assignment
 * is reported as an event and a user property and needs the back ends in place.
 */
namespace Vesk.Services;

public sealed partial class ServicesController
{
    private bool isInitAllServices;
    /// <summary>
    /// Holds the real answer only after InitServices has read the store; SetUpAbTest passes it on.
    /// </summary>
    private bool m_IsNewInstall = true;
    private ISetUpSdkService m_SetUpFacebook = new SetUpSdkMock();
    private ISetUpSdkService m_SetUpFirebase = new SetUpSdkMock();

    public void InitServices()
    {
        if (Bound().isInitAllServices)
        {
            return;
        }

        isInitAllServices = true;
        // A missing key reads as true, which marks the first run; storing false makes later runs
        // read false.
        m_IsNewInstall = m_DataNormal.GetBool(SERVICE_FIRST_TIME, true);
        if (m_IsNewInstall)
        {
            m_DataNormal.SetBool(SERVICE_FIRST_TIME, false);
        }

        // Has to come before AddAnalytics, which hands this object to the Firebase back end;
        // otherwise that would keep asking the mock whether it is ready.
        m_SetUpFirebase = new SetUpFirebaseModule();
        m_SetUpFirebase.Init(isReady => ReportIf(isReady, EventList.Service.FIREBASE_LOADED));
        m_Login = new LoginMock();
        m_LeaderBoard = new LeaderBoardMock();
        m_Score = new ScoreModule(m_DataSecure, m_LeaderBoard);
        m_ABTest = new AnalyticABTestModule(m_DataNormal);
        AddAnalytics();
        // Remote values are read from the same store as the normal ones.
        m_DataRemote = m_DataNormal;
        InitSDKAfterATT(isHaveIDFA: true);
        // Runs after InitSDKAfterATT, so that the Adjust back end added there is included.
        m_ListAnalytics.ForEach(analytics => analytics.Init());

        // Settles the active flags before the tests are set up from them.
        config.SetActiveAbByVersion();
        // TrueForAll goes in array order and stops at the first false, so the tests after it are
        // not set up.
        if (!Array.TrueForAll(config.abTestConfigs, test => SetUpAbTest(test, config.bundleVersion)))
        {
            // The application is quitting, and no test may be applied on the way out.
            Controllers.Get<ABTestController>()?.SetActive(false);
        }
    }

    /// <summary>Answers false when the test's definition stops start-up.</summary>
    public bool SetUpAbTest(ABTestConfig abTest, int versionCode) =>
        ABTest().SetUpTest(abTest, versionCode, m_IsNewInstall, variant => ReportAssignment(abTest.KeyName, variant));

    private void ReportAssignment(string testKey, string variant)
    {
        Log.Info("AB Test event:" + variant);
        // Takes the third part of the name without its first character: AB_x_V2 gives 2. With
        // fewer parts, or no number there, as in AB_x_V, the value falls back to 1.
        if (variant.Split('_') is not [_, _, [_, .. var digits], ..] || !int.TryParse(digits, out int number))
        {
            number = 1;
            Log.Error("Version Ab is not a number");
        }

        Log.Warning("AbTest event value:" + number);
        PushEvent(testKey, number, new() { ["version"] = variant });
        SetUserProperty("AB_Version", variant);
    }

    private void AddAnalytics()
    {
        if (config.IsTestNoAnalytic || Application.IsEditor)
        {
            m_ListAnalytics.Add(new AnalyticEventMock(m_Json));
            return;
        }

        // Events that the sheet marks as not for Firebase; without a sheet nothing is ignored.
        List<string> ignored = config.adjustEventConfig?.GetListEvent(entry => !entry.isPushEventFirebase) ?? [];
        m_FirebaseAnalytic = new FirebaseAnalyticModule(m_SetUpFirebase, ignored);
        m_ListAnalytics.AddRange(new FBAnalyticEvent(), m_FirebaseAnalytic);
        Log.Warning("Firebase Analytic SDK Version: " + config.firebaseSDKVersion);
    }

    private void InitSDKAfterATT(bool isHaveIDFA)
    {
        m_AdjustAnalytic = new AdjustAnalyticModule(config.adjustConfig.androidID, config.adjustConfig.iosID)
        {
            DictEvent = config.adjustEventConfig?.GetDictEvent(),
        };
        m_AdjustAnalytic.SetListEventRev(config.adjustEventConfig?.GetListEvent(entry => entry.isAdjustRev) ?? []);
        m_ListAnalytics.Add(m_AdjustAnalytic);

        m_SetUpFacebook = new SetUpFacebookModule();
        // The result is not looked at, so the two settings and the event follow a failed set-up as
        // well, unlike Firebase, which goes through ReportIf.
        m_SetUpFacebook.Init(_ =>
        {
            Outside.Social.SetAdvertiserTracking(isHaveIDFA);
            Outside.Social.SetAdvertiserIdCollection(isHaveIDFA);
            RaiseInitEvent(EventList.Service.FACEBOOK_LOADED);
        });
        InitAdsAfterGDPR();
    }

    private void InitAdsAfterGDPR()
    {
        if (Application.IsEditor)
        {
            m_Ads = new AdsMock(config.IsEditorAdsLoaded);
            EventController.RaiseEvent(EventList.Service.INIT_AD_DONE);
            return;
        }

        // The revenue handler is attached before Init, so it is in place when the first ad pays.
        // Until m_Ads is assigned below, Ads() still gives the mock.
        var ads = new ApplovinModule { onAdRevenueAction = m_ServiceData.OnAdRevenue };
        ads.Init(
            config.ApplovinConfig, isAcceptConsent: true, isAutoReload: true,
            isReady => ReportIf(isReady, EventList.Service.INIT_AD_DONE), PushEvent);
        m_Ads = ads;
        Log.Info("Ads:" + ads);
        ads.SetOnClick(AdsEnum.BANNER_TOP, _ => PushEvent("click_banner_ads"));
        RequestUserIdfa();
    }

    private void ReportIf(bool isReady, string initEvent)
    {
        if (isReady)
        {
            RaiseInitEvent(initEvent);
        }
    }
}
