namespace Cinderwake.Content;

/// <summary>The stretch of a room that an arena or a boss's den shuts the hero into: between gates, or a gate and a wall.</summary>
internal sealed class Enclosure
{
    private const float LeastWidth = 72;

    private readonly PlacedObject owner;
    private readonly Box trigger;
    private readonly List<float> gates;

    /// <param name="trigger">Where the hero stands when the gates close.</param>
    public Enclosure(PlacedObject owner, Box trigger, IEnumerable<PlacedObject> gates)
    {
        (this.owner, this.trigger) = (owner, trigger);
        this.gates = [.. gates.Select(gate => gate.Position.X)];
        Left = this.gates.Where(x => x < trigger.Min.X).DefaultIfEmpty(owner.Room.Bounds.Min.X).Max();
        Right = this.gates.Where(x => x > trigger.Max.X).DefaultIfEmpty(owner.Room.Bounds.Max.X).Min();
    }

    public float Left { get; }

    public float Right { get; }

    /// <summary>The doors of the room, which are off during the fight.</summary>
    public static Node[] Exits(Placement placement, Entry askedAt) =>
    [
        .. placement.Plan.Room.Objects.Where(placed => placed.Kind is DoorKind)
            .Select(door => placement.Link<Node>(askedAt.WithText(door.Name))),
    ];

    public bool Holds(PlacedObject placed) => placed.Position.X > Left && placed.Position.X < Right;

    public void Check()
    {
        var (room, source) = (owner.Room, owner.Source);
        if (Right - Left < LeastWidth) throw source.Mistake($"this arena is {Right - Left} wide; it needs {LeastWidth}");
        if (gates.Any(x => x > trigger.Min.X - RoomGrid.CellSize && x < trigger.Max.X + RoomGrid.CellSize))
            throw source.Mistake("the arena's area comes so near a gate that the hero could be shut out");
        if (room.Grid.Patches(RoomGrid.Pit).Select(room.ToWorld).Any(pit => pit.Max.X > Left && pit.Min.X < Right))
            throw source.Mistake("an enemy could fall into this arena's pit, where nobody could kill it");
        if (room.Objects.FirstOrDefault(placed => placed.Kind is DoorKind && Holds(placed)) is { } door)
            throw door.Source.Mistake($"no gate stands between the arena and the door '{door.Name}'");
    }
}
