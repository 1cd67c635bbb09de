namespace Vesk.Debug;

/// <summary>One entry of the console. Its label is also its key; an action may rewrite it to show a state.</summary>
public sealed class CheatCodeParam
{
    public CheatCodeType type;
    public Action<CheatCodeParam>? action;
    public string buttonText = "";
    public List<InputParam> inputParams = [];
    public DropdownParam dropdownParam = new();
    public List<object> extraParameters = [];
}
