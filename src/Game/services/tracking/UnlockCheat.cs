namespace Vesk.TrackingEvent;

/// <summary>The debug console showed its entries.</summary>
public sealed class UnlockCheat : AnalyticEvent
{
    public override string Name => "unlock_cheat";
}
