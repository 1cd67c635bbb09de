namespace Vesk.Engine;

/// <summary>What a looping tween does at the end of each pass.</summary>
public enum LoopKind
{
    Restart,
    BackAndForth,

    /// <summary>Each pass goes on from where the last one ended.</summary>
    Incremental,
}
