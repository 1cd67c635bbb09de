/*
 * Runs the game from the command line, with refusals shown in a message box.
 */
using Vesk.Desktop;

Notice.Shown = MessageBox.Show;
var launch = new LaunchCommand("Lookbook, a dress-up game.");
launch.SetAction(parsed => GameLoop.Play(launch.Read(parsed)));
return launch.Run(args);
