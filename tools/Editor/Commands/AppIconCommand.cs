/*
 * Builds a command that turns one drawing from the content folder into two icon files. A single
 * render function, made by AppIcon.Renderer, goes to both AppIcon.Ico and AppIcon.Icns, so the two
 * files show the same picture.
 */
using System.CommandLine;

namespace Vesk.Editor;

/// <summary><c>app-icon</c>: the icon files that a published program carries.</summary>
public static class AppIconCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--out")
        {
            Description = "Where Lookbook.ico and Lookbook.icns go.",
            HelpName = "DIR",
            DefaultValueFactory = _ => "artifacts/app-icon",
        };
        var command = new Command("app-icon", "Makes the program's icons for Windows and macOS from the game's icon.")
        {
            FolderOptions.Content, output,
        };
        command.SetAction(line =>
        {
            Func<int, byte[]> render = AppIcon.Renderer(
                Path.Combine(line.GetRequiredValue(FolderOptions.Content), AppIcon.Drawing));
            string folder = line.GetRequiredValue(output);
            // Makes missing parent folders too and accepts a folder that exists; WriteAllBytes
            // then replaces icons left by an earlier run.
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, "Lookbook.ico"), AppIcon.Ico(render));
            File.WriteAllBytes(Path.Combine(folder, "Lookbook.icns"), AppIcon.Icns(render));
        });
        return command;
    }
}
