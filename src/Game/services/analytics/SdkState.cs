namespace Vesk.Services;

/// <summary>How far the set-up of an outside service has come.</summary>
public enum SdkState
{
    NotInit,
    Initializing,
    Initialized,
    FailInit,
}
