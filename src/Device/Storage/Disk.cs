/*
 * Carries out the preference store's file steps directly on the file system, leaving errors to the
 * caller.
 */
namespace Vesk.Device;

/// <summary>The machine's own file system.</summary>
public sealed class Disk : IDisk
{
    public byte[]? Read(string file) => File.Exists(file) ? File.ReadAllBytes(file) : null;

    /// <summary>Removes what stands there first, and follows no link.</summary>
    public void Write(string file, byte[] bytes)
    {
        // CreateNew fails on an existing name, so the old entry must go first; deleting a link
        // leaves its target alone.
        File.Delete(file);
        using var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        // Directory.Exists follows links, hence the second test.
        if (Directory.Exists(from) && new DirectoryInfo(from).LinkTarget is null)
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to, overwrite: true);
        }
    }

    public void Delete(string file) => File.Delete(file);
}
