/*
 * Carries a public flag that is false until a caller sets it.
 */
namespace Vesk.Meta;

public class PopupRateUs : BasePopup { public bool isCanCheckShow; }
