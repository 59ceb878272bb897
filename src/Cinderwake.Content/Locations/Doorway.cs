namespace Cinderwake.Content;

/// <summary>What follows from where a door stands: its trigger area, the door that it leads to, and where one arrives by it.</summary>
public sealed record Doorway(PlacedObject Placed)
{
    /// <summary>Cells of open ground beyond the room's edge, so that the hero runs out of sight during the fade.</summary>
    public const int PorchDepth = 3;

    /// <summary>How far the trigger area reaches into the room, in cells.</summary>
    private const float Threshold = 0.25f;

    /// <summary>From the feet, across the hero's body and the farthest that a hit throws him, with a unit to spare.</summary>
    private const float Reach = 1.2f + HeroController.FarthestThrow + 1;

    private static readonly Box ArrivalRoom = new(-Reach, 0, 2 * Reach, 8);

    public RoomPlan Room => Placed.Room;

    /// <summary>The way out of the room.</summary>
    public Vector2 Outward
    {
        get
        {
            var cells = Placed.Cells;
            var upright = cells.Height >= cells.Width;
            if (upright && cells.Min.X == 0) return -Vector2.UnitX;
            if (upright && cells.Max.X == Room.Grid.Width) return Vector2.UnitX;
            if (cells.Min.Y == 0) return -Vector2.UnitY;
            return cells.Max.Y == Room.Grid.Height ? Vector2.UnitY : throw Placed.Source.Mistake("a door lies along an edge of its room");
        }
    }

    /// <summary>The door's cells and those beyond them.</summary>
    public Box Porch => Placed.Cells.Union(Placed.Cells.Shifted(Outward * PorchDepth));

    /// <summary>The trigger area, in the world.</summary>
    public Box Area => Room.ToWorld(Porch.Shifted(Outward * (Vector2.Dot(Placed.Cells.Size, Vector2.Abs(Outward)) - Threshold)));

    /// <summary>The door on the other side: the only one that leads back, or the one among several that has this one's name.</summary>
    public Doorway Twin
    {
        get
        {
            var beyond = Room.Location.Room(Kind.Door, Placed.Source);
            var back = beyond.Doors.Where(door => door.Kind.Door == Room.Name && door != this).ToList();
            return (back.Count == 1 ? back[0] : back.Find(door => door.Placed.Name == Placed.Name))
                ?? throw Placed.Source.Mistake($"'{beyond.Name}' needs a door '{Placed.Name}' that leads back to '{Room.Name}'");
        }
    }

    /// <summary>Where the hero stands after coming in by this door: the nearest free ground that is clear of every door.</summary>
    public Vector2 Arrival
    {
        get
        {
            var grid = Room.Grid;
            var from = grid.Cells.Where(cell => Placed.Cells.Contains(new Vector2(cell.X + 0.5f, cell.Y + 0.5f)));
            var candidates = Kind.Arrive is { } chosen
                ? [new Cell((int)chosen.X, (int)chosen.Y)]
                : grid.Flood(from, cell => !grid.IsSolid(cell.X, cell.Y));
            foreach (var (x, y) in candidates)
            {
                var feet = Room.Feet(x, y);
                if (grid.IsStandable(x, y) && !Room.Doors.Any(door => door.Crowds(feet))) return feet;
            }

            throw Placed.Source.Mistake("there is no free ground to arrive on, clear of every door");
        }
    }

    private DoorKind Kind => (DoorKind)Placed.Kind;

    /// <summary>A hero who stands there is in the trigger area, or a hit could throw him into it.</summary>
    public bool Crowds(Vector2 feet) => Area.Overlaps(ArrivalRoom.Shifted(feet));
}
