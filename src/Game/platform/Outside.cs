namespace Vesk.Platform;

/// <summary>Everything beyond the engine that the game talks to. The host fills it in before the scene wakes.</summary>
public static class Outside
{
    public static IAdMediation AdMediation { get; set; } = null!;

    public static IAppAnalytics AppAnalytics { get; set; } = null!;

    public static ISocialEvents Social { get; set; } = null!;

    public static IAttribution Attribution { get; set; } = null!;

    public static ILocalNotifications Notifications { get; set; } = null!;

    public static IStoreReview Review { get; set; } = null!;

    public static IMailComposer Mail { get; set; } = null!;

    public static IBrowser Browser { get; set; } = null!;

    public static IHttp Http { get; set; } = null!;

    public static IFiles Files { get; set; } = null!;

    public static IHandset Handset { get; set; } = null!;

    public static ITextCipher Cipher { get; set; } = null!;
}
