/*
 * Gives the game one static access point per outside service, each backed by a field in the State
 * object of the current Instance. Getters and setters both go through S, so they reach the State
 * of whichever instance is current at that moment. The setters have to run before the first use,
 * because the fields start as null and the getters do not check them.
 */
namespace Vesk.Platform;

/// <summary>Everything beyond the engine that the game talks to. The host fills it in before the scene wakes.</summary>
public static class Outside
{
    public static IAdMediation AdMediation
    {
        get => S.adMediation;
        set => S.adMediation = value;
    }

    public static IAppAnalytics AppAnalytics
    {
        get => S.appAnalytics;
        set => S.appAnalytics = value;
    }

    public static ISocialEvents Social
    {
        get => S.social;
        set => S.social = value;
    }

    public static IAttribution Attribution
    {
        get => S.attribution;
        set => S.attribution = value;
    }

    public static ILocalNotifications Notifications
    {
        get => S.notifications;
        set => S.notifications = value;
    }

    public static IStoreReview Review
    {
        get => S.review;
        set => S.review = value;
    }

    public static IMailComposer Mail
    {
        get => S.mail;
        set => S.mail = value;
    }

    public static IBrowser Browser
    {
        get => S.browser;
        set => S.browser = value;
    }

    public static IHttp Http
    {
        get => S.http;
        set => S.http = value;
    }

    public static IFiles Files
    {
        get => S.files;
        set => S.files = value;
    }

    public static IHandset Handset
    {
        get => S.handset;
        set => S.handset = value;
    }

    public static ITextCipher Cipher
    {
        get => S.cipher;
        set => S.cipher = value;
    }

    /// <summary>
    /// Looked up on each access and not kept in a static field, so a change of Instance.Current
    /// takes effect at the next call.
    /// </summary>
    private static State S => Instance.Current.Get<State>();

    /// <summary>
    /// Private, so services can be read or replaced only through the properties above.
    /// </summary>
    private sealed class State
    {
        /// <summary>
        /// The null! only quiets the nullable warning. A service read before the host sets it comes
        /// back as null, and the failure appears where the caller uses it.
        /// </summary>
        public IAdMediation adMediation = null!;
        public IAppAnalytics appAnalytics = null!;
        public ISocialEvents social = null!;
        public IAttribution attribution = null!;
        public ILocalNotifications notifications = null!;
        public IStoreReview review = null!;
        public IMailComposer mail = null!;
        public IBrowser browser = null!;
        public IHttp http = null!;
        public IFiles files = null!;
        public IHandset handset = null!;
        public ITextCipher cipher = null!;
    }
}
