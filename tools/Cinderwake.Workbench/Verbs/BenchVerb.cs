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
        using var process = Process.GetCurrentProcess();
        using var display = new Display(content, hidden: true);
        using var speaker = new Speaker(content);
        var (frames, ticks) = (new FrameBench(content, display, Report), new TickBench(content, Report));

        // The same steps as the game's own start, timed from the start of the process.
        var title = new Runtime(scene => GameScenes.Build(content, scene)) { Audio = speaker.Output }.Start();
        display.Painter.Gallery.Preload();
        frames.ShowOnce(title.Scene);
        Report("title_ms", (DateTime.Now - process.StartTime).TotalMilliseconds);

        var locations = content.Locations.All.ToList();
        var rooms = locations.SelectMany(location => location.Rooms).ToList();
        var busiest = frames.Busiest(rooms, ticks.Enter);
        Console.WriteLine($"busiest_room: {busiest.Location.Name} {busiest.Name}");
        process.Refresh();
        Report("peak_mb", process.PeakWorkingSet64 / (1024.0 * 1024));

        ticks.Crowd();
        ticks.Running(content.Locations["workshop"].Room("yard", Staging.CommandLine));
        ticks.RoomChanges(locations);
    }

    private static void Report(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));
}
