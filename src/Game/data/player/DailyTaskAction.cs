namespace Vesk.Data;

/// <summary>A kind of daily task: its description for a count, and the counter that measures it.</summary>
public sealed record DailyTaskAction(Func<int, string> funcInfo, Func<int> funcValue);
