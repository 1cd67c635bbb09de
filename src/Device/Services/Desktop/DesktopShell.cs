using System.ComponentModel;
using System.Diagnostics;

namespace Vesk.Device;

/// <summary>Reaches the system's opener and notifier. Texts travel as arguments, never as part of a command.</summary>
public sealed class DesktopShell : IDesktop
{
    /// <summary>An opener that is still running after this long has found a program and is waiting for it.</summary>
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(2);

    public Task<bool> Open(string target) => Start(OperatingSystem.IsWindows()
        ? new ProcessStartInfo(target) { UseShellExecute = true }
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [target]));

    /// <summary>
    /// macOS notifies through its script runner and Linux desktops through notify-send. Windows has no notifier that
    /// a program can start, and gets none: the start fails, and the reminder shows in the window once it is back.
    /// </summary>
    public Task<bool> Notify(string title, string text) => Start(OperatingSystem.IsMacOS()
        ? new ProcessStartInfo("osascript",
        [
            "-e", "on run argv", "-e", "display notification (item 2 of argv) with title (item 1 of argv)",
            "-e", "end run", "--", title, text,
        ])
        : new ProcessStartInfo("notify-send", ["--", title, text]));

    private static Task<bool> Start(ProcessStartInfo program) => Task.Run(() =>
    {
        try
        {
            using Process? process = Process.Start(program);
            return program.UseShellExecute || !process!.WaitForExit(s_Patience) || process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    });
}
