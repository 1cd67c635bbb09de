namespace Vesk.Services;

/// <summary>The editor's consent service, which asks nobody.</summary>
public sealed class ConsentMock : StoredConsent
{
    public override void CheckConsent(Action<bool> onConsentState) => onConsentState(IsHaveConsent());
}
