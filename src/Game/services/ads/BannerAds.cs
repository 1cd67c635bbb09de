namespace Vesk.Services;

/// <summary>The blank strip that can stand behind the banner.</summary>
public sealed class BannerAds : Behaviour
{
    public void SetBannerHeight(float height) => Node.Height = height;
}
