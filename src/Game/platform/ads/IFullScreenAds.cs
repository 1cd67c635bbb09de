namespace Vesk.Platform;

/// <summary>The ad network's interstitial or rewarded format. Failures carry the name of the error code.</summary>
public interface IFullScreenAds
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action<string>? DisplayFailed;

    /// <summary>Rewarded format only; comes before <see cref="Hidden"/>.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    event Action<AdRevenue>? RevenuePaid;

    bool IsReady(string unitId);

    void Load(string unitId);

    void Show(string unitId);
}
