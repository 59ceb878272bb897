/*
 * Parses the command line, turns away a blank data folder before the launcher can run, and
 * otherwise ends the process with the exit code that the launcher returns.
 */
using System.CommandLine;
using Cinderwake.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saves and crash logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => UserFolders.Data,
};
dataFolder.Validators.Add(result =>
{
    if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>())) result.AddError("--data-dir needs the path of a folder.");
});
var command = new RootCommand("Cinderwake, a side-scrolling action RPG. Alt+Enter switches to full screen and back.") { dataFolder };
command.SetAction(line => Launcher.Run(line.GetRequiredValue(dataFolder)));
return command.Parse(args).Invoke();
