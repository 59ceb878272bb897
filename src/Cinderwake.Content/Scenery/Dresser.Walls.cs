/*
 * Dresses back walls into the walls collage and sets props before them. DressBackWalls fills all
 * walls first, then gives each material its face and edges, and last shades the cells near solid
 * ground. ScatterProps must come after it, as Dress arranges, because AddBay records in bayMiddles
 * the cells that strewn props have to leave free. Lamps on pillars and strewn props both go
 * through AddProp. Places follow from multiples of BayWidth and from Chance, so the same room gets
 * the same result.
 */
namespace Cinderwake.Content;

// What stands behind the play: back walls with their pillars and bays, lamps, and strewn props.
internal sealed partial class Dresser
{
    /// <summary>Cells from one pillar to the next.</summary>
    private const int BayWidth = 6;

    /// <summary>Cells from one lamp under the sky to the next.</summary>
    private const int LampStep = 13;

    private const int StoreyHeight = 3;
    private const float CornerShade = 0.5f;

    /// <summary>The shares of the fitting places that get a patch, and a strewn prop.</summary>
    private const float PatchShare = 0.65f, ScatterShare = 0.3f;

    /// <summary>The floor cells before doors and windows, which nothing is strewn on.</summary>
    private readonly HashSet<Cell> bayMiddles = [];

    private void DressBackWalls()
    {
        var materials = Materials(RoomGrid.BackWalls).ToList();
        foreach (var (sign, pieces) in materials)
        {
            foreach (var block in grid.Merge((x, y) => IsWall(sign, x, y), margin: 1)) walls.Fill(pieces["fill"], block);
        }

        foreach (var (sign, pieces) in materials)
        {
            DressWallFace(sign, pieces);
            DressWallEdges(sign, pieces);
        }

        // The test looks only at the two cells above a corner, left and right of it. So a wall
        // darkens under a ceiling and beside a mass, but not along the floor it rises from.
        var corners = scenery.Add(new Shade(room, theme.Deep) { Layer = Layer.BackWall, Order = 1 });
        foreach (var cell in grid.Cells.Where(cell => !grid.IsSolid(cell.X, cell.Y) && grid.Behind(cell.X, cell.Y) != RoomGrid.Sky))
            corners.Cover(cell, (x, y) => grid.IsSolid(x - 1, y) || grid.IsSolid(x, y) ? CornerShade : 0);
    }

    private bool IsWall(char sign, int x, int y) => !grid.IsSolid(x, y) && grid.Behind(x, y) == sign;

    /// <summary>
    /// Stricter than the test for one cell: the whole box must also lie inside the grid, which
    /// rules out the rim.
    /// </summary>
    private bool IsWall(char sign, Box cells) => Enumerable.Range((int)cells.Min.X, (int)cells.Width)
        .All(x => Enumerable.Range((int)cells.Min.Y, (int)cells.Height).All(y => IsWall(sign, x, y) && grid.Contains(new Cell(x, y))));

    private void DressWallFace(char sign, Pieces pieces)
    {
        // Kept as a list because it is walked twice: pillars wait until the storeys, bases, bays
        // and cornices of this material are in.
        var floors = Rows((x, y) => IsWall(sign, x, y) && grid.IsSolid(x, y - 1) && grid[x, y] != RoomGrid.Pit).ToList();
        AddPatches(sign, pieces.Family("patch"));
        foreach (var (left, right, y) in floors)
        {
            for (var x = Math.Max(left, 0); x < right; x++) AddStoreys(sign, pieces, x, y);
            walls.Row(pieces["base"], left, right, y);
            for (var x = left + 2; x <= right - 2; x++) AddBay(sign, pieces.Family("bay"), x, y);
        }

        foreach (var (left, right, y) in Rows((x, y) => IsWall(sign, x, y) && grid.IsSolid(x, y + 1)))
            walls.Row(pieces["cornice"], left, right, y + 1);
        foreach (var (left, right, y) in floors)
        {
            for (var x = left + 1; x < right; x++) AddPillar(sign, pieces, x, y);
        }
    }

    /// <summary>High windows, ivy and the like, between the pillars and clear of the bay below and of any edge.</summary>
    private void AddPatches(char sign, Picture[] patches)
    {
        if (patches.Length == 0) return;
        foreach (var (x, y) in grid.Cells.Where(cell => cell.X % BayWidth == BayWidth / 2 && cell.Y % 3 == 0))
        {
            // The box reaches five cells down and two up from y, while a bay takes four cells from
            // the floor. With the floor at y = 1, the lowest patch is at y = 6 and the bay ends at
            // 5.
            var fits = IsWall(sign, new Box(x - 1, y - 5, 2, 7)) && IsUnfurnished(new Box(x - 1, y - 1, 2, 3));
            if (fits && Chance(x, y, Toss.Patch) < PatchShare) walls.Put(Pick(patches, x, y), new Vector2(x, y + 0.4f));
        }
    }

    /// <summary>One column of a house front, from the floor up. Each stretch between two pillars is another house.</summary>
    private void AddStoreys(char sign, Pieces pieces, int x, int floor)
    {
        // Only whole storeys are built: eight cells of wall from y = 1 get storeys at 1 and 4, and
        // the last two cells keep the plain fill.
        for (var y = floor; IsWall(sign, new Box(x, y, 1, StoreyHeight)); y += StoreyHeight)
        {
            if (pieces.Family(y == floor ? "front" : "storey") is not { Length: > 0 } looks) return;
            // Columns 0 to 5 share one look, 6 to 11 take the next, and so on round the family.
            walls.Row(looks[x / BayWidth % looks.Length], x, x + 1, y);
        }
    }

    private void AddBay(char sign, Picture[] bays, int x, int y)
    {
        var cells = new Box(x - 2, y, 4, 4);
        if (x % BayWidth != BayWidth / 2 || bays.Length == 0 || !IsWall(sign, cells) || !IsUnfurnished(cells)) return;
        // The row's chance sets where the cycle starts and each bay moves it on by one, so
        // neighbours differ if there are several pictures. With three pictures and a start of 1, x
        // = 3, 9 and 15 get 1, 2 and 0.
        walls.Put(bays[((x / BayWidth) + (int)(Chance(0, y, Toss.Choice) * bays.Length)) % bays.Length], new Vector2(x, y));
        bayMiddles.UnionWith([new Cell(x - 1, y), new Cell(x, y)]);
    }

    /// <summary>
    /// Shrinking the box lets objects that merely touch it pass, whereas IsVacant widens it and
    /// counts objects of any kind.
    /// </summary>
    private bool IsUnfurnished(Box cells) => !room.Objects.Any(placed =>
        placed.Kind is PropKind or SavePointKind or TeleportKind or GateKind && placed.Cells.Overlaps(cells.Grown(-0.5f)));

    private void AddPillar(char sign, Pieces pieces, int x, int y)
    {
        if (x % BayWidth != 0) return;
        var top = y;
        while (top <= grid.Height && IsWall(sign, x - 1, top) && IsWall(sign, x, top)) top++;
        if (top - y < 3) return;
        walls.Column(pieces["pillar"], x, y, top);
        walls.Put(pieces["plinth"], new Vector2(x, y));
        walls.Put(pieces["capital"], new Vector2(x, top));
        // Odd multiples only: pillars at x = 6, 18 and 30 can carry a lamp, those at 0 and 12
        // cannot.
        var isLit = x / BayWidth % 2 == 1 && room.Scatter && !grid.IsFloor(x, y + 2) && !grid.IsFloor(x - 1, y + 2);
        if (isLit && theme[sign].Lamp is { } lamp && IsVacant(new Box(x - 1, y + 2, 2, 1))) AddProp(lamp, new Vector2(x, y + 2));
    }

    /// <summary>
    /// Edges show only in the open, never against solid cells, and only toward a sign that comes
    /// earlier in BackWalls or is missing from it, whose index is -1.
    /// </summary>
    private void DressWallEdges(char sign, Pieces pieces)
    {
        AddSides(walls, pieces["side"], (x, y, dx) => Ends(x, y, dx, 0));
        foreach (var (left, right, y) in Rows((x, y) => Ends(x, y, 0, 1)))
        {
            walls.Row(pieces["top"], left, right, y + 1);
            if (Ends(left, y, -1, 0)) walls.Put(pieces["corner"], new Vector2(left, y + 1));
            if (Ends(right - 1, y, 1, 0)) walls.Put(pieces["corner"], new Vector2(right, y + 1), mirrored: true);
        }

        // Where two walls meet, the later one stands in front.
        bool Ends(int x, int y, int dx, int dy) => IsWall(sign, x, y) && !grid.IsSolid(x + dx, y + dy)
            && RoomGrid.BackWalls.IndexOf(grid.Behind(x + dx, y + dy)) < RoomGrid.BackWalls.IndexOf(sign);
    }

    private void ScatterProps()
    {
        foreach (var (left, right, y) in Rows((x, y) => grid.IsSolid(x, y - 1) && grid.IsStandable(x, y) && !grid.IsFloor(x, y + 2)))
        {
            // Starts the count as if a lamp stood ten cells before the run, so the first can come
            // at left + 3 and the next 13 cells later.
            var lastLamp = left - LampStep + 3;
            string? last = null;
            for (var x = Math.Max(left, 0) + 1; x < Math.Min(right, grid.Width) - 1; x++)
            {
                var behind = grid.Behind(x, y);
                var lamp = behind == RoomGrid.Sky && x - lastLamp >= LampStep ? theme[behind].Lamp : null;
                var choices = theme[behind].Scatter;
                var prop = lamp ?? (choices.Length > 0 && Chance(x, y, Toss.Scatter) < ScatterShare ? Pick(choices, x, y) : null);
                if (prop is null || prop == last || bayMiddles.Contains(new Cell(x, y)) || !IsVacant(new Box(x - 1, y, 3, 2))) continue;
                AddProp(last = prop, new Vector2(x + 0.5f, y), mirrored: Chance(x, y, Toss.MirrorScatter) < 0.5f);
                if (lamp is not null) lastLamp = x;
                // With the loop's own step, the next place tried is three cells on, clear of this
                // prop's box.
                x += 2;
            }
        }
    }

    private void AddProp(string name, Vector2 at, bool mirrored = false)
    {
        var prop = Prop.Find(kit.Content, theme, name, theme.Source);
        // A spawned prop is a node of its own, which the fog brush of the fittings collage does
        // not reach, so Recede washes its sprites instead.
        if (prop.Template is null) fittings.Put(prop.Picture, at, mirrored);
        else Prop.Recede(kit.Scene.Spawn(kit.Template(prop.Template), room.ToWorld(at).WithZ(), parent: scenery), theme.Fog);
    }
}
