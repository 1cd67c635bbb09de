/*
 * Accepts the call for a new sale and changes nothing.
 */
namespace Vesk.Meta;

public class ScreenShopGold : ScreenUI {  public void SetNewSaleOff() { } }
