using System.Diagnostics;

namespace Cinderwake.Workbench;

/// <summary>
/// A fixed stretch of real play through the window's own drawing code, every tick drawn, beside the reference frame drawn in
/// the same window now and then. It takes in room changes, fights, saves, story panels, the menus, a skill and a boss's start.
/// </summary>
public sealed class DrawnPlay(ContentLibrary content, Display display, FrameBench frames, IAudioOutput audio, Action<string, double> report)
{
    /// <summary>Game seconds from the title: through the opening, the first saves and fights, up to the first waystone.</summary>
    private const float OpeningSeconds = 95;

    private const float BossSeconds = 12, MostSecondsToTheBoss = 90, SecondsOnAPage = 0.7f;
    private const int PagesTurned = 3, ReferenceEvery = 8, FewestFramesOfAnOverlay = 30, HitchesNamed = 5;
    private const string BossRoom = "larder", BossGear = "warden-sword fire-sword-rune";
    private static readonly Key[] SkillKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    private readonly List<Shown> played = [];
    private readonly Samples references = new();
    private readonly Happenings happenings = new();

    /// <summary>What each figure of drawn play should come to at most.</summary>
    private static readonly Dictionary<string, double> Aims = new()
    {
        ["play_p99_over_reference"] = 1.25,
        ["play_worst_over_reference"] = 2,
        ["hitch_ms"] = 8,
        ["overlays_over_play"] = 1,
        ["bytes_per_frame"] = 256,
    };

    private readonly Dictionary<string, double> figures = [];

    private const double ReferenceStretch = 2;

    /// <returns>The figures that miss their aims twice over.</returns>
    public List<string> Make()
    {
        var folder = Directory.CreateTempSubdirectory("cinderwake-play");
        try
        {
            Play(Path.Combine(folder.FullName, "opening"), Opening);
            Play(Path.Combine(folder.FullName, "boss"), BossStart);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        Report();
        return [.. Aims.Where(aim => figures[aim.Key] > 2 * aim.Value && !IsTheMachines(aim.Key))
            .Select(aim => FormattableString.Invariant($"{aim.Key} is {figures[aim.Key]:0.##}, more than twice its aim of {aim.Value}"))];
    }

    /// <summary>
    /// A hitch within twice the slowest reference frame of the same run may be the machine's own: the reference only draws, so
    /// its worst shows how far the machine alone stretches a frame, and it is drawn eight times less often than play, so it
    /// meets fewer such stretches. Such a hitch is reported, but it is no gross miss of the game's.
    /// </summary>
    private bool IsTheMachines(string figure) =>
        figure == "hitch_ms" && figures[figure] <= ReferenceStretch * figures["play_reference_worst_ms"];

    private void Note(string name, double value)
    {
        figures[name] = value;
        report(name, value);
    }

    private void Play(string saves, Func<Store, ScriptedPlayer> start)
    {
        using var folder = new SaveFolder(saves);
        var player = start(new Store(folder));
        var window = new GameWindow(content, display, player.Hands.Game.Runtime).Attach();
        player.Hands.Ticker = () => Frame(player.Hands.Game, window);
        try
        {
            Stretch(player);
        }
        catch (StretchOver)
        {
        }
    }

    private ScriptedPlayer Opening(Store store)
    {
        var game = new Rehearsal { Content = content, Location = Rehearsal.Title, NewRuntime = RuntimeOn(store) };
        game.Store.Clear();
        var player = new ScriptedPlayer(game.Start(), new Diary(_ => { }), Limits.None, seed: 1);
        var (hands, over) = (player.Hands, false);
        hands.Ticked += () =>
        {
            if (over || hands.Game.Runtime.Clock.Time < OpeningSeconds || !hands.InControl) return;
            over = true;
            throw new StretchOver();
        };
        return player;
    }

    private ScriptedPlayer BossStart(Store store)
    {
        var game = new Rehearsal
        {
            Content = content,
            Location = "fortress",
            Room = BossRoom,
            Gear = BossGear,
            NewRuntime = RuntimeOn(store),
            Store = { [Keys.MainHealth] = TickBench.Deathless, [Keys.Sound] = 1, [Keys.Music] = 1 },
        };
        var player = new ScriptedPlayer(game.Start(), new Diary(_ => { }), Limits.None, seed: 1);
        var (hands, fought) = (player.Hands, 0f);
        hands.Ticked += () =>
        {
            if (hands.Game.CurrentRoom.Node.All<Boss>().Any(boss => boss.IsFighting)) fought += Clock.TickLength;
            if (fought > BossSeconds || hands.Game.Runtime.Clock.Time > MostSecondsToTheBoss) throw new StretchOver();
        };
        return player;
    }

    private Func<Action<Scene>, int, Runtime> RuntimeOn(Store store) => (build, seed) => new Runtime(build, seed) { Store = store, Audio = audio };

    private static void Stretch(ScriptedPlayer player)
    {
        var game = player.Hands.Game;
        if (game.Location == Rehearsal.Title)
        {
            try
            {
                player.Play(2);
            }
            catch (StretchOver)
            {
            }

            LookThroughTheMenus(player.Hands);
            return;
        }

        var location = game.Kit.Get<LocationPlan>();
        player.Follow([.. Route.Read(game.Content, location).SkipWhile(stop => stop.Room.Name != BossRoom).Skip(1)]);
    }

    /// <summary>The hero menu, a few of its pages, and the map.</summary>
    private static void LookThroughTheMenus(Hands hands)
    {
        hands.Act(0, Key.Escape);
        hands.Wait(SecondsOnAPage);
        for (var page = 0; page < PagesTurned; page++)
        {
            hands.Act(0, Key.E);
            hands.Wait(SecondsOnAPage);
        }

        hands.Act(0, Key.Escape);
        hands.Wait(SecondsOnAPage);
        hands.Act(0, Key.Tab);
        hands.Wait(SecondsOnAPage);
        hands.Act(0, Key.Tab);
        hands.Wait(SecondsOnAPage);
    }

    /// <summary>
    /// One tick and its picture, weighed and timed by <see cref="ThreadClock"/> apart from what the bench itself does between
    /// them, as is the reference now and then.
    /// </summary>
    private void Frame(Rehearsal game, GameWindow window)
    {
        var skill = game.Input.Pressed(SkillKeys);
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), ThreadClock.Now);
        game.Runtime.Tick();
        var ticked = ThreadClock.Now - start;
        window.ShowTick();
        var took = ThreadClock.Now - start;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var doing = happenings.Note(game, skill, display.Painter.Gallery.Arrivals);
        var work = took - display.HandOver;
        played.Add(new Shown(took.TotalMilliseconds, work.TotalMilliseconds, ticked.TotalMilliseconds, allocated, display.Painter.TextureSwitches, doing, happenings.Overlay));
        if (played.Count % ReferenceEvery != 0) return;
        var reference = ThreadClock.Now;
        frames.ShowReference();
        references.Add(ThreadClock.Now - reference);
    }

    private void Report()
    {
        // A new scene is built behind its loading screen, which no player takes for a stutter. Each percentile is set against the
        // same of the reference, which a loaded machine stretches as much.
        var shown = played.Where(frame => !frame.Doing.Contains("scene load")).ToList();
        var times = new Samples(shown.Select(frame => frame.Milliseconds * 1000));
        var reference = references.Median;
        Note("play_frames", shown.Count);
        Note("play_reference_ms", reference / 1000);
        Note("play_reference_p99_over_median", references.Percentile(99) / reference);
        Note("play_reference_worst_ms", references.Percentile(100) / 1000);
        foreach (var (name, percent) in new[] { ("p50", 50.0), ("p99", 99), ("p999", 99.9), ("worst", 100) })
        {
            Note($"play_{name}_ms", times.Percentile(percent) / 1000);
            Note($"play_{name}_over_reference", times.Percentile(percent) / references.Percentile(percent));
        }

        var plain = new Samples(shown.Where(frame => frame is { Overlay: null, Doing: "" }).Select(frame => frame.Milliseconds * 1000));
        var overlays = shown.Where(frame => frame is { Overlay: not null, Doing: "" }).GroupBy(frame => frame.Overlay!)
            .Where(group => group.Count() >= FewestFramesOfAnOverlay)
            .ToDictionary(group => group.Key, group => new Samples(group.Select(frame => frame.Milliseconds * 1000)).Median / plain.Median);
        foreach (var (name, ratio) in overlays) Note($"overlay_{name}_over_play", ratio);
        Note("overlays_over_play", overlays.Values.DefaultIfEmpty(0).Max());

        var steady = shown.Where(frame => frame.Doing == "").ToList();
        Note("bytes_per_frame", steady.Average(frame => frame.Bytes));
        Note("bytes_per_frame_worst_second", WorstSecond(steady));
        Note("texture_switches", new Samples(shown.Select(frame => (double)frame.Switches)).Median);
        Note("hitch_ms", shown.Max(frame => frame.WorkMilliseconds));
        foreach (var hitch in shown.OrderByDescending(frame => frame.WorkMilliseconds).Take(HitchesNamed))
        {
            var doing = hitch.Doing == "" ? "play" : hitch.Doing;
            Console.WriteLine(FormattableString.Invariant($"hitch: {hitch.WorkMilliseconds:0.#} ms ({hitch.TickMilliseconds:0.#} of it the tick), {doing}"));
        }
    }

    /// <summary>The most allocated in any second of steady play, per frame.</summary>
    private static double WorstSecond(List<Shown> steady) =>
        steady.Chunk((int)(1 / Clock.TickLength)).Max(second => second.Average(frame => frame.Bytes));

    /// <param name="WorkMilliseconds">The frame less handing the picture over: the game's own work.</param>
    /// <param name="Overlay">The topmost panel, if one stood over play.</param>
    /// <param name="TickMilliseconds">The tick's share of the work.</param>
    private sealed record Shown(
        double Milliseconds, double WorkMilliseconds, double TickMilliseconds, long Bytes, int Switches, string Doing, string? Overlay);

    /// <summary>Ends a stretch from within the player's loop.</summary>
    private sealed class StretchOver : Exception;
}
