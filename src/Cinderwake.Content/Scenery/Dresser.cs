namespace Cinderwake.Content;

/// <summary>Dresses a room from its grid alone. Whatever looks random follows from the place, so a room always looks the same.</summary>
internal sealed partial class Dresser
{
    private readonly SceneKit kit;
    private readonly RoomPlan room;
    private readonly RoomGrid grid;
    private readonly Theme theme;
    private readonly Node scenery;

    /// <summary>Back walls, strewn props (set back in the fog, since none can be stood on), and ground before the actors.</summary>
    private readonly Collage walls, fittings, ground;

    private Dresser(SceneKit kit, RoomPlan room, Node scenery)
    {
        (this.kit, this.room, this.scenery) = (kit, room, scenery);
        (grid, theme) = (room.Grid, room.Theme);
        walls = scenery.Add(new Collage(room) { Layer = Layer.BackWall });
        fittings = scenery.Add(new Collage(room) { Layer = Layer.Decor, Order = 1, Brush = new Brush(Colour.White, Wash: theme.Fog) });
        ground = scenery.Add(new Collage(room) { Layer = Layer.Terrain });
    }

    /// <summary>The questions that are put to chance at a cell, each with an answer of its own.</summary>
    private enum Toss
    {
        Choice,
        Sprinkle,
        Nudge,
        MirrorSprinkle,
        Patch,
        Scatter,
        MirrorScatter,
    }

    public static void Dress(SceneKit kit, RoomPlan room, Node scenery)
    {
        var dresser = new Dresser(kit, room, scenery);
        scenery.Add(new Backdrop(room));
        dresser.DressBackWalls();
        dresser.DressPits();
        dresser.DressPlatforms();
        dresser.DressSolids();
        if (room.Scatter) dresser.ScatterProps();
        scenery.Add(new Weather(room) { Layer = Layer.Foreground });
        scenery.Add(new Ambience(room, kit.Get<HeroController>(), scenery.Add(new AudioSource { Loop = true, Mute = true })));
        scenery.Add(new Vignette(room.Theme.Deep) { Layer = Layer.Foreground, Order = 100 });
    }

    /// <summary>The room's cells and a rim of one around them, which a shaking camera shows.</summary>
    private IEnumerable<Cell> CellsWithRim() =>
        Enumerable.Range(-1, grid.Width + 2).SelectMany(x => Enumerable.Range(-1, grid.Height + 2).Select(y => new Cell(x, y)));

    private IEnumerable<(char Sign, Pieces Pieces)> Materials(string signs) =>
        signs.Where(grid.Has).Select(sign => (sign, Pieces.Of(kit.Content, theme, sign)));

    private IEnumerable<(int Left, int Right, int Y)> Rows(Func<int, int, bool> test) =>
        Enumerable.Range(0, grid.Height).SelectMany(y => grid.Runs(test, y, margin: 1).Select(run => (run.Left, run.Right, y)));

    /// <summary>Upright stretches of cells that pass a test, each one cell wide.</summary>
    private IEnumerable<Box> Columns(Func<int, int, bool> test)
    {
        for (var x = 0; x < grid.Width; x++)
        {
            for (var y = -1; y <= grid.Height; y++)
            {
                var bottom = y;
                while (y <= grid.Height && test(x, y)) y++;
                if (y > bottom) yield return new Box(x, bottom, 1, y - bottom);
            }
        }
    }

    /// <param name="ends">Whether a cell's material ends on its left (−1) or on its right (1).</param>
    private void AddSides(Collage collage, Picture? side, Func<int, int, int, bool> ends)
    {
        foreach (var edge in Columns((x, y) => ends(x, y, -1))) collage.Column(side, edge.Min.X, edge.Min.Y, edge.Max.Y);
        foreach (var edge in Columns((x, y) => ends(x, y, 1))) collage.Column(side, edge.Max.X, edge.Min.Y, edge.Max.Y, mirrored: true);
    }

    private float Chance(int x, int y, Toss toss) =>
        Noise.At(((int)room.Bounds.Min.X * 31) + ((int)room.Bounds.Min.Y * 17) + (x * 7919) + (y * 104729), (int)toss);

    private T Pick<T>(T[] choices, int x, int y) => choices[(int)(Chance(x, y, Toss.Choice) * choices.Length)];

    /// <summary>Puts one of some pictures on a share of the cells of a row, each a little off its cell's middle.</summary>
    private void Sprinkle(Collage collage, Picture[] pictures, (int Left, int Right, int Y) row, float height, float share)
    {
        for (var x = row.Left; x < row.Right && pictures.Length > 0; x++)
        {
            if (Chance(x, row.Y, Toss.Sprinkle) >= share) continue;
            var at = new Vector2(x + float.Lerp(0.35f, 0.65f, Chance(x, row.Y, Toss.Nudge)), row.Y + height);
            collage.Put(Pick(pictures, x, row.Y), at, mirrored: Chance(x, row.Y, Toss.MirrorSprinkle) < 0.5f);
        }
    }

    /// <summary>No placed object is in or beside these cells.</summary>
    private bool IsVacant(Box cells) => !room.Objects.Any(placed => placed.Cells.Overlaps(cells.Grown(0.5f)));
}
