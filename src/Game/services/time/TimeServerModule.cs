/*
 * Fetches Unix seconds over HTTP and keeps them as UTC and as local time. RequestTimeAuto starts a
 * polling task that calls RequestTimeNow whenever the delay has passed, and RequestTimeNow runs at
 * most one request at a time. The getters give the device's clock while there is no server result.
 * The check type decides whether the web is asked and what the callback is told, and it stays
 * AllOffline until SetCheckType is called.
 */
namespace Vesk.Services;

/// <summary>Asks a web address for the Unix time in whole seconds, once or periodically.</summary>
public sealed class TimeServerModule(Behaviour runner, string requestUrl) : ITimeServer
{
    /// <summary>
    /// Bounds of what FromUnixTimeSeconds accepts; it throws outside them.
    /// </summary>
    private static readonly long s_EarliestSecond = DateTimeOffset.MinValue.ToUnixTimeSeconds();
    private static readonly long s_LatestSecond = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    public string serverURL = requestUrl;

    private readonly Behaviour m_Coroutiner = runner;
    private bool m_IsHaveServerResult;
    private DateTime m_NowToLocal;
    private DateTime m_Now;
    private Routine? m_RequestCorou;
    /// <summary>
    /// Null until the first request, which makes the poll ask on its first check instead of waiting
    /// out the delay.
    /// </summary>
    private double? m_LastRequestTime;
    private float m_TimeDelayRequest;
    private TimeCheckType m_TimeCheckType;

    public void SetCheckType(TimeCheckType checkType) => m_TimeCheckType = checkType;

    public void RequestTimeAuto(float delayTime, Action<bool>? callback)
    {
        m_TimeDelayRequest = delayTime;
        m_Coroutiner.StartTask(Poll(callback));
    }

    public void RequestTimeNow(Action<bool>? callback)
    {
        // While a request is running, a further call is dropped together with its callback.
        if (m_RequestCorou is not null)
        {
            return;
        }

        m_LastRequestTime = Clock.RealTime;
        // From here until a good reply arrives, the getters fall back to the device's clock.
        m_IsHaveServerResult = false;
        if (m_TimeCheckType == TimeCheckType.AllOffline)
        {
            // Offline counts as success, and the callback runs before this method returns.
            callback?.Invoke(true);
            return;
        }

        m_RequestCorou = m_Coroutiner.StartTask(Request(callback));
    }

    public bool IsHaveTimeNow() => m_IsHaveServerResult;

    public DateTime GetTimeNowToLocal() => m_IsHaveServerResult ? m_NowToLocal : Clock.Now;

    public DateTime GetTimeNow() => m_IsHaveServerResult ? m_Now : Clock.Now;

    public void SetServerURL(string url)
    {
        serverURL = url;
        Log.Info("Set server url: " + url);
    }

    private IEnumerable<Wait> Poll(Action<bool>? callback)
    {
        while (true)
        {
            yield return Wait.Frame;
            if (m_LastRequestTime is not { } last || Clock.RealTime - last >= m_TimeDelayRequest)
            {
                RequestTimeNow(callback);
            }
        }
    }

    private IEnumerable<Wait> Request(Action<bool>? callback)
    {
        double startTime = Clock.Time;
        Promise<HttpReply> request = Workers.Await(Outside.Http.Get(serverURL));
        yield return request;

        Log.Info("time run:" + (Clock.Time - startTime));
        m_IsHaveServerResult = Read(request.Value!);
        // Cleared before the callback, so that the callback can itself start a new request.
        m_RequestCorou = null;
        // A failed reply is reported as false only under AllOnline; under Mix the device's clock
        // is good enough.
        callback?.Invoke(m_IsHaveServerResult || m_TimeCheckType != TimeCheckType.AllOnline);
    }

    private bool Read(HttpReply reply)
    {
        if (reply.Error is not null)
        {
            Log.Info("Error get time server: " + reply.Error);
            return false;
        }

        Log.Info("TimeServer: " + reply.Body);
        if (!long.TryParse(reply.Body, out long seconds) || seconds < s_EarliestSecond || seconds > s_LatestSecond)
        {
            Log.Info("error to long");
            return false;
        }

        m_Now = DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;
        m_NowToLocal = TimeZoneInfo.ConvertTimeFromUtc(m_Now, Clock.Wall.LocalTimeZone);
        Log.Info("Time Server now:" + m_Now);
        Log.Info("Time Server to Local now:" + m_NowToLocal);
        return true;
    }
}
