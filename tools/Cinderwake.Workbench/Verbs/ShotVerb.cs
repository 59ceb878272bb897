/*
 * Runs a script on a staged game and has a Photographer record the result to a PNG through a
 * hidden display. Staging and Framing are built on the command first, as the action reads their
 * options from the parsed line.
 */
using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>A picture of the view, a menu page or a whole room, by the real renderer.</summary>
public sealed class ShotVerb : IVerb
{
    public Command Create(ContentLibrary content)
    {
        var output = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        // The default makes a plain shot an ordinary script too, so both take the same path
        // through Record.
        var script = new Option<string>("--script") { Description = InputScript.Help, DefaultValueFactory = _ => "wait 1.5" };
        var command = new Command("shot", "Save a picture of a scene, or a sheet of the frames that a script asks for.") { output, script };
        var staging = new Staging(command);
        var framing = new Framing(command);
        command.SetAction(line =>
        {
            var steps = new InputScript(line.GetRequiredValue(script));
            var game = staging.Start(content, line);
            using var display = new Display(content, hidden: true);
            framing.Photographer(display, line).Record(game, steps, line.GetRequiredValue(output));
        });
        return command;
    }
}
