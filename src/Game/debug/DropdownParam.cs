namespace Vesk.Debug;

/// <summary>The options of a dropdown entry and the state of its list.</summary>
public sealed class DropdownParam
{
    public int value;
    public List<string> options = [];
    public bool isShowOption;
    public Vector2 scrollViewVector;
    public Rect dropdownRect;

    public string selected => options[value];
}
