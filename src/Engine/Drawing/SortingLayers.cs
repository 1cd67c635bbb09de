namespace Vesk.Engine;

/// <summary>
/// The scene's sorting layers, rearmost first. Within a layer, sorting order and then tree order decide.
/// </summary>
public static class SortingLayers
{
    private static string[] s_Names => Instance.Current.Get<Current>().names;

    public static IReadOnlyList<string> Names => s_Names;

    public static void Define(params string[] names) => Instance.Current.Get<Current>().names = names;

    /// <summary>An unknown name counts as the rearmost layer.</summary>
    public static int IndexOf(string? name) => Math.Max(Array.IndexOf(s_Names, name), 0);

    private sealed class Current
    {
        public string[] names = ["Default"];
    }
}
