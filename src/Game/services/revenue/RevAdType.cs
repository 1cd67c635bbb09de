namespace Vesk.Services;

/// <summary>The kinds of ad whose revenue is summed apart.</summary>
public enum RevAdType
{
    BANNER,
    INTER,
    REWARD,
    INTER_N_REWARD,
}
