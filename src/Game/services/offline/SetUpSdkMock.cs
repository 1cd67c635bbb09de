namespace Vesk.Services;

/// <summary>Holds the place of a set-up that has not been made yet.</summary>
public sealed class SetUpSdkMock : ISetUpSdkService
{
    public void Init(Action<bool> callback) => callback(false);

    public SdkState GetState() => SdkState.FailInit;

    public bool IsReady() => false;
}
