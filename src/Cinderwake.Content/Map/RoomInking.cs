/*
 * Yields a room's map drawing as coloured boxes, lazily and in paint order, so that later boxes
 * cover earlier ones. Strokes picks cells by tests on the grid, Areas merges those that pass into
 * boxes, and OnMap carries the boxes from world to map space. An outline is a larger ink box laid
 * beneath its fill.
 */
namespace Cinderwake.Content;

/// <summary>Turns a room's grid into the strokes of its drawing on the map.</summary>
internal sealed class RoomInking(RoomPlan room, Matrix3x2 toMap)
{
    private const float Line = 1;
    private static readonly Colour Ink = Colour.Hex("3a2412"), Rock = Colour.Hex("8a6840"), Hall = Colour.Hex("ecd9a8");
    private static readonly Colour Air = Colour.Hex("d5dcc4"), Danger = Colour.Hex("b3261a"), Door = Colour.Hex("f0a52c");

    /// <summary>From the back to the front.</summary>
    public IEnumerable<(Box Box, Colour Colour)> Strokes()
    {
        var grid = room.Grid;
        var frame = OnMap(room.Bounds);
        yield return (frame.Grown(Line).Shifted(new Vector2(2, 3)), Ink.Faded(0.25f));
        yield return (frame.Grown(Line), Ink);
        yield return (frame, Rock);
        var open = Areas((x, y) => !grid.IsSolid(x, y)).ToList();
        // The ink of all open boxes comes before any fill; in a single loop, one box's ink would
        // cover the edge of a neighbour already filled.
        foreach (var box in open) yield return (box.Grown(Line), Ink);
        foreach (var box in open) yield return (box, Hall);
        foreach (var box in Areas((x, y) => !grid.IsSolid(x, y) && grid.Behind(x, y) == RoomGrid.Sky)) yield return (box, Air);
        foreach (var box in Areas(grid.IsPlatform)) yield return (box with { Max = box.Max with { Y = box.Min.Y + (2 * Line) } }, Ink);
        foreach (var box in Areas((x, y) => grid[x, y] == RoomGrid.Pit)) yield return (box, Danger);
        foreach (var box in room.Doors.Where(door => !IsSecret(door)).Select(door => OnMap(door.Placed.Area)))
        {
            yield return (box.Grown(2 * Line), Ink);
            yield return (box.Grown(Line), Door);
        }
    }

    /// <summary>
    /// A door counts as secret while a cracked wall in this same room names it; Strokes then leaves
    /// it out.
    /// </summary>
    private bool IsSecret(Doorway door) => room.Objects.Any(placed =>
        placed.Kind is CrackedWallKind { CrackedWall: { IsText: true } hides } && hides.Text == door.Placed.Name);

    private IEnumerable<Box> Areas(Func<int, int, bool> test) => room.Grid.Merge(test).Select(cells => OnMap(room.ToWorld(cells)));

    // On whole pixels, so that every line is equally sharp.
    private Box OnMap(Box world)
    {
        var (a, b) = (Vector2.Round(Vector2.Transform(world.Min, toMap)), Vector2.Round(Vector2.Transform(world.Max, toMap)));
        // The transform may flip an axis, so the corners are sorted again: Y values 10 and 4 give
        // Min 4 and Max 10.
        return new Box(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
