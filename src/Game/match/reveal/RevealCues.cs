namespace Vesk.Match;

/// <summary>What befalls one side of a score reveal, told to whatever decorates that side.</summary>
public sealed class RevealCues
{
    /// <summary>A new reveal: nothing is counted and nobody has won yet.</summary>
    public event Action? Opened;

    /// <summary>Its items begin to be counted, one by one.</summary>
    public event Action? ScoringBegan;

    /// <summary>Its turn is over; in the older reveal, the trail of its last items may land after.</summary>
    public event Action? ScoringEnded;

    /// <summary>The points of an item, or of a group of items, begin to add to its score.</summary>
    public event Action? ItemScored;

    /// <summary>It has won, and the winner stands in her place.</summary>
    public event Action? Won;

    internal void Open() => Opened?.Invoke();

    internal void BeginScoring() => ScoringBegan?.Invoke();

    internal void EndScoring() => ScoringEnded?.Invoke();

    internal void ScoreItem() => ItemScored?.Invoke();

    internal void Win() => Won?.Invoke();
}
