namespace Cinderwake.Content;

/// <summary>Makes a room's grid solid, and walls it in on all sides except at its doors.</summary>
internal static class Terrain
{
    private const int Margin = Doorway.PorchDepth + 2;

    /// <summary>The top of a pit is harmless, so that a jump that only just clears it is safe.</summary>
    private const float PitLip = 1.5f;

    public static void Build(RoomPlan room, Node parent)
    {
        var grid = room.Grid;
        var porches = room.Doors.Select(door => door.Porch).ToList();
        foreach (var block in grid.Merge(IsBlocked, Margin)) AddSolid(parent, room.ToWorld(block));
        for (var y = 0; y < grid.Height; y++)
        {
            foreach (var (left, right) in grid.Runs(grid.IsPlatform, y))
            {
                var cells = room.ToWorld(new Box(left, y, right - left, 1));
                AddSolid(parent, cells with { Min = cells.Min with { Y = cells.Max.Y - RoomGrid.PlatformThickness } });
            }
        }

        foreach (var pit in grid.Merge((x, y) => grid[x, y] == RoomGrid.Pit)) AddPit(parent, room.ToWorld(pit));

        bool IsBlocked(int x, int y) => grid.Contains(new Cell(x, y))
            ? grid.IsSolid(x, y)
            : !porches.Exists(porch => porch.Contains(new Vector2(x + 0.5f, y + 0.5f)));
    }

    private static void AddPit(Node parent, Box cells)
    {
        var node = parent.AddChild("pit");
        node.Add(new Collider { Box = cells with { Max = cells.Max - new Vector2(0, PitLip) }, Meets = [Tags.Hero, Tags.Enemy] });
        node.Add(new DeathZone());
        node.Add(new EnemyPit());
    }

    private static void AddSolid(Node parent, Box box) =>
        parent.AddChild("ground", box.Centre.WithZ(), Tags.Ground).Add(new Collider { Box = box.Shifted(-box.Centre), Solid = true });
}
