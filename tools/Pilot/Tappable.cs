namespace Vesk.Pilot;

/// <summary>Something a tap would reach, and a point that reaches it, in canvas units from the top left.</summary>
public sealed record Tappable(string Name, float X, float Y)
{
    /// <summary>Whether its path is that name or ends in it.</summary>
    public bool Is(string name) => Name == name || Name.EndsWith("/" + name, StringComparison.Ordinal);
}
