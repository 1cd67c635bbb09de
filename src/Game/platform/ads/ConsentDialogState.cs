namespace Vesk.Platform;

/// <summary>Whether the ad network thinks this user must be asked for consent.</summary>
public enum ConsentDialogState
{
    Unknown,
    Applies,
    DoesNotApply,
}
