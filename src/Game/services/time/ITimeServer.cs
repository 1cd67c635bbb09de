namespace Vesk.Services;

/// <summary>The time as a server tells it, or as the device does while there is no answer.</summary>
public interface ITimeServer
{
    void SetCheckType(TimeCheckType checkType);

    void RequestTimeAuto(float delayTime, Action<bool>? callback);

    void RequestTimeNow(Action<bool>? callback);

    bool IsHaveTimeNow();

    DateTime GetTimeNowToLocal();

    DateTime GetTimeNow();

    void SetServerURL(string url);
}
