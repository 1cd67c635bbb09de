namespace Vesk.Debug;

/// <summary>What the console shows.</summary>
public enum ShowCheatCodeState
{
    Hide,
    ShowPasswordInput,
    ShowCheatCode,
}
