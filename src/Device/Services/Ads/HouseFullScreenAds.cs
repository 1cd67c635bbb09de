namespace Vesk.Device;

/// <summary>The interstitial or the rewarded format: one ad at a time is loaded, then used up by showing it.</summary>
public sealed class HouseFullScreenAds(
    bool isRewarded, DeviceSettings.AdSettings settings, Timers timers, AdPlayer player, Action<string> trace)
    : IFullScreenAds
{
    private string m_UnitId = "";
    private bool m_IsReady;
    private int m_Requests;
    private int m_Impressions;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<string>? DisplayFailed;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public event Action<AdRevenue>? RevenuePaid;

    public bool IsReady(string unitId) => m_IsReady && unitId == m_UnitId;

    public void Load(string unitId)
    {
        trace("loading " + unitId);
        m_UnitId = unitId;
        m_Requests++;
        timers.After(settings.loadSeconds, () =>
        {
            m_IsReady = HouseAds.Happens(settings.fillRate);
            if (m_IsReady)
            {
                Loaded?.Invoke();
            }
            else
            {
                LoadFailed?.Invoke("NoFill");
            }
        });
    }

    public void Show(string unitId)
    {
        trace("showing " + unitId);
        string? error = !IsReady(unitId) ? "NotReady"
            : player.IsPlaying ? "AlreadyShowing"
            : HouseAds.Happens(settings.displayFailureRate) ? "DisplayFailed"
            : null;
        m_IsReady = false;
        if (error is not null)
        {
            timers.After(0, () => DisplayFailed?.Invoke(error));
            return;
        }

        m_Impressions++;

        // As the networks do, the impression is paid for as it begins: before any reward that it earns.
        double dollars = isRewarded ? settings.rewardedDollars : settings.interstitialDollars;
        RevenuePaid?.Invoke(new AdRevenue(m_UnitId, dollars, HouseAds.NetworkName));
        player.Play(
            isRewarded, isRewarded ? settings.rewardedSeconds : settings.interstitialSeconds, OnWatched, OnClosed);
    }

    public override string ToString() =>
        $"{m_UnitId}\n{(m_IsReady ? "ready" : "not ready")}, {m_Requests} requested, {m_Impressions} shown";

    /// <summary>A rewarded ad earns its reward as soon as it has run its time, as the networks' ads do.</summary>
    private void OnWatched()
    {
        if (isRewarded)
        {
            RewardReceived?.Invoke();
        }
    }

    private void OnClosed() => Hidden?.Invoke();
}
