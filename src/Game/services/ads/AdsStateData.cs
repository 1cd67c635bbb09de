namespace Vesk.Services;

/// <summary>Where one full-screen format stands, and who waits for its next result.</summary>
public sealed class AdsStateData
{
    public Action<AdsEventArgs>? onLoad;
    public Action<AdsEventArgs>? onShow;
    public Action? onClick;
    public bool isLoading;
    public bool isLoaded;
    public bool isWaitToShow;

    public static void SafeInvoke(Action<AdsEventArgs>? callback, AdsEventArgs args)
    {
        if (callback is not null)
        {
            Deliver(callback, args);
        }

        // Apart, so that the periodic loads, which nobody waits for, allocate no closure.
        static void Deliver(Action<AdsEventArgs> callback, AdsEventArgs args) => SafeInvoke(() => callback(args));
    }

    public static void SafeInvoke(Action? action)
    {
        if (action is not null)
        {
            Dispatcher.Main.Post(action);
        }
    }

    public static void DebugLog(string message) => Log.Info(message);

    public void Reset() => isLoading = isLoaded = isWaitToShow = false;

    public void AnswerLoad(AdsEventArgs result)
    {
        SafeInvoke(onLoad, result);
        onLoad = null;
    }

    public void AnswerShow(AdsEventArgs result)
    {
        SafeInvoke(onShow, result);
        onShow = null;
    }
}
