/*
 * Brings up the social network's SDK and tracks its progress in m_State. Init starts it,
 * OnInitialized takes the result, and Activate marks success and activates the app. Results are
 * posted to the main dispatcher, but an Init made during or after a successful set-up only logs an
 * error, and its callback is not run.
 */
namespace Vesk.Services;

/// <summary>Starts the social network's event log. After a failure it may be tried again.</summary>
public sealed class SetUpFacebookModule : ISetUpSdkService
{
    private SdkState m_State;

    public SdkState GetState() => m_State;

    public bool IsReady() => Outside.Social.IsInitialized;

    public void Init(Action<bool> callback)
    {
        if (m_State == SdkState.Initialized)
        {
            Log.Error("Call Init Facebook but initialized");
        }
        else if (m_State == SdkState.Initializing)
        {
            Log.Error("Call Init Facebook while initializing");
        }
        else if (IsReady())
        {
            // The SDK can be up already without this object having started it.
            Activate();
            Dispatcher.Main.Post(() => callback(true));
        }
        else
        {
            m_State = SdkState.Initializing;
            Outside.Social.Initialize(() => OnInitialized(callback));
        }
    }

    private void OnInitialized(Action<bool> callback)
    {
        bool isReady = IsReady();
        if (isReady)
        {
            Activate();
        }
        else
        {
            // Going back to NotInit, not FailInit, lets a later Init pass the checks above and try
            // again.
            m_State = SdkState.NotInit;
            Log.Error("Facebook init fail");
        }

        string appId = Outside.Social.AppId;
        Log.Warning("Facebook SDK Version: " + Outside.Social.Version);
        Log.Warning("Facebook AppID: " + (string.IsNullOrWhiteSpace(appId) ? "null" : appId));
        Dispatcher.Main.Post(() => callback(isReady));
    }

    private void Activate()
    {
        m_State = SdkState.Initialized;
        Outside.Social.ActivateApp();
        Log.Info("Facebook init done");
    }
}
