/*
 * Answers a review request through a timer, then shows the star sheet as an overlay whose two
 * buttons share one ending.
 */
namespace Vesk.Device;

/// <summary>The store's review flow, as a small sheet in the window. The rating goes nowhere.</summary>
public sealed class StoreReview(bool isAvailable, Timers timers, ReviewFace face, Overlays overlays) : IStoreReview
{
    public Promise<(object? Info, string? Error)> RequestInfo()
    {
        Promise<(object?, string?)> answer = new();
        timers.After(0, () => answer.Resolve(isAvailable ? (this, null) : (null, "StoreNotFound")));
        return answer;
    }

    public Promise<string?> Launch(object info)
    {
        Promise<string?> done = new();
        face.ShowStars(0);
        face.btnSendReview.SetListener(Close);
        face.btnCloseReview.SetListener(Close);
        overlays.Open(face.Node);
        return done;

        void Close()
        {
            // The overlay closes before the promise resolves, so whoever waits on it finds the
            // sheet already gone.
            overlays.Close(face.Node);
            done.Resolve(null);
        }
    }
}
