using static SDL.SDL3;

namespace Vesk.Desktop;

/// <summary>The system's own message box, where SDL offers one.</summary>
internal static unsafe class MessageBox
{
    /// <summary>
    /// Waits until the player closes it. Without a display, or where SDL has no box for the system, nothing shows,
    /// and the line on standard error is all there is.
    /// </summary>
    public static void Show(string line) =>
        _ = SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Lookbook", line, null);
}
