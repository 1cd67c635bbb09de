namespace Vesk.Match;

/// <summary>One line of the set-bonus display: how many of a set's items are worn, out of how many.</summary>
public sealed record BonusSetInfo(string type, string tag, int current, int total);
