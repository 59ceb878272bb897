/*
 * Launches the game on a passing save folder and prints its figures to standard output as it
 * measures them. Run first measures the game as a whole, then, unless --play is given, its parts:
 * frames, ticks and room changes. That order matters, because the start time and the drawn play
 * are only meaningful in a process that has done little else. Missed aims go to standard error.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Cinderwake.Workbench;

/// <summary>Measures speed and memory. Each ratio sets the game against a yardstick from the same run.</summary>
public sealed class BenchVerb : IVerb
{
    private readonly Option<bool> play = new("--play")
    {
        Description = "Only the drawn playthrough; exit 1 if a figure misses its aim twice over, as only a gross miss shows through noise.",
    };

    public Command Create(ContentLibrary content)
    {
        var command = new Command("bench", "Print the game's speed and memory as 'name: value' lines.") { play };
        command.SetAction(line => Run(content, line.GetValue(play)));
        return command;
    }

    private static int Run(ContentLibrary content, bool playOnly)
    {
        var saves = Directory.CreateTempSubdirectory("cinderwake-bench");
        try
        {
            // Declared inside the try, so the game is disposed before the finally block deletes
            // the folder that it saves in.
            using var game = new LaunchedGame(content, saves.FullName, silentDeviceIfNone: true);
            Console.WriteLine(game.HasSoundDevice ? "sound: the device" : "sound: a silent device, since this computer has none");
            var misses = MeasureTheGame(content, game, playOnly);
            if (!playOnly) MeasureItsParts(content, game.Display);
            foreach (var miss in misses) Console.Error.WriteLine(miss);
            // Misses are printed in a full run too, but they fail the command only with --play.
            return playOnly && misses.Count > 0 ? 1 : 0;
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }

    // First, while the process has done nothing that the game itself would not: the drawn play comes fresh from the title.
    private static List<string> MeasureTheGame(ContentLibrary content, LaunchedGame game, bool playOnly)
    {
        using var process = Process.GetCurrentProcess();
        // Counted from the start of the process, so any work put before this line adds to the
        // figure.
        Report("title_ms", (DateTime.Now - process.StartTime).TotalMilliseconds);
        game.Display.StopPacing();
        var misses = new DrawnPlay(content, game.Display, new FrameBench(content, game.Display, Report), game.Runtime.Audio, Report).Make();
        if (playOnly) return misses;
        new Tour(content, game).Make();
        // A Process object keeps the figures that it has read, so it is refreshed to take in the
        // play and the tour.
        process.Refresh();
        Report("peak_mb", process.PeakWorkingSet64 / (1024.0 * 1024));
        return misses;
    }

    private static void MeasureItsParts(ContentLibrary content, Display display)
    {
        var (frames, ticks) = (new FrameBench(content, display, Report), new TickBench(content, Report));
        // Kept as a list because it is walked twice, for the rooms here and for the room changes
        // at the end.
        var road = Places.Road(content).ToList();
        var rooms = road.SelectMany(location => location.Rooms).ToList();
        var busiest = frames.Busiest(rooms, ticks.Enter);
        Console.WriteLine($"busiest_room: {busiest.Location.Name} {busiest.Name}");
        ticks.Crowd();
        ticks.Running(rooms);
        ticks.RoomChanges(road);
    }

    /// <summary>
    /// The invariant culture keeps a decimal point on every computer, with at most two decimals:
    /// 16.667 prints as 16.67.
    /// </summary>
    private static void Report(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));
}
