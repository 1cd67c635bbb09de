namespace Vesk.Device;

/// <summary>
/// A one-line message that the player must see, such as why the game cannot start. Every such line goes through
/// here: it always goes to standard error, and also to whatever the host shows it in, such as the system's message box,
/// since a player who starts the game from a desktop never sees standard error.
/// </summary>
public static class Notice
{
    /// <summary>The host's own way of showing a line; it may wait until the player has read it.</summary>
    public static Action<string>? Shown { get; set; }

    public static void Show(string line)
    {
        Console.Error.WriteLine(line);
        Shown?.Invoke(line);
    }
}
