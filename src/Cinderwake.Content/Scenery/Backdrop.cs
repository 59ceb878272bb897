namespace Cinderwake.Content;

/// <summary>The sky and the layers of the far view, drawn only where a room is open to them.</summary>
internal sealed class Backdrop : Visual
{
    /// <summary>Layers are placed for a view whose lower edge is this far under the lowest open ground.</summary>
    private const float GroundInView = 12;

    /// <summary>Where the last colour of the sky is reached, in canvas pixels.</summary>
    private const float Horizon = 500;

    /// <summary>Painted needlessly, this much of the canvas costs about as much as a window's round of drawing calls.</summary>
    private static readonly float WasteWorthAWindow = View.Screen.X * View.Screen.Y / 24;

    private readonly Theme theme;
    private readonly Band[] bands;
    private readonly Box[] openings;
    private readonly float ground;

    // What one frame works out, kept to spare the collector.
    private readonly Box[] inSight;
    private readonly float[] edges;
    private readonly (float Left, float Right)[] spans;
    private readonly List<Box> windows = [];
    private int seen;

    public Backdrop(RoomPlan room)
    {
        var grid = room.Grid;
        (theme, bands) = (room.Theme, room.Backdrop);
        openings = [.. grid.Merge((x, y) => !grid.IsSolid(x, y) && grid.Behind(x, y) == RoomGrid.Sky, margin: 1).Select(room.ToWorld)];
        (inSight, edges, spans) = (new Box[openings.Length], new float[2 * openings.Length], new (float, float)[openings.Length]);
        ground = room.Bounds.Min.Y + (RoomGrid.CellSize * UsualFloor(grid));
        Layer = Layer.Sky;
    }

    public override void Paint(IPainter painter, in View view)
    {
        FindWindows(view);
        if (windows.Count == 0) return;
        var time = Clock.Time - ((1 - view.Progress) * Delta);
        var flash = theme.Lightning?.Brightness(time) ?? 0;
        foreach (var window in windows)
        {
            painter.Clip(window);
            PaintSky(painter, view, FogBelow(view, -1), flash);
            if (flash > 0) PaintBolt(painter, view, theme.Lightning!, time, flash);
            for (var i = 0; i < bands.Length; i++)
            {
                var y = Height(bands[i], view);
                if (bands[i].Below is { } fog)
                    painter.Fill(new Box(0, y - 1, view.Canvas.X, MathF.Max(0, FogBelow(view, i) - y + 2)), fog, fog);
                PaintBand(painter, view, bands[i], y, time);
            }
        }

        painter.Clip(null);
    }

    /// <summary>The row of the floors that the sky rests on, leaving out the lowest fifth as pits and shafts.</summary>
    private static int UsualFloor(RoomGrid grid)
    {
        var floors = Enumerable.Range(0, grid.Width).Select(grid.Roofline).Where(y => y < grid.Height).Order().ToList();
        return floors.ElementAtOrDefault(floors.Count / 5);
    }

    private static float ScaleOf(in View view) => view.Zoom / Picture.PixelsPerUnit;

    /// <summary>
    /// Boxes on the canvas that do not overlap and together cover the sky in sight. Walls hide the rest, and the far view is
    /// the most overdrawn part of a frame, so it is not painted behind them.
    /// </summary>
    private void FindWindows(in View view)
    {
        seen = 0;
        windows.Clear();
        var canvas = new Box(Vector2.Zero, view.Canvas);
        foreach (var opening in openings)
        {
            var world = opening.Grown(0.5f);
            var box = new Box(view.ToCanvas(world.Min with { Y = world.Max.Y }), view.ToCanvas(world.Max with { Y = world.Min.Y }));
            box = new Box(Vector2.Max(box.Min, canvas.Min), Vector2.Min(box.Max, canvas.Max));
            if (box.Width > 0 && box.Height > 0) inSight[seen++] = box;
        }

        // Cut along every top and bottom edge, and join the pieces of each band that touch.
        var cuts = edges.AsSpan(0, 2 * seen);
        for (var i = 0; i < seen; i++) (cuts[2 * i], cuts[(2 * i) + 1]) = (inSight[i].Min.Y, inSight[i].Max.Y);
        cuts.Sort();
        for (var i = 0; i + 1 < cuts.Length; i++)
        {
            if (cuts[i + 1] > cuts[i]) AddBand(cuts[i], cuts[i + 1]);
        }

        while (JoinAPair())
        {
        }
    }

    private bool JoinAPair()
    {
        for (var i = 0; i < windows.Count; i++)
        {
            for (var j = i + 1; j < windows.Count; j++)
            {
                if (TryJoin(i, j)) return true;
            }
        }

        return false;
    }

    /// <summary>Each window costs a round of drawing, so two with little between them become one, with all that it touches.</summary>
    private bool TryJoin(int first, int second)
    {
        var joined = windows[first].Union(windows[second]);
        for (var i = 0; i < windows.Count; i++)
        {
            if (Cross(joined, windows[i]) && windows[i].Union(joined) != joined) (joined, i) = (windows[i].Union(joined), -1);
        }

        var waste = Area(joined);
        foreach (var window in windows)
        {
            if (window.Union(joined) == joined) waste -= Area(window);
        }

        if (waste > WasteWorthAWindow) return false;
        for (var i = windows.Count - 1; i >= 0; i--)
        {
            if (windows[i].Union(joined) == joined) windows.RemoveAt(i);
        }

        windows.Add(joined);
        return true;

        static bool Cross(in Box a, in Box b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
        static float Area(in Box box) => box.Width * box.Height;
    }

    /// <summary>Adds the sky between two cuts, as a window of its own or as the lower part of one just above.</summary>
    private void AddBand(float top, float bottom)
    {
        var spans = this.spans.AsSpan(0, seen);
        var count = 0;
        foreach (var box in inSight.AsSpan(0, seen))
        {
            if (box.Min.Y <= top && box.Max.Y >= bottom) spans[count++] = (box.Min.X, box.Max.X);
        }

        spans = spans[..count];
        spans.Sort();
        var first = windows.Count;
        for (var i = 0; i < spans.Length; i++)
        {
            var (left, right) = spans[i];
            while (i + 1 < spans.Length && spans[i + 1].Left <= right) right = MathF.Max(right, spans[++i].Right);
            var above = Above(first, top, left, right);
            if (above >= 0) windows[above] = windows[above] with { Max = new Vector2(right, bottom) };
            else windows.Add(new Box(left, top, right - left, bottom - top));
        }
    }

    /// <summary>The window among the first so many that ends on a line and spans exactly so far, or −1.</summary>
    private int Above(int first, float bottom, float left, float right)
    {
        for (var i = 0; i < first; i++)
        {
            if (windows[i].Max.Y == bottom && windows[i].Min.X == left && windows[i].Max.X == right) return i;
        }

        return -1;
    }

    private float Height(Band band, in View view)
    {
        var rise = view.Seen.Min.Y - (ground - GroundInView);
        var follow = view.Canvas == View.Screen ? band.Follow : 1;
        return view.Canvas.Y + ((band.At.Y - View.Screen.Y) * ScaleOf(view)) + (rise * view.Zoom * follow);
    }

    /// <summary>Where the next layer after this one that has fog under it hides all behind.</summary>
    private float FogBelow(in View view, int index)
    {
        for (var i = index + 1; i < bands.Length; i++)
        {
            if (bands[i].Below is not null) return Height(bands[i], view);
        }

        return view.Canvas.Y;
    }

    private void PaintSky(IPainter painter, in View view, float bottom, float flash)
    {
        var step = MathF.Max(bottom, Horizon) / (theme.Sky.Length - 1);
        for (var i = 1; i < theme.Sky.Length; i++) painter.Fill(new Box(0, (i - 1) * step, view.Canvas.X, step + 1), Lit(i - 1), Lit(i));

        Colour Lit(int stop) => Colour.Lerp(theme.Sky[stop], theme.Lightning?.Colour ?? default, flash * 0.55f);
    }

    private static void PaintBolt(IPainter painter, in View view, Lightning lightning, double time, float flash)
    {
        var number = lightning.StrikeAt(time).Number;
        var x = view.Canvas.X * float.Lerp(0.1f, 0.6f, Noise.At(number, 1));
        var place = Matrix3x2.CreateScale(ScaleOf(view)) * Matrix3x2.CreateTranslation(x, 0);
        painter.Draw(lightning.Bolts[number % lightning.Bolts.Length], place, new Brush(Colour.White.Faded(flash), Additive: true));
    }

    private static void PaintBand(IPainter painter, in View view, Band band, float y, double time)
    {
        var scale = ScaleOf(view);
        if (band.Repeat <= 0)
        {
            painter.Draw(band.Picture, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(band.At.X * scale, y), Brush.Plain);
            return;
        }

        var travelled = band.At.X + (band.Wind * time) - (view.Centre.X * Picture.PixelsPerUnit * band.Follow);
        var first = (float)(travelled - (Math.Ceiling(travelled / band.Repeat) * band.Repeat));
        var part = new Box(0, -View.Screen.Y, band.Repeat, 2 * View.Screen.Y);
        for (var x = first; x * scale < view.Canvas.X; x += band.Repeat)
            painter.Draw(band.Picture, Matrix3x2.CreateTranslation(x, y / scale) * Matrix3x2.CreateScale(scale), Brush.Plain, part);
    }
}
