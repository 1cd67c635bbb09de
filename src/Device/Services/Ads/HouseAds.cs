/*
 * Simulates an ad network from the rates, delays and amounts in the settings. The constructor
 * builds one banner and two full-screen formats over the same timers, and each takes its chances
 * through Happens. Initialize answers through a timer, as a remote service would, and ShowDebugger
 * gathers the settings and each format's own ToString into one panel.
 */
namespace Vesk.Device;

/// <summary>An ad network of our own, which advertises nothing but the game and reports a nominal revenue.</summary>
public sealed class HouseAds : IAdMediation
{
    public const string NetworkName = "house";

    private readonly DeviceSettings.AdSettings m_Settings;
    private readonly Timers m_Timers;
    private readonly Overlays m_Overlays;
    private string m_Key = "";
    private bool m_IsVerbose;
    private bool m_HasConsent;

    public HouseAds(DeviceSettings.AdSettings settings, Timers timers, DeviceFaces faces, Overlays overlays)
    {
        (m_Settings, m_Timers, m_Overlays) = (settings, timers, overlays);
        // Both full-screen formats share this one player, so while either's ad is in front, a Show
        // on the other fails with "AlreadyShowing".
        AdPlayer player = faces.ad.Node.Add(new AdPlayer(faces.ad, overlays));
        // Trace is handed over as a delegate, so a later SetVerboseLogging takes effect in the
        // formats at once.
        Banner = new HouseBanner(settings, timers, faces.banner, Trace);
        Interstitial = new HouseFullScreenAds(isRewarded: false, settings, timers, player, Trace);
        Rewarded = new HouseFullScreenAds(isRewarded: true, settings, timers, player, Trace);
    }

    public bool IsInitialized { get; private set; }

    public string CountryCode => m_Settings.countryCode;

    public float ScreenDensity => Handset.Density;

    public IBannerAds Banner { get; }

    public IFullScreenAds Interstitial { get; }

    public IFullScreenAds Rewarded { get; }

    /// <summary>
    /// True at the given rate. A certain outcome draws nothing, so the ads leave a seeded game's dice alone.
    /// </summary>
    public static bool Happens(float rate) => rate >= 1 || (rate > 0 && Dice.Range(0f, 1f) < rate);

    public void SetSdkKey(string key) => m_Key = key;

    public void SetVerboseLogging(bool isVerbose) => m_IsVerbose = isVerbose;

    public void SetHasUserConsent(bool hasConsent) => m_HasConsent = hasConsent;

    /// <summary>
    /// A repeat call after initialisation still goes through the timer, with a delay of 0, and
    /// reports to its own onDone again. One made while the first is pending waits the full
    /// initSeconds as well.
    /// </summary>
    public void Initialize(Action<ConsentDialogState> onDone) =>
        m_Timers.After(IsInitialized ? 0 : m_Settings.initSeconds, () =>
        {
            // Set before onDone runs, so that the callback already sees the network as
            // initialised.
            IsInitialized = true;
            Trace("initialised");
            onDone(m_Settings.consentState);
        });

    public void ShowDebugger() => m_Overlays.Tell("House ads", $"""
        <b>Key</b>  {m_Key}
        <b>Consent</b>  {m_Settings.consentState}, {(m_HasConsent ? "given" : "not given")}
        <b>Fill</b>  {m_Settings.fillRate:0%} after {m_Settings.loadSeconds} s
        <b>Display failures</b>  {m_Settings.displayFailureRate:0%}
        <b>Verbose log</b>  {(m_IsVerbose ? "on" : "off")}

        <b>Banner</b>  {Banner}

        <b>Interstitial</b>  {Interstitial}

        <b>Rewarded</b>  {Rewarded}
        """);

    private void Trace(string step)
    {
        if (m_IsVerbose)
        {
            Log.Warning("House ads: " + step);
        }
    }
}
