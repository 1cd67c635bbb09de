namespace Vesk.Tests;

/// <summary>A folder that lasts until it is disposed. Its name has what a careless path or address trips on.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("lookbook #1 %20 é-").FullName;

    public string PathOf(params ReadOnlySpan<string> names) => Path.Combine([Root, .. names]);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
