namespace Vesk.Services;

/// <summary>Starts an outside service and tells when it can be used.</summary>
public interface ISetUpSdkService
{
    void Init(Action<bool> callback);

    SdkState GetState();

    bool IsReady();
}
