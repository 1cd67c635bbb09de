namespace Vesk.Platform;

/// <summary>Where the game asks for its banner.</summary>
public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}
