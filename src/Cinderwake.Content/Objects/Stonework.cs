namespace Cinderwake.Content;

/// <summary>Marks grey art on its node that a room paints in the colour of the ground that it is built into.</summary>
public sealed class Stonework : Component
{
    internal static void Paint(Node node, PlacedObject plan)
    {
        foreach (var stonework in node.All<Stonework>()) stonework.Paint(NearestGround(plan).Stone);
    }

    private static Material NearestGround(PlacedObject plan)
    {
        var (room, grid) = (plan.Room, plan.Room.Grid);
        var top = room.CellAt(new Vector2(plan.Area.Centre.X, plan.Area.Max.Y - 1));
        var signs = grid.Flood([top], _ => true).Select(cell => grid[cell.X, cell.Y]);
        return room.Theme[signs.FirstOrDefault(RoomGrid.Solids.Contains, RoomGrid.Solids[0])];
    }

    private void Paint(Colour stone)
    {
        Node.Find<Sprite>()?.Tint = stone;
        Node.Find<SlidingTiles>()?.Tint = stone;
        Node.Find<Animator>()?.Tint = stone;
    }
}
