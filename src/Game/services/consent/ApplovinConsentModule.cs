/*
 * Settles consent from the stored flag or, without one, by starting the ad mediation and reading
 * the dialog state it reports. True means nobody has to be asked; false leaves the asking, and the
 * storing of the answer, to the caller.
 */
namespace Vesk.Services;

/// <summary>The consent service of a device: the ad network says whether this user must be asked at all.</summary>
public sealed class ApplovinConsentModule : StoredConsent
{
    public AdsConfig m_ApplovinConfig = new();

    public void Init(AdsConfig adsConfig) => m_ApplovinConfig = adsConfig;

    public override void CheckConsent(Action<bool> onConsentState)
    {
        if (IsHaveConsent())
        {
            onConsentState(true);
            return;
        }

        AdsPlatformConfig ids = m_ApplovinConfig.ForRunningPlatform();
        ids.appID = ids.appID.Trim();
        if (ids.appID.Length == 0)
        {
            Log.Error("Applovin ID null, cannot init SDK for Consent");
            onConsentState(false);
            return;
        }

        Outside.AdMediation.SetSdkKey(ids.appID);
        Outside.AdMediation.Initialize(state =>
        {
            // States above Applies count as exempt; Applies itself and lower ones do not.
            bool isExempt = state > ConsentDialogState.Applies;
            if (isExempt)
            {
                SetAcceptConsent();
            }

            onConsentState(isExempt);
        });
    }
}
