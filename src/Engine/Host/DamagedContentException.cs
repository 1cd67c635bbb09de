namespace Vesk.Engine;

/// <summary>
/// A file of the built content that is missing or does not read. Its message is one line that names the file and
/// the fault: the game cannot go on without it, and building the content again mends it.
/// </summary>
public sealed class DamagedContentException(string file, string fault, Exception? cause = null)
    : Exception($"{file} {fault}", cause)
{
    public string File { get; } = file;

    /// <summary>
    /// Reads a file of the content with <paramref name="read"/>; whatever that throws, a missing member or a value
    /// of the wrong kind as much as text that is no JSON, comes out as the file's fault.
    /// </summary>
    public static T Guard<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is not DamagedContentException and not OutOfMemoryException)
        {
            throw new DamagedContentException(file, $"does not read: {FirstLine(error.Message)}", error);
        }
    }

    public static DamagedContentException Missing(string file) => new(file, "is missing; build the content again.");

    private static string FirstLine(string text) => text.Split('\n', 2)[0].TrimEnd();
}
