namespace Vesk.Editor;

/// <summary>Replaces files in one step, so that no other build, and no hard link, ever sees half of one.</summary>
public static class AtomicFile
{
    public static void Write(string file, byte[] bytes) => Replace(file, draft => File.WriteAllBytes(draft, bytes));

    /// <summary>The copy keeps the source's time.</summary>
    public static void Copy(string source, string file) => Replace(file, draft =>
    {
        File.Copy(source, draft);
        File.SetLastWriteTimeUtc(draft, File.GetLastWriteTimeUtc(source));
    });

    private static void Replace(string file, Action<string> fill)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        string draft = $"{file}.{Guid.NewGuid():N}.tmp";
        fill(draft);
        File.Move(draft, file, overwrite: true);
    }
}
