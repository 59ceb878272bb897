namespace Cinderwake.Content;

// What stands behind the play: back walls with their pillars and bays, lamps, and strewn props.
internal sealed partial class Dresser
{
    /// <summary>Cells from one pillar to the next.</summary>
    private const int BayWidth = 6;

    /// <summary>Cells from one lamp under the sky to the next.</summary>
    private const int LampStep = 13;

    private const float CornerShade = 0.5f;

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

        var corners = scenery.Add(new Shade(room, theme.Deep) { Layer = Layer.BackWall, Order = 1 });
        foreach (var cell in grid.Cells.Where(cell => !grid.IsSolid(cell.X, cell.Y) && grid.Behind(cell.X, cell.Y) != RoomGrid.Sky))
            corners.Cover(cell, (x, y) => grid.IsSolid(x - 1, y) || grid.IsSolid(x, y) ? CornerShade : 0);
    }

    private bool IsWall(char sign, int x, int y) => !grid.IsSolid(x, y) && grid.Behind(x, y) == sign;

    private bool IsWall(char sign, Box cells) => Enumerable.Range((int)cells.Min.X, (int)cells.Width)
        .All(x => Enumerable.Range((int)cells.Min.Y, (int)cells.Height).All(y => IsWall(sign, x, y) && grid.Contains(new Cell(x, y))));

    private void DressWallFace(char sign, Pieces pieces)
    {
        var patches = pieces.Family("patch");
        foreach (var (x, y) in grid.Cells.Where(cell => cell.X % BayWidth == BayWidth / 2 && cell.Y % 4 == 1 && patches.Length > 0))
        {
            // Clear of the bay below, and of any edge.
            if (Chance(x, y, 4) < 0.7f && IsWall(sign, new Box(x - 1, y - 4, 2, 7))) walls.Put(Pick(patches, x, y), new Vector2(x, y + 1));
        }

        foreach (var (left, right, y) in Rows((x, y) => IsWall(sign, x, y) && grid.IsSolid(x, y - 1)))
        {
            walls.Row(pieces["base"], left, right, y);
            for (var x = left + 1; x < right; x++)
            {
                if (x % BayWidth == BayWidth / 2) AddBay(sign, pieces.Family("bay"), x, y, new Box(left, y, right - left, 4));
                if (x % BayWidth == 0) AddPillar(sign, pieces, x, y);
            }
        }

        foreach (var row in Rows((x, y) => IsWall(sign, x, y) && grid.IsSolid(x, y + 1))) walls.Row(pieces["cornice"], row.Left, row.Right, row.Y + 1);
    }

    private void AddBay(char sign, Picture[] bays, int x, int y, Box aboveFloor)
    {
        var cells = new Box(x - 2, y, 4, 4);
        if (bays.Length == 0 || aboveFloor.Union(cells) != aboveFloor || !IsWall(sign, cells)) return;
        if (room.Objects.Any(placed => placed.Kind is PropKind && placed.Cells.Overlaps(cells.Grown(-0.5f)))) return;
        walls.Put(bays[((x / BayWidth) + (int)(Chance(0, y, 0) * bays.Length)) % bays.Length], new Vector2(x, y));
    }

    private void AddPillar(char sign, Pieces pieces, int x, int y)
    {
        var top = y;
        while (top <= grid.Height && IsWall(sign, x - 1, top) && IsWall(sign, x, top)) top++;
        if (top - y < 3) return;
        walls.Column(pieces["pillar"], x, y, top);
        walls.Put(pieces["plinth"], new Vector2(x, y));
        walls.Put(pieces["capital"], new Vector2(x, top));
        var isLit = x / BayWidth % 2 == 1 && room.Scatter && !grid.IsFloor(x, y + 2) && !grid.IsFloor(x - 1, y + 2);
        if (isLit && theme[sign].Lamp is { } lamp && IsVacant(new Box(x - 1, y + 2, 2, 1))) AddProp(lamp, new Vector2(x, y + 2));
    }

    private void DressWallEdges(char sign, Pieces pieces)
    {
        foreach (var edge in Columns((x, y) => Ends(x, y, -1, 0))) walls.Column(pieces["side"], edge.Min.X, edge.Min.Y, edge.Max.Y);
        foreach (var edge in Columns((x, y) => Ends(x, y, 1, 0))) walls.Column(pieces["side"], edge.Max.X, edge.Min.Y, edge.Max.Y, mirrored: true);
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
            var lastLamp = left - LampStep + 3;
            string? last = null;
            for (var x = Math.Max(left, 0) + 1; x < Math.Min(right, grid.Width) - 1; x++)
            {
                var behind = grid.Behind(x, y);
                var lamp = behind == RoomGrid.Sky && x - lastLamp >= LampStep ? theme[behind].Lamp : null;
                var choices = theme[behind].Scatter;
                var prop = lamp ?? (choices.Length > 0 && Chance(x, y, 5) < 0.3f ? Pick(choices, x, y) : null);
                if (prop is null || prop == last || !IsVacant(new Box(x - 1, y, 3, 2))) continue;
                AddProp(last = prop, new Vector2(x + 0.5f, y), mirrored: Chance(x, y, 6) < 0.5f);
                if (lamp is not null) lastLamp = x;
                x += 2;
            }
        }
    }

    private void AddProp(string name, Vector2 at, bool mirrored = false)
    {
        var prop = Prop.Find(kit.Content, theme, name, theme.Source);
        if (prop.Template is null) fittings.Put(prop.Picture, at, mirrored);
        else kit.Scene.Spawn(kit.Template(prop.Template), room.ToWorld(at).WithZ(), parent: scenery);
    }
}
