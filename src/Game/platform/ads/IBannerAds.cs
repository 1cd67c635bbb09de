namespace Vesk.Platform;

/// <summary>The ad network's banner format.</summary>
public interface IBannerAds
{
    event Action? Loaded;

    /// <summary>Carries the name of the error code.</summary>
    event Action<string>? LoadFailed;

    event Action? Clicked;

    event Action? Expanded;

    event Action? Collapsed;

    event Action<AdRevenue>? RevenuePaid;

    /// <summary>In density-independent points, for the full width of the screen.</summary>
    float AdaptiveHeight { get; }

    void Create(string unitId, BannerPosition position);

    void SetBackground(string unitId, Color color);

    void Show(string unitId);

    void Hide(string unitId);
}
