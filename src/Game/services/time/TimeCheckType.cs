namespace Vesk.Services;

/// <summary>Whether the server's clock is asked, and whether the device's clock may stand in for it.</summary>
public enum TimeCheckType
{
    AllOffline,
    AllOnline,
    Mix,
}
