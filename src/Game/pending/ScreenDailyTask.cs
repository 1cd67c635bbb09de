/*
 * Accepts a gold update and a day's task, and keeps neither.
 */
namespace Vesk.Meta;

public class ScreenDailyTask : ScreenUI { public void UpdateGold() { } public void SetDailyTask(int day) { } }
