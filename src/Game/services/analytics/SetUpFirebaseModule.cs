/*
 * Checks the app analytics' dependencies once and keeps the outcome in m_State, which IsReady
 * reads. The first Init starts the check; a later one answers at once from the stored outcome,
 * except while the check is running, when its callback is dropped.
 */
namespace Vesk.Services;

/// <summary>Starts the app analytics. A failure is final for the run.</summary>
public sealed class SetUpFirebaseModule : ISetUpSdkService
{
    private SdkState m_State;

    public SdkState GetState() => m_State;

    public bool IsReady() => m_State == SdkState.Initialized;

    public void Init(Action<bool> callback)
    {
        switch (m_State)
        {
            case SdkState.Initializing:
                Log.Error("Call Init Firebase while initializing");
                break;
            case SdkState.FailInit:
                Log.Error("Call Init Firebase but already fail initialized");
                callback(false);
                break;
            case SdkState.Initialized:
                Log.Error("Call Init Firebase but initialized");
                callback(true);
                break;
            default:
                // Set before the check starts, so that its callback, however soon it comes, has
                // the last word on the state.
                m_State = SdkState.Initializing;
                Outside.AppAnalytics.CheckDependencies(status =>
                {
                    // A null status means that the dependencies were resolved.
                    m_State = status is null ? SdkState.Initialized : SdkState.FailInit;
                    if (status is not null)
                    {
                        Log.Error("Could not resolve all Firebase dependencies: " + status);
                    }

                    callback(IsReady());
                });
                break;
        }
    }
}
