namespace Vesk.Services;

/// <summary>Loads and shows ads. Results arrive on the main thread, never inside the call that asked.</summary>
public interface IAdsService
{
    string GetInfo(AdsEnum adsType);

    bool IsAcceptGDPR();

    void Load(AdsEnum adsType, Action<AdsEventArgs>? loadCallback = null);

    void Show(AdsEnum adsType, Action<AdsEventArgs>? showCallback = null);

    void SetOnClick(AdsEnum adsType, Action<AdsEventArgs>? clickCallback);

    bool IsLoaded(AdsEnum adsType);

    void Hide(AdsEnum adsType);

    double GetEcpm(AdsEnum adsType);

    /// <summary>In pixels.</summary>
    float GetBannerHeight();
}
