namespace Vesk.Data;

/// <summary>The names of the items that carry one set tag.</summary>
public sealed class ItemSet
{
    public string tag = "";
    public List<string> listItem = [];
}
