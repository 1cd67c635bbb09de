namespace Vesk.Platform;

/// <summary>The ad network. It calls back on the main thread, and never inside the call that asked.</summary>
public interface IAdMediation
{
    bool IsInitialized { get; }

    string CountryCode { get; }

    float ScreenDensity { get; }

    IBannerAds Banner { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    void SetSdkKey(string key);

    void SetVerboseLogging(bool isVerbose);

    void SetHasUserConsent(bool hasConsent);

    /// <summary>May be called again once initialised; every call is answered once.</summary>
    void Initialize(Action<ConsentDialogState> onDone);

    void ShowDebugger();
}
