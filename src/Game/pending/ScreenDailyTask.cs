namespace Vesk.Meta;

public class ScreenDailyTask : ScreenUI { public void UpdateGold() { } }
