namespace Vesk.Services;

/// <summary>
/// The result of loading or showing an ad. A reward is earned only by a success that was not skipped.
/// </summary>
public sealed class AdsEventArgs(bool isSuccess, string message, bool isSkip = true) : EventArgs
{
    public static readonly AdsEventArgs FAIL = new(false, "");
    public static readonly AdsEventArgs FAIL_NO_ID = new(false, "Empty ads ID");
    public static readonly AdsEventArgs FAIL_NOT_LOADED = new(false, "Empty ads ID");
    public static readonly AdsEventArgs DONE = new(true, "");
    public static readonly AdsEventArgs DONE_SKIP = new(true, "");
    public static readonly AdsEventArgs DONE_NO_SKIP = new(true, "", isSkip: false);

    public readonly string message = message;
    public readonly bool isSuccess = isSuccess;
    public readonly bool isSkip = isSkip;
}
