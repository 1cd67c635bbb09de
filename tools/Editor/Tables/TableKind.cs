namespace Vesk.Editor;

/// <summary>A table class: the versions that a dated step can select, and how its sheets become its asset.</summary>
public sealed record TableKind(
    string Name, int FirstVersion, int LastVersion, int SheetCount, Func<TableSheet[], BaseConfig> Import)
{
    public static TableKind Of<T>(Func<TableSheet[], T> import, int first = 1, int last = 1, int sheets = 1)
        where T : BaseConfig => new(typeof(T).Name, first, last, sheets, import);
}
