namespace Vesk.Editor;

/// <summary>How many jobs a build baked, how many it found in the cache, and what was wrong with the sources.</summary>
public sealed record BuildReport(int Baked, int Reused, IReadOnlyList<string> Faults);
