namespace Vesk.Debug;

/// <summary>One text input of an entry. Once edited, its value is the edited text.</summary>
public sealed class InputParam
{
    public string label = "";
    public object value = "";

    public string Text => value.ToString() ?? "";
}
