namespace Cinderwake.Workbench;

/// <summary>What the game costs without its picture.</summary>
public sealed class TickBench(ContentLibrary content, Action<string, double> report)
{
    private const int Enemies = 20, Missiles = 100, WarmUpTicks = 12_000, MeasuredTicks = 6_000;

    /// <summary>A crowd fights a hero who cannot die, while missiles fly overhead; each that ends is replaced.</summary>
    public void Crowd()
    {
        var game = new Rehearsal { Content = content, Store = { [Keys.MainHealth] = 1e9f } }.Start();
        for (var i = 0; i < Enemies; i++) game.Spawn("ghoul", (i % 2 == 0 ? 1 : -1) * (8 + i)).All<Enemy>().First().AGR();
        game.Run(0.5f);

        var (bare, dice, missiles) = (new BareWorld(game.Scene.Physics), new Dice(1), new Node?[Missiles]);
        var (ticks, steps) = (new Samples(), new Samples());
        var hero = game.Kit.Get<HeroController>().Node;
        var missile = game.Kit.Template("bench-missile");
        for (var tick = 0; tick < WarmUpTicks + MeasuredTicks; tick++)
        {
            if (tick == WarmUpTicks) (ticks, steps) = (new Samples(), new Samples());
            for (var i = 0; i < Missiles; i++)
            {
                missiles[i] = missiles[i].OrNone() ?? game.Scene.Spawn(
                    missile, hero.Position + new Vector3(dice.Between(-40, 40), dice.Between(9, 26), 0), Rotations.Facing(i % 2 == 0));
            }

            ticks.Time(() => game.Runtime.Tick());
            bare.Follow();
            steps.Time(bare.Step);
        }

        report("tick_us", ticks.Mean);
        report("physics_us", steps.Mean);
        report("tick_over_physics", ticks.Mean / steps.Mean);
        report("tick_us_p99", ticks.Percentile(99));
    }

    /// <summary>The hero runs to and fro and jumps.</summary>
    public void Running(RoomPlan room)
    {
        var game = Enter(room);
        RunAbout(game, 600);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunAbout(game, MeasuredTicks);
        report("bytes_per_tick", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredTicks);
    }

    /// <summary>The slowest room's change, with the tick that starts everything in it.</summary>
    public void RoomChanges(IEnumerable<LocationPlan> locations) => report("room_change_ms", locations.Max(plan =>
    {
        var game = Enter(plan.Rooms[0]);
        var (location, hero) = (game.Kit.Get<Location>(), game.Kit.Get<HeroController>());
        var changes = plan.Rooms.ToDictionary(room => room, _ => new Samples());
        foreach (var room in Enumerable.Repeat(plan.Rooms, 5).SelectMany(rooms => rooms).Where(room => room.Doors.Any()))
        {
            hero.Node.Teleport(room.Doors.First().Arrival.WithZ());
            changes[room].Time(() =>
            {
                location.Enter(location.Room(room.Name));
                game.Runtime.Tick();
            });
        }

        return changes.Where(change => change.Key.Doors.Any()).Max(change => change.Value.Median) / 1000;
    }));

    public Rehearsal Enter(RoomPlan room) =>
        new Rehearsal { Content = content, Location = room.Location.Name, Room = room.Name }.Start();

    private static void RunAbout(Rehearsal game, int ticks)
    {
        for (var tick = 0; tick < ticks; tick++)
        {
            var east = tick / 30 % 2 == 0;
            game.Input.Release(east ? Key.Left : Key.Right);
            game.Input.Press(east ? Key.Right : Key.Left);
            if (tick % 150 == 0) game.Input.Tap(Key.Space);
            game.Runtime.Tick();
        }
    }
}
