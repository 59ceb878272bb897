namespace Cinderwake.Workbench;

/// <summary>A ledge of a room.</summary>
public readonly record struct Spot(RoomPlan Room, Ledge Ledge);

/// <summary>The <see cref="Ways"/> of a whole location, joined by its doors, as the scene stands at the moment.</summary>
public sealed class Survey(SceneKit kit)
{
    private readonly Dictionary<RoomPlan, (List<Box> Solids, Leap Best, Ways Ways)> known = [];
    private readonly Dictionary<PlacedObject, (RoomPlan Room, Vector2 Feet)> arrivals = [];

    /// <summary>The highest leap that the hero has learned.</summary>
    public Leap Best { get; private set; } = Leap.Jump;

    /// <summary>Objects to be taken as out of the way, whatever their state.</summary>
    public HashSet<Node> Opened { get; } = [];

    /// <summary>Objects to be taken as switched on, whatever their state: the ground that a struck stone raises.</summary>
    public HashSet<Node> Raised { get; } = [];

    /// <summary>Takes a door that is switched off as one that will work once the hero gets to it.</summary>
    public bool AllDoorsWork { get; init; }

    public void Learn(bool doubleJump, bool highJump) => Best = highJump ? Leap.HighJump : doubleJump ? Leap.DoubleJump : Leap.Jump;

    public Node? NodeOf(PlacedObject placed) => kit.Get<PlacedNodes>().Find(placed);

    public Ways WaysOf(RoomPlan room)
    {
        var colliders = Switched(kit.Get<Location>().Room(room.Name).Node).ToList();
        var solids = colliders.Where(IsFixedSolid).Select(collider => collider.Bounds).ToList();
        if (known.TryGetValue(room, out var old) && old.Best == Best && old.Solids.SequenceEqual(solids)) return old.Ways;

        var dangers = colliders.Where(EndsTheScene).Select(collider => collider.Bounds).ToList();
        dangers.AddRange(room.Doors.Select(door => door.Area));
        var ways = new Ways(room.Bounds, solids, dangers, Best);
        known[room] = (solids, Best, ways);
        return ways;
    }

    public Spot? SpotUnder(RoomPlan room, Vector2 point) => WaysOf(room).LedgeUnder(point) is { } ledge ? new Spot(room, ledge) : null;

    /// <summary>The spots that one hop or one door leads to.</summary>
    public IEnumerable<(Spot To, Hop Hop)> Onward(Spot start, Ways ways)
    {
        foreach (var (ledge, hop) in ways.Onward(start.Ledge)) yield return (start with { Ledge = ledge }, hop);
        foreach (var door in start.Room.Doors.Where(door => AllDoorsWork || NodeOf(door.Placed)!.Active))
        {
            if (ways.Touching(start.Ledge, door.Area) is not { } hop) continue;
            if (!arrivals.TryGetValue(door.Placed, out var arrival)) arrivals[door.Placed] = arrival = (door.Twin.Room, door.Twin.Arrival);
            if (SpotUnder(arrival.Room, arrival.Feet) is { } beyond) yield return (beyond, hop);
        }
    }

    /// <summary>Every spot that can be reached from some others, fewest hops first, each with the first hop of the way there.</summary>
    public IEnumerable<(Spot Spot, Ways Ways, Hop? First)> Explore(params IEnumerable<Spot> starts)
    {
        var rooms = new Dictionary<RoomPlan, Ways>();
        var seen = starts.ToHashSet();
        var waiting = new Queue<(Spot Spot, Hop? First)>(seen.Select(spot => (spot, (Hop?)null)));
        while (waiting.TryDequeue(out var here))
        {
            if (!rooms.TryGetValue(here.Spot.Room, out var ways)) rooms[here.Spot.Room] = ways = WaysOf(here.Spot.Room);
            yield return (here.Spot, ways, here.First);
            foreach (var (next, hop) in Onward(here.Spot, ways))
            {
                if (seen.Add(next)) waiting.Enqueue((next, here.First ?? hop));
            }
        }
    }

    private static bool IsFixedSolid(Collider collider) => collider.Solid && collider.Node.FindAbove<Body>() is null;

    private static bool EndsTheScene(Collider collider) =>
        collider.Node.Find<DeathZone>() is not null || collider.Node.Find<transLocation>() is not null;

    /// <summary>The colliders that are on whenever their room is awake.</summary>
    private IEnumerable<Collider> Switched(Node node)
    {
        var own = node.Components.ToArray().OfType<Collider>().Where(collider => collider.Enabled);
        var children = node.Children.ToArray().Where(child => (child.Active || Raised.Contains(child)) && !Opened.Contains(child));
        return own.Concat(children.SelectMany(Switched));
    }
}
