namespace Cinderwake.Content;

/// <summary>Makes objects as large as the cells of their line.</summary>
internal static class Fitting
{
    /// <summary>Builds a template around a saved switch, which takes the object's key.</summary>
    public static T BuildSwitch<T>(this Placement placement, string template) where T : SavedSwitch
    {
        var saved = placement.Build(template).Get<T>();
        saved.Key = placement.Plan.Key;
        return saved;
    }

    /// <summary>Builds a breakable over the line's cells. Each cell shows a copy of the template <c>NAME-cell</c>.</summary>
    public static T BuildBreakable<T>(this Placement placement, string template) where T : Breakable
    {
        var breakable = placement.BuildSwitch<T>(template);
        var (extent, count) = (placement.Plan.Extent, placement.Plan.Cells.Size);
        var look = placement.Kit.Template($"{template}-cell", placement.Plan.Source);
        breakable.Node.Get<Collider>().Box = extent;
        for (var row = (int)count.Y - 1; row >= 0; row--)
        {
            for (var column = 0; column < count.X; column++)
            {
                var cell = breakable.cells.Attach(look.Build());
                cell.LocalPosition = (extent.Min + (new Vector2(column + 0.5f, row + 0.5f) * RoomGrid.CellSize)).WithZ();

                // Every other cell is mirrored, so that the pattern does not show.
                if ((row + column) % 2 == 1) cell.LocalRotation = Rotations.Facing(left: true);
            }
        }

        return breakable;
    }

    /// <summary>Sizes the tiles and the solid of something that slides, and tells its clips how far it has to go.</summary>
    public static void FitSliding(this Placement placement, Node node)
    {
        foreach (var tiles in node.All<SlidingTiles>()) tiles.Area = placement.Plan.Extent;
        node.All<Collider>().First().Box = placement.Plan.Extent;
        node.Get<Animator>().Set("Height", placement.Plan.Cells.Height);
    }

    /// <summary>Builds what stays in the object's place when a save has switched the object itself off.</summary>
    public static Node BuildBeside(this Placement placement, string template)
    {
        var node = placement.Kit.Template(template, placement.Plan.Source).Build();
        node.LocalPosition = placement.Plan.Position.WithZ();
        placement.PutBeside(node);
        return node;
    }
}
