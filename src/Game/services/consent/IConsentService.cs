namespace Vesk.Services;

/// <summary>Knows whether the player still has to be asked for consent, and stores the answer.</summary>
public interface IConsentService
{
    /// <summary>Answers true when consent is known or not needed.</summary>
    void CheckConsent(Action<bool> onConsentState);

    bool IsHaveConsent();

    void SetAcceptConsent();
}
