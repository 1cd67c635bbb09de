/*
 * Runs a self-renewing cycle: Create books the first load, and each load books the next before it
 * draws whether this one fills. Visibility needs both a wish, set by Show and Hide, and a fill,
 * set by Load, which may come in either order. There is a single strip, so Show, Hide and
 * SetBackground act on it whatever unit id they are given; the id from Create is the one that
 * revenue is reported under.
 */
namespace Vesk.Device;

/// <summary>
/// The banner strip, which changes its message and pays at intervals. Wherever it is asked for, it stands at the foot
/// of the window, where the screens keep room for it.
/// </summary>
public sealed class HouseBanner : IBannerAds
{
    private readonly DeviceSettings.AdSettings m_Settings;
    private readonly Timers m_Timers;
    private readonly BannerFace m_Face;
    private readonly Action<string> m_Trace;
    private string m_UnitId = "";
    private Routine? m_NextLoad;
    private bool m_IsWanted;
    private bool m_IsFilled;
    private int m_Impressions;

    public HouseBanner(DeviceSettings.AdSettings settings, Timers timers, BannerFace face, Action<string> trace)
    {
        (m_Settings, m_Timers, m_Face, m_Trace) = (settings, timers, face, trace);
        face.btnBanner.Clicked += Click;
    }

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Clicked;

    public event Action? Expanded;

    public event Action? Collapsed;

    public event Action<AdRevenue>? RevenuePaid;

    /// <summary>
    /// Turns pixels into points: at a density of 2.5, a strip 125 pixels high gives 50.
    /// </summary>
    public float AdaptiveHeight => m_Face.Node.Height / Handset.Density;

    public void Create(string unitId, BannerPosition position)
    {
        m_Trace($"banner {unitId} asked for at {position}");
        (m_UnitId, m_IsFilled) = (unitId, false);
        LoadAfter(m_Settings.loadSeconds);
    }

    public void SetBackground(string unitId, Color color) => m_Face.background.Color = color;

    public void Show(string unitId) => SetWanted(true);

    public void Hide(string unitId) => SetWanted(false);

    public override string ToString() =>
        $"{m_UnitId}\n{(m_Face.Node.Active ? "showing" : "hidden")}, {m_Impressions} shown";

    private void SetWanted(bool isWanted)
    {
        m_IsWanted = isWanted;
        // Show before the first fill only records the wish; Load calls this again after filling,
        // and the strip appears then.
        m_Face.Node.Active = m_IsWanted && m_IsFilled;
    }

    private void LoadAfter(float seconds)
    {
        // Stopping the booked load keeps one chain of loads running. Without it, a second Create
        // would add another chain beside the first.
        m_NextLoad?.Stop();
        m_NextLoad = m_Timers.After(seconds, Load);
    }

    private void Load()
    {
        // Booked before the draw, because an unfilled load returns early and must still be
        // followed by another try.
        LoadAfter(m_Settings.bannerRefreshSeconds);
        // At a rate of 0.8 a draw of 0.5 fills and one of 0.9 does not. A failure leaves
        // m_IsFilled alone, so an earlier message stays up.
        if (!HouseAds.Happens(m_Settings.fillRate))
        {
            LoadFailed?.Invoke("NoFill");
            return;
        }

        m_IsFilled = true;
        m_Face.ShowNextMessage();
        SetWanted(m_IsWanted);
        Loaded?.Invoke();
        // A fill while the banner is hidden raises Loaded but counts no impression and pays
        // nothing.
        if (m_IsWanted)
        {
            m_Impressions++;
            RevenuePaid?.Invoke(new AdRevenue(m_UnitId, m_Settings.bannerDollars, HouseAds.NetworkName));
        }
    }

    /// <summary>A house ad leads nowhere, so it opens and closes in one go.</summary>
    private void Click()
    {
        Clicked?.Invoke();
        Expanded?.Invoke();
        m_Face.ShowNextMessage();
        Collapsed?.Invoke();
    }
}
