/*
 * Adds up the figures of a playthrough while it runs. Watch does the gathering and belongs after
 * every tick, exactly once: it adds the clock's delta at each call, so a missed tick loses time
 * and a second call counts it twice. Died and Note are for single events and write to the log,
 * using the time that Watch has summed. Totals are keyed by name and not by scene object, so they
 * carry on when a scene is built anew.
 */
namespace Cinderwake.Workbench;

/// <summary>What became of a playthrough: the figures that the game is tuned by.</summary>
/// <param name="log">Gets a line for each stop and each death.</param>
public sealed class Diary(Action<string> log)
{
    private readonly HashSet<string> rooms = [];
    private readonly OrderedDictionary<string, double> locationSeconds = [];
    private readonly Dictionary<string, int> locationDeaths = [];
    private readonly OrderedDictionary<string, (Boss Boss, double Seconds, int Level)> fights = [];
    private (Room? Room, Boss[] Bosses) here;
    private readonly Dictionary<string, Tally> tallies = [];
    private readonly Crowding crowding = new();
    private int level;

    public int Deaths { get; private set; }

    /// <summary>
    /// Locations come in the order they were first entered, and one without a death still gets its
    /// line, with 0.
    /// </summary>
    public IEnumerable<string> Figures =>
    [
        $"rooms_visited: {rooms.Count}",
        $"deaths: {Deaths}",
        $"level: {level}",
        $"hits_taken: {tallies.Values.Sum(tally => tally.HitsTaken)}",
        $"game_time: {Span(locationSeconds.Values.Sum())}",
        .. locationSeconds.Select(location => $"{location.Key}_time: {Span(location.Value)}"),
        .. locationSeconds.Keys.Select(location => $"{location}_deaths: {locationDeaths.GetValueOrDefault(location)}"),
        .. tallies.SelectMany(tally => tally.Value.Figures(tally.Key)),
        .. fights.Select(fight => $"{fight.Key}_fight: {Span(fight.Value.Seconds)} at level {fight.Value.Level}"),
        .. crowding.Figures,
    ];

    public void Watch(Rehearsal game)
    {
        // A scene without a location plan adds nothing to any figure.
        if (game.Kit.Find<LocationPlan>() is not { } location) return;
        var delta = game.Runtime.Clock.Delta;
        locationSeconds[location.Name] = locationSeconds.GetValueOrDefault(location.Name) + delta;
        level = game.Kit.Get<HeroStats>().level;
        if (!tallies.TryGetValue(location.Name, out var tally)) tallies[location.Name] = tally = new Tally();
        tally.Watch(game.Scene, game.Kit.Get<HeroController>());
        crowding.Watch(game);
        // Searching the room's tree for bosses is done only on a change of room. The set of names
        // keeps a room that is entered again from counting twice.
        if (here.Room != game.CurrentRoom)
        {
            here = (game.CurrentRoom, [.. game.CurrentRoom.Node.All<Boss>()]);
            rooms.Add($"{location.Name}/{game.CurrentRoom.Name}");
        }

        // Only the last try at a boss counts: the one that beat it.
        foreach (var boss in here.Bosses.Where(boss => boss is { IsFighting: true, oneDead: false }))
        {
            // A name not met before yields a null boss, so a first fight and a new boss object of
            // the same name both start at 0 seconds with the present level. After a lost try of 90
            // seconds, those 90 are overwritten.
            var fight = fights.GetValueOrDefault(boss.Node.Name);
            fights[boss.Node.Name] = fight.Boss == boss ? fight with { Seconds = fight.Seconds + delta } : (boss, 0, level);
        }
    }

    public void Died(Rehearsal game)
    {
        Deaths++;
        if (game.Kit.Find<LocationPlan>() is { } location) locationDeaths[location.Name] = locationDeaths.GetValueOrDefault(location.Name) + 1;
        Note($"died in {game.CurrentRoom.Name}", game);
    }

    public void Note(string what, Rehearsal game)
    {
        var stats = game.Kit.Get<HeroStats>();
        log($"{Span(locationSeconds.Values.Sum()),6}  {what,-32} level {stats.level}, health {stats.health:0}/{stats.maxHealth:0}, "
            + $"damage {stats.damage:0}, armour {stats.armor:0}, kills {stats.kills}");
    }

    /// <summary>
    /// The cast comes before the division, so fractions are cut off: 125.9 gives 2:05. Minutes are
    /// not carried into hours: 3725 gives 62:05.
    /// </summary>
    private static string Span(double seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";
}
