namespace Vesk.Device;

/// <summary>Puts the phone's services in place: small working stand-ins, none of which needs a network.</summary>
public static class StandIns
{
    /// <summary>Without a <paramref name="desktop"/> no other program is ever started. Gives the phone's faces.</summary>
    public static DeviceFaces Install(IDesktop? desktop, DeviceSettings? settings = null)
    {
        settings ??= DeviceSettings.Load();
        DeviceFaces faces = DeviceScene.Build();
        Timers timers = faces.Node.Add<Timers>();
        Overlays overlays = new(faces.sheet);

        Outside.Files = new Files();
        Outside.Handset = new Handset(settings);
        Outside.Http = new Http(TimeSpan.FromSeconds(settings.httpTimeoutSeconds));
        Outside.Cipher = new TextCipher(settings.supportLogKey);
        Outside.AdMediation = new HouseAds(settings.ads, timers, faces, overlays);
        Outside.AppAnalytics = new AnalyticsFile(settings.events, timers);
        Outside.Social = new SocialFile(settings.events, timers);
        Outside.Attribution = new AttributionFile(settings.events, timers);
        Outside.Browser = new Browser(desktop, faces.toast.Show);
        Outside.Mail = new MailComposer(desktop, overlays.Tell);
        Outside.Review = new StoreReview(settings.isReviewAvailable, timers, faces.review, overlays);
        Outside.Notifications = faces.Node.Add(new NotificationCentre(desktop, faces.toast.Show));
        Stage.Keep(faces.Node);
        return faces;
    }
}
