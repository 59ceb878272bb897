namespace Cinderwake.Content;

/// <summary>Each location of the road has enough rooms of a fair size, a loop, a secret, and a boss with a save point before it.</summary>
public sealed class ShapeCheck : IContentCheck
{
    private const int LeastRooms = 10, MostRooms = 14;

    /// <summary>Along each side: a room is crossed in a few screens, in whichever way it scrolls.</summary>
    private const int MostScreens = 4;

    public void Run(ContentLibrary content, Findings findings)
    {
        foreach (var location in Places.Road(content)) findings.Try(() => Check(location, findings));
    }

    private static void Check(LocationPlan location, Findings findings)
    {
        var rooms = location.Rooms.Count;
        if (rooms is < LeastRooms or > MostRooms)
            findings.Add(location.Source, $"a location has {LeastRooms} to {MostRooms} rooms, not {rooms}");
        var most = MostScreens * View.Screen / Picture.PixelsPerUnit / RoomGrid.CellSize;
        foreach (var room in location.Rooms.Where(room => room.Grid.Width > most.X || room.Grid.Height > most.Y))
            findings.Add(room.Source, $"a room is at most {MostScreens} screens across and {MostScreens} high, {most.X} by {most.Y} cells");

        // Rooms that are joined without a loop have one passage fewer than there are of them.
        var passages = location.Rooms.Sum(room => room.Doors.Count()) / 2;
        if (passages < rooms) findings.Add(location.Source, "the location needs a loop: a second way between two of its rooms");
        if (!location.Objects.Any(placed => placed.Kind is CrackedWallKind or ElementalWallKind))
            findings.Add(location.Source, "the location needs a secret, behind a cracked or an elemental wall");

        var bosses = location.Objects.Where(placed => placed.Kind is BossKind).ToList();
        if (bosses.Count == 0) findings.Add(location.Source, "the location needs a boss");
        foreach (var boss in bosses.Where(boss => !HasSavePointNear(boss.Room)))
            findings.Add(boss.Source, "a boss needs a save point in its room or in the one before");
    }

    private static bool HasSavePointNear(RoomPlan den) => Neighbours(den).Intersect(RoomsBefore(den)).Append(den)
        .SelectMany(room => room.Objects)
        .Any(placed => placed.Kind is SavePointKind or TeleportKind);

    private static IEnumerable<RoomPlan> Neighbours(RoomPlan room) => room.Doors.Select(door => door.Twin.Room);

    /// <summary>The rooms that doors lead to from the location's way in without passing through this one.</summary>
    private static List<RoomPlan> RoomsBefore(RoomPlan den)
    {
        List<RoomPlan> found = [Places.WayInto(den.Location).Room];
        for (var i = 0; i < found.Count; i++)
        {
            if (found[i] != den) found.AddRange([.. Neighbours(found[i]).Except(found)]);
        }

        return found;
    }
}
