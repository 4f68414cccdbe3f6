/*
 * Runs the game from the root command's action, after parsing, so a request for help or a bad
 * argument ends without starting it.
 */
using System.CommandLine;
using Quenta.Rangefall.Desktop.Hosting;
using Quenta.Rangefall.Desktop.Windowing;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the saves, the settings and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};
var size = WindowSize.NewOption("The window's size in pixels. By default it is as tall as fits the monitor.");

var command = new RootCommand("Rangefall, a top-down robot shooter.") { dataFolder, size };
// The folder option has a default, so requiring it works without --data-dir.
command.SetAction(options => GameHost.Run(options.GetRequiredValue(dataFolder), options.GetValue(size)));
return command.Parse(args).Invoke();
