namespace Vesk.Scene;

/// <summary>The faces of the phone's stand-ins.</summary>
public sealed class DeviceFaces : Component
{
    public BannerFace banner = null!;
    public AdFace ad = null!;
    public ReviewFace review = null!;
    public SheetFace sheet = null!;
    public ToastFace toast = null!;
}
