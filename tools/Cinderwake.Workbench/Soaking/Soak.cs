namespace Cinderwake.Workbench;

/// <summary>
/// Lets a <see cref="Monkey"/> loose and watches for what must never happen. Random play does not get far, so it comes in
/// bouts, each starting in the next room of the game with a random loadout.
/// </summary>
public sealed class Soak(ContentLibrary content, int seed)
{
    private const float BoutSeconds = 60;

    /// <summary>More nodes than this on top of what the scene began with are a pile.</summary>
    private const int MostExtraNodes = 600;

    /// <summary>Doors let bodies a little way out of their room.</summary>
    private const float Porch = (Doorway.PorchDepth + 1) * RoomGrid.CellSize;

    private readonly Dice dice = new(seed);
    private (Scene? Scene, int Nodes) start;

    public double GameSeconds { get; private set; }

    public int Bouts { get; private set; }

    public int MostNodesAdded { get; private set; }

    /// <summary>Where the present bout began, for the report of a fault.</summary>
    public string Place { get; private set; } = "";

    public void Run(double minutes)
    {
        var rooms = content.Locations.All.SelectMany(location => location.Rooms).ToList();
        for (var next = dice.Next(0, rooms.Count); GameSeconds < minutes * 60; next++)
        {
            var place = next % (rooms.Count + 1);
            Play(place < rooms.Count ? Stage(rooms[place].Location.Name, rooms[place].Name) : Stage(Rehearsal.Title, null));
        }
    }

    private Rehearsal Stage(string location, string? room)
    {
        Place = $"{location} {room}";
        var game = new Rehearsal { Content = content, Location = location, Room = room, Seed = dice.Next(0, int.MaxValue), Gear = Gear() };
        game.Store[Keys.Difficulty] = dice.Next(1, 4);
        game.Store[Keys.Language] = dice.Next(0, 3);
        if (dice.Next(0, 4) == 0) game.Store[Keys.NewGamePlus] = dice.Next(2, 5);
        if (dice.Next(0, 2) == 0) game.Store[Keys.MainHealth] = 2000;
        for (var ability = dice.Next(0, 5); ability > 0; ability--) game.Store[Keys.HeroSkill((Ability)ability)] = 1;
        return WakeRushArena(game.Start());
    }

    /// <summary>A bout in an arena of the boss rush begins as the rush would bring the hero there, with its boss awake.</summary>
    private static Rehearsal WakeRushArena(Rehearsal game)
    {
        var arenas = game.Scene.Root.All<BossRushArena>();
        if (arenas.FirstOrDefault(arena => arena.room == game.CurrentRoom) is { } arena) game.Find<BossRushScr>().TRANS(arena.number);
        return game;
    }

    private string Gear()
    {
        if (dice.Next(0, 5) == 0) return "";
        var rune = dice.Pick([.. content.Catalogue.Runes]);
        var weapon = dice.Pick([.. content.Catalogue.Gear.Where(gear => gear.Slot == Slot.Weapon)]);
        return $"everything {weapon.Id} {rune.Id}:3";
    }

    private void Play(Rehearsal game)
    {
        var (monkey, clock) = (new Monkey(dice), game.Runtime.Clock);
        while (clock.RealTime < BoutSeconds && !game.Runtime.HasQuit)
        {
            monkey.Act(game.Runtime);
            game.Runtime.Tick();
            WatchBodies(game);
            if (clock.Ticks % 60 == 1) WatchNodes(game.Scene);
        }

        GameSeconds += clock.Time;
        Bouts++;
    }

    private static void WatchBodies(Rehearsal game)
    {
        if (game.Kit.Find<Location>() is not { Current: var room }) return;
        foreach (var body in game.Scene.Physics.Bodies)
        {
            // A body with nothing solid to it is a lobbed missile, which may fall through the floor until it ends.
            if (body.IsSolid && !room.Bounds.Grown(Porch).Contains(body.Node.Position.Flat()))
                throw new InvalidOperationException($"'{body.Node}' is outside the room '{room.Name}', at {body.Node.Position}");
        }
    }

    private void WatchNodes(Scene scene)
    {
        var nodes = scene.Root.Tree().ToList();
        if (nodes.Find(node => !float.IsFinite(node.Position.Length() + node.Rotation.Length())) is { } lost)
            throw new InvalidOperationException($"'{lost}' has a place that is not a number");

        if (start.Scene != scene) start = (scene, nodes.Count);
        MostNodesAdded = Math.Max(MostNodesAdded, nodes.Count - start.Nodes);
        if (MostNodesAdded <= MostExtraNodes) return;
        var commonest = nodes.CountBy(node => node.ToString()).MaxBy(kind => kind.Value).Key;
        throw new InvalidOperationException($"objects pile up, most of all '{commonest}'");
    }
}
