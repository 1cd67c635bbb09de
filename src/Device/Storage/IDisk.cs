namespace Vesk.Device;

/// <summary>The steps of reading and saving a file, any of which can fail.</summary>
public interface IDisk
{
    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string file);

    /// <summary>Returns once the bytes are on the disk itself.</summary>
    void Write(string file, byte[] bytes);

    /// <summary>Replaces <paramref name="to"/> in one step.</summary>
    void Move(string from, string to);

    void Delete(string file);
}
