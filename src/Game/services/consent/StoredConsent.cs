namespace Vesk.Services;

/// <summary>The consent flag in the preference store, of which only the presence counts.</summary>
public abstract class StoredConsent : IConsentService
{
    public const string IS_ACCEPT_CONSENT = "IS_ACCEPT_CONSENT";

    public abstract void CheckConsent(Action<bool> onConsentState);

    public bool IsHaveConsent() => Preferences.HasKey(IS_ACCEPT_CONSENT);

    public void SetAcceptConsent()
    {
        Preferences.SetInt(IS_ACCEPT_CONSENT, 1);
        Preferences.Save();
    }
}
