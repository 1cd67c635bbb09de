/*
 * Calls onGetDone at once, before StartGetConsent returns, without reading config.
 */
namespace Vesk.Services;

public class ConsentController : Behaviour { public void StartGetConsent(ServicesConfig config, Action onGetDone) => onGetDone(); }
