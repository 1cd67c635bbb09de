namespace Vesk.Services;

/// <summary>The player's country and region, once they have been looked up.</summary>
public interface IUserLocation
{
    void RequestInfo(Action<bool>? callback);

    string GetAddressInfo();

    string GetCountryName();

    string GetCountryCode();

    string GetRegion();

    bool IsRegionGDPR();

    bool IsHasInfo();
}
