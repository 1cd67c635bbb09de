namespace Vesk.Platform;

/// <summary>Plain files. An operation that fails throws.</summary>
public interface IFiles
{
    bool Exists(string path);

    /// <summary>May be called from any thread.</summary>
    byte[] Read(string path);

    /// <summary>Makes the file's folder when it is missing.</summary>
    void Write(string path, byte[] bytes);
}
