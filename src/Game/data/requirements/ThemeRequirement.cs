namespace Vesk.Data;

/// <summary>The styles that a match of one theme can ask for, with the weight of that choice.</summary>
public sealed class ThemeRequirement
{
    public string theme = "";

    /// <summary>Requirement names joined by ampersands.</summary>
    public string requirement = "";
    public float randomRatio;
    public List<string> listRequirement = [];
}
