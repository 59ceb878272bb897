namespace Cinderwake.Content;

/// <summary>A cell of a room's grid, counted from its bottom left corner.</summary>
public readonly record struct Cell(int X, int Y)
{
    public Cell[] Neighbours => [new(X, Y - 1), new(X - 1, Y), new(X + 1, Y), new(X, Y + 1)];
}

/// <summary>The shape of a room as its file draws it. Beyond its edges the outermost cells go on for ever.</summary>
public sealed class RoomGrid
{
    public const float CellSize = 4;
    public const float PlatformThickness = 1.5f;
    public const char Sky = '.';
    public const char Pit = '^';
    public const string Solids = "#%&";
    public const string Platforms = "=-";
    public const string BackWalls = ":;,+*~";

    private readonly string[] rows;
    private readonly Source source;

    public RoomGrid(Entry entry)
    {
        var lines = entry.Text.TrimEnd('\n').Split('\n');
        (rows, source) = ([.. Enumerable.Reverse(lines)], entry.Source);
        foreach (var (y, row) in rows.Index())
        {
            if (row.Length != lines[0].Length) throw SourceOf(y).Mistake($"this row has {row.Length} cells, the first {lines[0].Length}");
            if (!row.All(IsKnown)) throw SourceOf(y).Mistake($"'{row.First(sign => !IsKnown(sign))}' means nothing in a grid");
        }

        if (Width == 0) throw entry.Source.Mistake("the grid is empty");
    }

    public int Width => rows[0].Length;

    public int Height => rows.Length;

    public IEnumerable<Cell> Cells => Enumerable.Range(0, Width * Height).Select(i => new Cell(i / Height, i % Height));

    public char this[int x, int y] => rows[Math.Clamp(y, 0, Height - 1)][Math.Clamp(x, 0, Width - 1)];

    /// <summary>The line of the file that holds a row.</summary>
    public Source SourceOf(int y) => source with { Line = source.Line + Height - y };

    public bool Contains(Cell cell) => cell.X >= 0 && cell.X < Width && cell.Y >= 0 && cell.Y < Height;

    public bool Has(char sign) => Array.Exists(rows, row => row.Contains(sign));

    /// <summary>The lowest row of a column that lies under the open sky; the grid's height if it has none.</summary>
    public int Roofline(int x)
    {
        var y = Height;
        var isHatch = char.IsLetter(this[x, y - 1]) && Behind(x, y - 1) != Sky;
        while (y > 0 && !isHatch && !IsSolid(x, y - 1)) y--;
        return y;
    }

    public bool IsSolid(int x, int y) => Solids.Contains(this[x, y]);

    public bool IsPlatform(int x, int y) => Platforms.Contains(this[x, y]);

    /// <summary>Solid or a platform: its top can be stood on.</summary>
    public bool IsFloor(int x, int y) => IsSolid(x, y) || IsPlatform(x, y);

    /// <summary>The hero fits here, upright and unharmed, with a floor underfoot.</summary>
    public bool IsStandable(int x, int y) => y > 0 && IsFloor(x, y - 1) && !IsFloor(x, y) && !IsFloor(x, y + 1) && this[x, y] != Pit;

    /// <summary>The back wall of a cell, or <see cref="Sky"/>. Markers, platforms and pits take that of their neighbours.</summary>
    public char Behind(int x, int y) => NearestBack(x, y, 1, 0) ?? NearestBack(x, y, 0, -1) ?? Sky;

    /// <summary>What each patch of touching cells with this sign covers, in cells, from left to right.</summary>
    public IEnumerable<Box> Patches(char sign)
    {
        var seen = new HashSet<Cell>();
        foreach (var first in Cells.Where(cell => this[cell.X, cell.Y] == sign && !seen.Contains(cell)))
        {
            var patch = Flood([first], cell => this[cell.X, cell.Y] == sign).ToList();
            seen.UnionWith(patch);
            yield return patch.Select(cell => new Box(cell.X, cell.Y, 1, 1)).Aggregate((all, box) => all.Union(box));
        }
    }

    /// <summary>The cells that can be reached from some others through those that pass a test, nearest first.</summary>
    public IEnumerable<Cell> Flood(IEnumerable<Cell> from, Func<Cell, bool> passes)
    {
        var waiting = new Queue<Cell>(from);
        var seen = waiting.ToHashSet();
        while (waiting.TryDequeue(out var cell))
        {
            yield return cell;
            foreach (var next in cell.Neighbours)
            {
                if (Contains(next) && passes(next) && seen.Add(next)) waiting.Enqueue(next);
            }
        }
    }

    /// <summary>Covers the cells that pass a test with few rectangles, each as wide as it can be so that floors have no seams.</summary>
    public IEnumerable<Box> Merge(Func<int, int, bool> test, int margin = 0)
    {
        var growing = new Dictionary<(int Left, int Right), int>();
        for (var y = -margin; y <= Height + margin; y++)
        {
            var runs = y < Height + margin ? Runs(test, y, margin).ToList() : [];
            foreach (var (run, bottom) in growing.Where(pair => !runs.Contains(pair.Key)).ToList())
            {
                growing.Remove(run);
                yield return new Box(run.Left, bottom, run.Right - run.Left, y - bottom);
            }

            foreach (var run in runs) growing.TryAdd(run, y);
        }
    }

    /// <summary>The unbroken stretches of one row that pass a test; each ends just before <c>Right</c>.</summary>
    public IEnumerable<(int Left, int Right)> Runs(Func<int, int, bool> test, int y, int margin = 0)
    {
        for (var x = -margin; x < Width + margin; x++)
        {
            var left = x;
            while (x < Width + margin && test(x, y)) x++;
            if (x > left) yield return (left, x);
        }
    }

    /// <summary>Looks both ways along a line, as far as the first solid cell.</summary>
    private char? NearestBack(int x, int y, int dx, int dy)
    {
        var (before, after) = (Sky, Sky);
        for (var reach = 0; reach < Width + Height; reach++)
        {
            if (!Solids.Contains(before)) before = this[x - (dx * reach), y - (dy * reach)];
            if (!Solids.Contains(after)) after = this[x + (dx * reach), y + (dy * reach)];
            if (before == Sky || BackWalls.Contains(before)) return before;
            if (after == Sky || BackWalls.Contains(after)) return after;
        }

        return null;
    }

    private static bool IsKnown(char sign) =>
        char.IsAsciiLetterOrDigit(sign) || sign is Sky or Pit || (Solids + Platforms + BackWalls).Contains(sign);
}
