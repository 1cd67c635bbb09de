namespace Vesk.Debug;

/// <summary>How an entry of the console is drawn.</summary>
public enum CheatCodeType
{
    Button,
    ButtonWithInputText,
    ButtonWithDropdown,
}
