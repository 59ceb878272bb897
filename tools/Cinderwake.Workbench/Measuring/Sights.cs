namespace Cinderwake.Workbench;

/// <summary>The places from which all of a room is seen.</summary>
public static class Sights
{
    private static readonly Vector2 HalfView = View.Screen / Picture.PixelsPerUnit / 2;

    /// <summary>Where the hero's feet may stand, about half a screen apart.</summary>
    public static IEnumerable<Vector2> Spots(RoomPlan room) => room.Grid.Cells
        .Where(cell => room.Grid.IsStandable(cell.X, cell.Y))
        .Select(cell => room.Feet(cell.X, cell.Y))
        .DistinctBy(feet => Vector2.Round(Centre(room, feet) / HalfView));

    /// <summary>The middle of the view for a hero standing there.</summary>
    public static Vector2 Centre(RoomPlan room, Vector2 feet)
    {
        var play = Vector2.Max((room.Bounds.Size / 2) - HalfView, Vector2.Zero);
        var aboveTheHead = feet + room.Feet(0, 2) - room.Feet(0, 0);
        return Vector2.Clamp(aboveTheHead, room.Bounds.Centre - play, room.Bounds.Centre + play);
    }
}
