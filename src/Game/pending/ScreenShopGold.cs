namespace Vesk.Meta;

public class ScreenShopGold : ScreenUI {  }
