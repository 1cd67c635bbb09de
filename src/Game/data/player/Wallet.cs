namespace Vesk.Data;

/// <summary>The player's gold as the screens show it.</summary>
public sealed class Wallet
{
    /// <summary>
    /// The balance as of the last "UI.CHANGE_GOLD". A screen also writes the balance itself when it shows, so what it
    /// was given at binding only stands until then.
    /// </summary>
    public Observed<int> Gold { get; } = new(0);
}
