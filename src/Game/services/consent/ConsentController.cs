/*
 * Shows the consent canvas with its spinner, asks a consent service, and calls the resume action
 * once consent is settled. A true answer goes straight to Accept; a false one swaps the spinner
 * for the panel, and start-up then waits for the accept button.
 */
namespace Vesk.Services;

/// <summary>Holds start-up behind a spinner, and behind a panel when need be, until consent is settled.</summary>
public sealed class ConsentController : Behaviour, IStartUpHold
{
    /// <summary>
    /// A full turn takes 360 / 150 = 2.4 seconds.
    /// </summary>
    private const float SpinDegreesPerSecond = 150;

    public Node canvasConsent = null!;
    public Node loadingObj = null!;
    public Node panelConsent = null!;
    public Button btnConsentURL = null!;
    public Button btnAccept = null!;

    private StoredConsent m_ConsentService = null!;

    void IStartUpHold.HoldStartUp(Action resume) => StartGetConsent(Controllers.Get<ServicesController>().config, resume);

    public void StartGetConsent(ServicesConfig config, Action onGetDone)
    {
        canvasConsent.Active = true;
        loadingObj.Active = true;
        panelConsent.Active = false;
        // The editor's answer is just the stored flag, so the panel shows there until consent has
        // been accepted once.
        m_ConsentService = Application.IsEditor
            ? new ConsentMock()
            : new ApplovinConsentModule { m_ApplovinConfig = config.ApplovinConfig };
        m_ConsentService.CheckConsent(isSettled =>
        {
            if (isSettled)
            {
                Accept();
                return;
            }

            panelConsent.Active = true;
            loadingObj.Active = false;
            btnConsentURL.SetListener(() => Outside.Browser.Open(config.consentPolicyUrl));
            btnAccept.SetListener(Accept);
        });

        void Accept()
        {
            m_ConsentService.SetAcceptConsent();
            canvasConsent.Active = false;
            onGetDone();
        }
    }

    protected override void OnUpdate() => loadingObj.Rotation -= SpinDegreesPerSecond * Clock.RealDeltaTime;
}
