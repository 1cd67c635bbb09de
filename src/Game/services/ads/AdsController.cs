/*
 * Turns two game events into ad work: the end of a level asks for an interstitial, and finished ad
 * initialisation resizes the banner placeholders. Both sizing paths, that event and the editor's
 * start, go through UpdateWhiteBannerSize, which hands one height to the placeholders below the UI
 * controller's node. No state is kept between events.
 */
namespace Vesk.Services;

/// <summary>Shows the interstitial at the end of a level, and sizes the room the screens keep for the banner.</summary>
public sealed class AdsController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart
{
    private const float EditorBannerHeight = 150;
    private const float BannerMargin = 10;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Node.Active;

    public void BehaviourAwake()
    {
    }

    public void BehaviourStart()
    {
        if (Application.IsEditor)
        {
            UpdateWhiteBannerSize();
        }
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.END_LEVEL_ADS:
                // The sender is read as a string, so any other type arrives as null. The main menu
                // event is raised only from the callback, so leaving the level depends on that
                // callback being run.
                Services.ShowFullAdsWithTime(
                    Game.timeDelayFullAds, param.sender as string,
                    () => EventController.RaiseEvent(EventList.GamePlay.MAIN_MENU));
                break;
            case EventList.Service.INIT_AD_DONE:
                UpdateWhiteBannerSize();
                break;
        }
    }

    private static void UpdateWhiteBannerSize()
    {
        Log.Info("UpdateWhiteBannerSize");
        // The editor gets 150 + 10 = 160, without asking the ad service.
        float height = Application.IsEditor ? EditorBannerHeight : Services.Ads().GetBannerHeight();
        Vector2 dpi = Outside.Handset.Dpi;
        Log.Info("screen DPI: " + dpi.Y);
        if (Application.IsAndroid)
        {
            Log.Info("native xdpi: " + dpi.X);
            Log.Info("native ydpi: " + dpi.Y);
        }

        // The canvas is laid out in the screen's own pixels, so the height needs no scaling.
        float scaledHeight = height + BannerMargin;
        Log.Info("bannerHeight: " + height);
        Log.Info("Screen.safeArea.height: " + (Screen.Height - Screen.UnsafeEdges.Top - Screen.UnsafeEdges.Bottom));
        Log.Info("screen height: " + Screen.Height);
        Log.Info("canvasScaler ref height: " + Screen.Height);
        Log.Info("scaleBannerHeight: " + scaledHeight);
        // With no UIController registered the loop runs over an empty list and nothing is resized.
        foreach (BannerAdsUI placeholder in Controllers.Get<UIController>()?.Node.GetAllBelow<BannerAdsUI>(true) ?? [])
        {
            placeholder.SetSize(scaledHeight);
        }
    }
}
