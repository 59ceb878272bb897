namespace Cinderwake.Workbench;

/// <summary>What the game costs without its picture.</summary>
public sealed class TickBench(ContentLibrary content, Action<string, double> report)
{
    /// <summary>More health than any measurement can wear down.</summary>
    public const float Deathless = 1e9f;

    private const int Enemies = 20, Missiles = 100, WarmUpTicks = 12_000, MeasuredTicks = 6_000;
    private const int SettlingTicks = 600, TicksEachWay = 30, TicksBetweenJumps = 150, VisitsToARoom = 5;

    /// <summary>
    /// A crowd fights a hero who cannot die, while missiles fly overhead; each that ends is replaced. The yardstick steps the
    /// same walkers and missiles.
    /// </summary>
    public void Crowd()
    {
        var game = StartFight();
        var bare = new BareWorld(game.Scene.Physics);
        var dice = new Dice(1);
        var missiles = new Node?[Missiles];
        var (ticks, steps) = (new Samples(), new Samples());
        for (var tick = 0; tick < WarmUpTicks + MeasuredTicks; tick++)
        {
            if (tick == WarmUpTicks) (ticks, steps) = (new Samples(), new Samples());
            for (var i = 0; i < Missiles; i++) missiles[i] = missiles[i].OrNone() ?? Launch(game, dice, left: i % 2 == 0);
            ticks.Time(() => game.Runtime.Tick());
            bare.Follow([.. missiles.Select(missile => missile.OrNone()).OfType<Node>()]);
            steps.Time(bare.Step);
        }

        report("tick_us", ticks.Mean);
        report("physics_us", steps.Mean);
        report("tick_over_physics", ticks.Mean / steps.Mean);
        report("tick_us_p99", ticks.Percentile(99));
    }

    /// <summary>
    /// In each room in turn, a hero whom no blow can kill runs to and fro and jumps, with whatever enemies that wakes. The aim
    /// holds for every room, so the worst one is the figure.
    /// </summary>
    public void Running(IEnumerable<RoomPlan> rooms)
    {
        var bytes = rooms.Select(BytesPerTick).ToList();
        report("bytes_per_tick", bytes.Max());
        report("bytes_per_tick_mean", bytes.Average());
    }

    /// <summary>The slowest room's change, with the tick that starts everything in it.</summary>
    public void RoomChanges(IEnumerable<LocationPlan> locations) => report("room_change_ms", locations.Max(SlowestChange));

    public Rehearsal Enter(RoomPlan room) => new Rehearsal
    {
        Content = content,
        Location = room.Location.Name,
        Room = room.Name,
        Store = { [Keys.MainHealth] = Deathless },
    }.Start();

    private Rehearsal StartFight()
    {
        var game = new Rehearsal { Content = content, Store = { [Keys.MainHealth] = Deathless } }.Start();
        for (var i = 0; i < Enemies; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            game.Spawn("ghoul", side * (8 + i)).Get<Enemy>().AGR();
        }

        game.Run(0.5f);
        return game;
    }

    private static Node Launch(Rehearsal game, Dice dice, bool left)
    {
        var overhead = game.Hero.Node.Position + new Vector3(dice.Between(-40, 40), dice.Between(9, 26), 0);
        return game.Scene.Spawn(game.Kit.Template("bench-missile"), overhead, Rotations.Facing(left));
    }

    private double SlowestChange(LocationPlan plan)
    {
        var game = Enter(plan.Rooms[0]);
        var location = game.Kit.Get<Location>();
        var changes = plan.Rooms.Where(room => room.Doors.Any()).ToDictionary(room => room, _ => new Samples());
        for (var visit = 0; visit < VisitsToARoom; visit++)
        {
            foreach (var (room, samples) in changes)
            {
                game.Hero.Node.Teleport(room.Doors.First().Arrival.WithZ());
                samples.Time(() =>
                {
                    location.Enter(location.Room(room.Name));
                    game.Runtime.Tick();
                });
            }
        }

        return changes.Values.Max(samples => samples.MedianMilliseconds);
    }

    /// <summary>A hero who falls to his death or strays through a door begins again, which is not counted.</summary>
    private double BytesPerTick(RoomPlan room)
    {
        var game = EnterMiddle(room);
        var bytes = 0L;
        for (var tick = -SettlingTicks; tick < MeasuredTicks; tick++)
        {
            RunAbout(game, tick + SettlingTicks);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Runtime.Tick();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (game.Hero.Dead || game.CurrentRoom.Name != room.Name) game = EnterMiddle(room);
            else if (tick >= 0) bytes += allocated;
        }

        return bytes / (double)MeasuredTicks;
    }

    private Rehearsal EnterMiddle(RoomPlan room)
    {
        var game = Enter(room);
        game.Hero.Node.Teleport(Sights.Spots(room).MinBy(feet => Vector2.Distance(feet, room.Bounds.Centre)).WithZ());
        game.Runtime.Tick();
        return game;
    }

    private static void RunAbout(Rehearsal game, int tick)
    {
        var east = tick / TicksEachWay % 2 == 0;
        game.Input.Release(east ? Key.Left : Key.Right);
        game.Input.Press(east ? Key.Right : Key.Left);
        if (tick % TicksBetweenJumps == 0) game.Input.Tap(Key.Space);
        if (game.Runtime.Clock.Delta == 0) game.Input.Tap(Key.Enter);
    }
}
