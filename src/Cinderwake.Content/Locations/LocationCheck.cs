/*
 * Loads every location, looks for scene numbers shared between them, then checks each one's keys,
 * the shape of its rooms and its doors. A location that fails to load never joins the list, so the
 * later checks pass over it. Faults are added to the findings directly, or thrown inside a
 * findings.Try that wraps one location, room or door.
 */
namespace Cinderwake.Content;

/// <summary>What every location must keep to: doors that pair up, keys of its own, rooms apart, and a floor under every pit.</summary>
public sealed class LocationCheck : IContentCheck
{
    public void Run(ContentLibrary content, Findings findings)
    {
        var locations = new List<LocationPlan>();
        foreach (var name in content.Locations.Names) findings.Try(() => locations.Add(content.Locations[name]));
        foreach (var twin in Repeats(locations, location => location.Scene)) findings.Add(twin.Source, $"scene {twin.Scene} is taken");
        foreach (var location in locations)
        {
            CheckKeys(location, findings);
            foreach (var room in location.Rooms)
            {
                findings.Try(() => CheckShape(room, findings));
                foreach (var door in room.Doors) findings.Try(() => CheckDoor(door));
            }
        }
    }

    /// <summary>
    /// Yields all but the first holder of a key: scenes 3, 5, 3 give only the second 3.
    /// </summary>
    private static IEnumerable<T> Repeats<T, TKey>(IEnumerable<T> things, Func<T, TKey> key) =>
        things.GroupBy(key).SelectMany(group => group.Skip(1));

    private static void CheckKeys(LocationPlan location, Findings findings)
    {
        foreach (var twin in Repeats(location.Objects, placed => placed.Key)) findings.Add(twin.Source, $"the key '{twin.Key}' is taken");
        foreach (var (placed, kind) in Repeats(location.Points, point => point.Kind.Number))
            findings.Add(placed.Source, $"the point number {kind.Number} is taken");
        // The index counts from zero, so this finds something only when there are more than
        // LastKill such objects.
        if (location.Objects.Where(placed => placed.Kind.CanBeKilled).ElementAtOrDefault(Keys.LastKill) is { } extra)
            findings.Add(extra.Source, $"a location has kill keys for only {Keys.LastKill} enemies");
    }

    private static void CheckShape(RoomPlan room, Findings findings)
    {
        var grid = room.Grid;
        if (room.Bounds.Width * Picture.PixelsPerUnit < View.Screen.X || room.Bounds.Height * Picture.PixelsPerUnit < View.Screen.Y)
            findings.Add(room.Source, "the room is smaller than the view, which is 20 by 12 cells");
        // Only rooms listed earlier are compared, so an overlapping pair is reported at the later
        // room alone.
        var earlier = room.Location.Rooms.TakeWhile(other => other != room);
        if (earlier.FirstOrDefault(other => other.Bounds.Grown(-1).Overlaps(room.Bounds)) is { } first)
            findings.Add(room.Source, $"the room lies over '{first.Name}'");

        // The game-over panel waits for the body to land.
        foreach (var (x, y) in grid.Cells.Where(cell => grid[cell.X, cell.Y] == RoomGrid.Pit))
        {
            // Pits may be stacked: each cell rests on the one below, and a pit in row 0 has
            // nothing beneath it.
            if (y == 0 || !(grid.IsSolid(x, y - 1) || grid[x, y - 1] == RoomGrid.Pit))
                findings.Add(grid.SourceOf(y), "a pit needs a solid floor");
        }

        foreach (var zone in room.Objects.Where(placed => placed.Changes.Find(nameof(DeathZone)) is not null && !HasFloorBeneath(placed)))
            findings.Add(zone.Source, "a death zone needs a floor beneath it");

        foreach (var (point, kind) in room.Placed<IArrivalPoint>())
        {
            var feet = kind.EntranceOf(point).Feet;
            var (x, y) = room.CellAt(feet + Vector2.UnitY);
            if (!grid.IsStandable(x, y) || room.Doors.Any(door => door.Crowds(feet)))
                findings.Add(point.Source, "the hero arrives here, so it must be free ground, clear of every door");
        }
    }

    /// <summary>
    /// Each column of the zone needs a floor in some row below the zone's top, its own rows
    /// included.
    /// </summary>
    private static bool HasFloorBeneath(PlacedObject placed) => Enumerable.Range((int)placed.Cells.Min.X, (int)placed.Cells.Width)
        .All(x => Enumerable.Range(0, (int)placed.Cells.Max.Y).Any(y => placed.Room.Grid.IsFloor(x, y)));

    private static void CheckDoor(Doorway door)
    {
        var twin = door.Twin;
        // With two doors from A to B and one back, both have that one as twin, but its own twin is
        // the door of its name, so the other fails here.
        if (twin.Twin != door)
            throw door.Placed.Source.Mistake($"the door '{twin.Placed.Name}' of '{twin.Room.Name}' leads back to another");
        if (twin.Outward != -door.Outward) throw door.Placed.Source.Mistake($"its twin in '{twin.Room.Name}' is not on the facing edge");
        if (door.Outward.X != 0 && door.Placed.Cells.Height < 2) throw door.Placed.Source.Mistake("the hero is 2 cells tall");
        // Read only because it throws when no free ground is found.
        _ = door.Arrival;
    }
}
