namespace Vesk.Scene;

/// <summary>
/// One group of a drawing, baked: its resource and its centre in world units from the model's origin, y up.
/// An item's groups are its two sides; the body has a front and the six others.
/// </summary>
public sealed record ModelPart(string Picture, string Group, float X, float Y)
{
    public const string Front = "front";
    public const string Back = "back";
    public const string Head = "head";
    public const string HandOpen = "hand-open";
    public const string HandClosed = "hand-closed";
    public const string FeetHigh = "feet-high";
    public const string FeetLow = "feet-low";

    /// <summary>Flat bare feet on the tiptoe feet's shins, for the builds whose pose never changes.</summary>
    public const string FeetBare = "feet-bare";
}
