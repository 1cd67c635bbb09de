namespace Vesk.Platform;

/// <summary>The install-attribution back end, which knows events only by their tokens.</summary>
public interface IAttribution
{
    string Version { get; }

    void Start(AttributionOptions options);

    void Track(string eventToken);

    void TrackRevenue(string eventToken, float amount, string currency);
}
