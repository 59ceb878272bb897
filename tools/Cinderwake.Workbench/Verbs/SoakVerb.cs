/*
 * Builds a random player from the seed, runs it for the given minutes of game time and reports the
 * outcome by exit code. Success prints totals to standard output; a failure prints where it
 * happened to standard error.
 */
using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>Plays at random without a display, as fast as it goes.</summary>
public sealed class SoakVerb : IVerb
{
    public Command Create(ContentLibrary content)
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
        var command = new Command("soak", "Play at random; exit 1 on an exception, a NaN, a body outside its room or a pile of objects.")
        {
            seed,
            minutes,
        };
        command.SetAction(line => Run(new Soak(content, line.GetValue(seed)), line.GetValue(minutes)));
        return command;
    }

    private static int Run(Soak soak, double minutes)
    {
        try
        {
            soak.Run(minutes);
            Console.WriteLine($"game_minutes: {soak.GameSeconds / 60:0}\nbouts: {soak.Bouts}\nmost_nodes_added: {soak.MostNodesAdded}");
            // Reached only if Run throws nothing: an exception is the one way that a soak reports
            // a failure here.
            return 0;
        }
        catch (Exception fault)
        {
            // The bout under way is one past the count, so a count of 4 names bout 5. Printing the
            // whole exception keeps its stack trace.
            Console.Error.WriteLine($"In bout {soak.Bouts + 1}, begun in {soak.Place}: {fault}");
            return 1;
        }
    }
}
