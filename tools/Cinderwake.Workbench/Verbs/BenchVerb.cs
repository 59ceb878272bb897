using System.CommandLine;
using System.Diagnostics;

namespace Cinderwake.Workbench;

/// <summary>Measures speed and memory. Each ratio sets the game against a yardstick from the same run.</summary>
public sealed class BenchVerb : IVerb
{
    public Command Create(ContentLibrary content)
    {
        var command = new Command("bench", "Print the game's speed and memory as 'name: value' lines.");
        command.SetAction(_ => Run(content));
        return command;
    }

    private static void Run(ContentLibrary content)
    {
        var saves = Directory.CreateTempSubdirectory("cinderwake-bench");
        try
        {
            using var game = new LaunchedGame(content, saves.FullName);
            MeasureTheGame(content, game);
            MeasureItsParts(content, game.Display);
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }

    // First, while the process has done nothing that the game itself would not.
    private static void MeasureTheGame(ContentLibrary content, LaunchedGame game)
    {
        using var process = Process.GetCurrentProcess();
        Report("title_ms", (DateTime.Now - process.StartTime).TotalMilliseconds);
        new Tour(content, game).Make();
        process.Refresh();
        Report("peak_mb", process.PeakWorkingSet64 / (1024.0 * 1024));
    }

    private static void MeasureItsParts(ContentLibrary content, Display display)
    {
        display.StopPacing();
        var (frames, ticks) = (new FrameBench(content, display, Report), new TickBench(content, Report));
        var road = Places.Road(content).ToList();
        var rooms = road.SelectMany(location => location.Rooms).ToList();
        var busiest = frames.Busiest(rooms, ticks.Enter);
        Console.WriteLine($"busiest_room: {busiest.Location.Name} {busiest.Name}");
        ticks.Crowd();
        ticks.Running(rooms);
        ticks.RoomChanges(road);
    }

    private static void Report(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));
}
