/*
 * Lays a room's footing onto the ground and fittings collages, one grid sign at a time. Dress
 * calls for pits first, then platforms, then solids. Rows count upward, so y is a cell's lower
 * edge and y + 1 its upper one, and a run's right end is the first cell past it. Solids get their
 * fill, flanks and tops in that order, under a Shade whose darkness comes from DarknessAt, which
 * also decides which cells need no fill.
 */
namespace Cinderwake.Content;

// What can be stood on: solid masses, thin platforms, and the pits between them.
internal sealed partial class Dresser
{
    /// <summary>Cells from the open air at which nothing of a mass can be made out any more.</summary>
    private const float FullDepth = 3.5f;

    /// <summary>The shares of the cells along an edge that get each kind of small piece.</summary>
    private const float HangShare = 0.3f, TuftShare = 0.6f, LitterShare = 0.35f;

    private void DressSolids()
    {
        var depth = scenery.Add(new Shade(room, theme.Deep) { Layer = Layer.Terrain, Order = 1 });
        // Neighbouring cells share corners and IsUnlit asks for them again, so each result is
        // kept: DarknessAt looks at 64 cells.
        var darkness = new Dictionary<Cell, float>();
        foreach (var cell in CellsWithRim().Where(cell => grid.IsSolid(cell.X, cell.Y))) depth.Cover(cell, Darkness);

        // Materials is lazy; walking it again would build new Pieces and lose their gathered
        // families.
        var materials = Materials(RoomGrid.Solids).ToList();
        foreach (var (sign, pieces) in materials)
        {
            foreach (var block in grid.Merge((x, y) => grid[x, y] == sign && !IsUnlit(x, y), margin: 1)) ground.Fill(pieces["fill"], block);
        }

        foreach (var (sign, pieces) in materials) DressFlanks(sign, pieces);
        foreach (var (sign, pieces) in materials) DressTops(sign, pieces);

        float Darkness(int x, int y) =>
            darkness.TryGetValue(new Cell(x, y), out var known) ? known : darkness[new Cell(x, y)] = DarknessAt(x, y);

        // The exact 4 can be reached: with no air nearer than FullDepth, a corner's darkness is 1
        // - 0. The shade covers such a cell at full strength, so it gets no fill.
        bool IsUnlit(int x, int y) => Darkness(x, y) + Darkness(x + 1, y) + Darkness(x, y + 1) + Darkness(x + 1, y + 1) == 4;
    }

    /// <summary>How dark a corner of the grid is, by its distance from the open air. Light from above reaches deepest.</summary>
    private float DarknessAt(int x, int y)
    {
        const int Reach = (int)FullDepth + 1;
        var nearest = FullDepth;
        for (var dx = -Reach; dx < Reach; dx++)
        {
            for (var dy = -Reach; dy < Reach; dy++)
            {
                if (grid.IsSolid(x + dx, y + dy)) continue;
                // A corner touches the cells on both its sides, so offset -1 is gap 0, just as
                // offset 0 is. Air at a gap of 2 counts as 2 above, 2.5 beside and 3.2 below,
                // which gives a darkness of about 0.72, 0.85 and 0.97.
                var gap = new Vector2(dx < 0 ? dx + 1 : dx, dy < 0 ? dy + 1 : dy) * new Vector2(1.25f, dy < 0 ? 1.6f : 1);
                nearest = MathF.Min(nearest, gap.Length());
            }
        }

        return 1 - MathF.Pow(1 - (nearest / FullDepth), 1.5f);
    }

    /// <summary>
    /// A sign outside Solids has index -1, so a mass ends against it. Between two solids only the
    /// later in that string gets edge pieces, so a seam is not drawn from both sides.
    /// </summary>
    private void DressFlanks(char sign, Pieces pieces)
    {
        foreach (var row in Rows((x, y) => Ends(x, y, 0, -1))) ground.Row(pieces["under"], row.Left, row.Right, row.Y);
        foreach (var row in Rows((x, y) => grid[x, y] == sign && !grid.IsFloor(x, y - 1)))
            Sprinkle(fittings, pieces.Family("hang"), row, 0, HangShare);
        AddSides(ground, pieces["side"], (x, y, dx) => Ends(x, y, dx, 0));

        // Where two materials meet, the later one shows its edge.
        bool Ends(int x, int y, int dx, int dy) =>
            grid[x, y] == sign && RoomGrid.Solids.IndexOf(grid[x + dx, y + dy]) < RoomGrid.Solids.IndexOf(sign);
    }

    private void DressTops(char sign, Pieces pieces)
    {
        var bare = pieces["floor"];
        foreach (var row in Rows((x, y) => IsTop(x, y) && IsBare(x, y))) ground.Row(bare, row.Left, row.Right, row.Y + 1);
        foreach (var (left, right, y) in Rows((x, y) => IsTop(x, y) && !IsBare(x, y)))
        {
            ground.Row(pieces["top"], left, right, y + 1);
            // The cells at left - 1 and right lie just outside the run; if solid, the mass goes on
            // there and has no corner to show.
            if (!grid.IsSolid(left - 1, y)) ground.Put(pieces["corner"], new Vector2(left, y + 1));
            if (!grid.IsSolid(right, y)) ground.Put(pieces["corner"], new Vector2(right, y + 1), mirrored: true);
        }

        foreach (var row in Rows((x, y) => IsTop(x, y) && IsOutdoors(x, y + 1)))
            Sprinkle(ground, pieces.Family("tuft"), row, 1, TuftShare);
        foreach (var row in Rows((x, y) => IsTop(x, y) && !IsOutdoors(x, y + 1)))
            Sprinkle(fittings, pieces.Family("litter"), row, 1, LitterShare);

        bool IsTop(int x, int y) => grid[x, y] == sign && !grid.IsSolid(x, y + 1) && grid[x, y + 1] != RoomGrid.Pit;

        bool IsBare(int x, int y) => bare is not null && !IsOutdoors(x, y + 1);
    }

    private bool IsOutdoors(int x, int y) => y >= grid.Roofline(x) || grid.Behind(x, y) == RoomGrid.Sky;

    private void DressPlatforms()
    {
        foreach (var (sign, pieces) in Materials(RoomGrid.Platforms))
        {
            foreach (var (left, right, y) in Rows((x, y) => grid[x, y] == sign))
            {
                ground.Row(pieces["deck"], left, right, y + 1);
                ground.Put(pieces["end"], new Vector2(left, y + 1));
                ground.Put(pieces["end"], new Vector2(right, y + 1), mirrored: true);
                // One span more than the full sixes in the width, so never zero: 4 cells get 2
                // supports, 12 cells get 4.
                var spans = 1 + ((right - left) / 6);
                for (var i = 0; i <= spans; i++) Support(pieces, float.Lerp(left + 0.35f, right - 0.35f, (float)i / spans), y);
            }
        }
    }

    /// <summary>Holds a platform up: by a bracket on a back wall, or else by its style's chain or post.</summary>
    private void Support(Pieces pieces, float x, int y)
    {
        var column = (int)MathF.Floor(x);
        if (grid.Behind(column, y) != RoomGrid.Sky && pieces["bracket"] is { } bracket)
        {
            fittings.Put(bracket, new Vector2(x, y + 1));
            return;
        }

        // The scan up stops at a floor cell or one past the grid's height, the scan down above a
        // floor cell or at -1. A chain that meets a platform runs on to that platform's upper
        // edge.
        var (top, bottom) = (y + 1, y);
        while (top <= grid.Height && !grid.IsFloor(column, top)) top++;
        while (bottom >= 0 && !grid.IsFloor(column, bottom - 1)) bottom--;
        fittings.Column(pieces["chain"], x, y + 1, grid.IsPlatform(column, top) ? top + 1 : top);
        fittings.Column(pieces["post"], x, bottom, y + 1);
        fittings.Put(pieces["fastening"], new Vector2(x, y + 1));
    }

    private void DressPits()
    {
        foreach (var (sign, pieces) in Materials(RoomGrid.Pit.ToString()))
        {
            // Only pit cells with no pit below them get the picture, however deep the pit.
            foreach (var (left, right, y) in Rows((x, y) => grid[x, y] == sign && grid[x, y - 1] != sign))
                ground.Row(pieces["pit"], left, right, y);
        }
    }
}
