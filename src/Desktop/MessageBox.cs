using System.Text;
using static SDL.SDL3;

namespace Vesk.Desktop;

/// <summary>The system's own message box, where SDL offers one.</summary>
internal static unsafe class MessageBox
{
    /// <summary>About as wide as a screen of 800 pixels shows in the box that SDL draws itself.</summary>
    private const int LineLength = 64;

    /// <summary>
    /// Waits until the player closes it. Without a display, or where SDL has no box for the system, nothing shows,
    /// and the line on standard error is all there is.
    /// </summary>
    public static void Show(string line) =>
        _ = SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Lookbook", Wrapped(line), null);

    /// <summary>
    /// On Linux SDL draws the box itself, one line of text however long, and a long one runs off the screen; there the
    /// words are laid in lines of their own. Windows and macOS wrap the text in their boxes themselves.
    /// </summary>
    private static string Wrapped(string line)
    {
        if (!OperatingSystem.IsLinux())
        {
            return line;
        }

        var text = new StringBuilder();
        int lineStart = 0;
        foreach (string word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (text.Length > lineStart && text.Length - lineStart + 1 + word.Length > LineLength)
            {
                text.Append('\n');
                lineStart = text.Length;
            }
            else if (text.Length > lineStart)
            {
                text.Append(' ');
            }

            text.Append(word);
        }

        return text.ToString();
    }
}
