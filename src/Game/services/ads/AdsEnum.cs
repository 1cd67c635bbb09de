namespace Vesk.Services;

/// <summary>The ad formats.</summary>
public enum AdsEnum
{
    BANNER_TOP,
    BANNER_BOTTOM,
    INTERSTITIAL,
    REWARD,
}
