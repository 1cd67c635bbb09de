namespace Vesk.Data;

/// <summary>The place of one tab in its row.</summary>
public sealed class DataOrder
{
    public int id;

    /// <summary>The tab's slot, as its object's name gives it.</summary>
    public string order = "";

    /// <summary>1 for a dress-up tab, 0 for a makeup tab.</summary>
    public int dressup;
}
