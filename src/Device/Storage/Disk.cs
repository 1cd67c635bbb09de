namespace Vesk.Device;

/// <summary>The machine's own file system.</summary>
public sealed class Disk : IDisk
{
    public byte[]? Read(string file) => File.Exists(file) ? File.ReadAllBytes(file) : null;

    public void Write(string file, byte[] bytes)
    {
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string file) => File.Delete(file);
}
