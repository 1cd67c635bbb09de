namespace Vesk.Device;

/// <summary>Keeps other copies of the game out of a folder. The system lets go of it when the process dies.</summary>
public static class FolderLock
{
    private const string FileName = "lock";

    // How Linux, macOS and Windows report a file that someone else holds.
    private static readonly int[] s_HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Null when the folder cannot be written to, where there is nothing to protect either.</summary>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(
                Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (s_HeldElsewhere.Contains(error.HResult))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder cannot be locked: {error.Message}");
            return null;
        }
    }
}
