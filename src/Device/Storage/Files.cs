/*
 * Reads and writes whole files by path; a write creates missing parent folders and replaces what
 * was there.
 */
namespace Vesk.Device;

/// <summary>The machine's own file system.</summary>
public sealed class Files : IFiles
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
