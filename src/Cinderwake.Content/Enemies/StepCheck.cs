namespace Cinderwake.Content;

/// <summary>
/// No walking enemy is left below a step that the hero can strike it from. Each enemy walks its floor from where it stands,
/// drops off ledges and goes up by hops; at the foot of every step low enough for the hero's swing to reach down from its
/// top, it needs a hop.
/// </summary>
public sealed class StepCheck : IContentCheck
{
    /// <summary>From a step this many cells high or lower, the hero's swing reaches an enemy at its foot.</summary>
    private const int StrikingHeight = 2;

    private static readonly int[] Sides = [-1, 1];

    public void Run(ContentLibrary content, Findings findings)
    {
        foreach (var name in content.Locations.Names)
        {
            findings.Try(() =>
            {
                foreach (var room in content.Locations[name].Rooms) Check(room, findings);
            });
        }
    }

    private static void Check(RoomPlan room, Findings findings)
    {
        var hops = room.Placed<HopKind>().ToList();
        var reported = new HashSet<Cell>();
        foreach (var (enemy, _) in room.Placed<EnemyKind>())
        {
            foreach (var (foot, height) in TrappingSteps(room.Grid, enemy.Cells, hops))
            {
                if (!reported.Add(foot)) continue;
                findings.Add(
                    enemy.Source,
                    $"it can be caught below a step {height} high at [{foot.X}, {foot.Y}], where the hero strikes it from above: "
                    + "give it a hop there");
            }
        }
    }

    /// <summary>The feet of steps without a hop that an enemy standing in these cells can walk to, and their heights.</summary>
    private static IEnumerable<(Cell Foot, int Height)> TrappingSteps(
        RoomGrid grid, Box cells, List<(PlacedObject Placed, HopKind Kind)> hops)
    {
        var start = Land(grid, new Cell((int)cells.Min.X, (int)cells.Min.Y));
        var seen = new HashSet<Cell>();
        var open = new Stack<Cell>();
        if (start is { } first) open.Push(first);
        while (open.TryPop(out var here))
        {
            if (!seen.Add(here)) continue;
            foreach (var side in Sides)
            {
                var (x, y) = (here.X + side, here.Y);
                if (x < 0 || x >= grid.Width) continue;
                if (!grid.IsSolid(x, y))
                {
                    if (Land(grid, new Cell(x, y)) is { } below) open.Push(below);
                    continue;
                }

                var height = 1;
                while (grid.IsSolid(x, y + height) && y + height < grid.Height) height++;
                var foot = new Vector2(here.X + 0.5f, y + 0.5f);
                var hopped = hops.Any(hop => hop.Kind.Hop >= height && hop.Placed.Cells.Contains(foot));
                if (hopped) open.Push(new Cell(x, y + height));
                else if (height <= StrikingHeight && grid.IsStandable(x, y + height)) yield return (here, height);
            }
        }
    }

    /// <summary>Where a walker that steps into a cell comes to stand: on the floor below, unless it falls into a pit.</summary>
    private static Cell? Land(RoomGrid grid, Cell cell)
    {
        var y = cell.Y;
        while (y > 0 && !grid.IsFloor(cell.X, y - 1)) y--;
        return grid[cell.X, y] == RoomGrid.Pit || y == 0 ? null : new Cell(cell.X, y);
    }
}
