using System.CommandLine;

namespace Vesk.Editor;

/// <summary>The folders that commands share. Their defaults suit a run from the root of the repository.</summary>
public static class FolderOptions
{
    public static readonly Option<string> Content = Folder("--content", "The sources.", "content");
    public static readonly Option<string> Output = Folder("--out", "The baked content.", "artifacts/content");
    public static readonly Option<string> Cache = Folder("--cache", "Earlier bakes.", "artifacts/bake-cache");

    private static Option<string> Folder(string name, string description, string fallback) =>
        new(name) { Description = description, HelpName = "DIR", DefaultValueFactory = _ => fallback };
}
