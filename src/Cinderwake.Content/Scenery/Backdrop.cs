namespace Cinderwake.Content;

/// <summary>The sky and the layers of the far view, drawn only where a room is open to them.</summary>
internal sealed class Backdrop : Visual
{
    /// <summary>Layers are placed for a view whose lower edge is this far under the lowest open ground.</summary>
    private const float GroundInView = 12;

    /// <summary>Where the last colour of the sky is reached, in canvas pixels.</summary>
    private const float Horizon = 500;

    private readonly Theme theme;
    private readonly Band[] bands;
    private readonly Box[] openings;
    private readonly float ground;

    public Backdrop(RoomPlan room)
    {
        var grid = room.Grid;
        (theme, bands) = (room.Theme, room.Backdrop);
        openings = [.. grid.Merge((x, y) => !grid.IsSolid(x, y) && grid.Behind(x, y) == RoomGrid.Sky, margin: 1).Select(room.ToWorld)];
        ground = room.Bounds.Min.Y + (RoomGrid.CellSize * UsualFloor(grid));
        Layer = Layer.Sky;
    }

    public override void Paint(IPainter painter, in View view)
    {
        if (Opening(view) is not { } opening) return;
        painter.Clip(opening);
        var time = Clock.Time - ((1 - view.Progress) * Delta);
        var flash = theme.Lightning?.Brightness(time) ?? 0;
        PaintSky(painter, view, FogBelow(view, -1), flash);
        if (flash > 0) PaintBolt(painter, view, theme.Lightning!, time, flash);
        for (var i = 0; i < bands.Length; i++)
        {
            var y = Height(bands[i], view);
            if (bands[i].Below is { } fog)
                painter.Fill(new Box(0, y - 1, view.Canvas.X, MathF.Max(0, FogBelow(view, i) - y + 2)), fog, fog);
            PaintBand(painter, view, bands[i], y, time);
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

    /// <summary>One box on the canvas around all the sky that is in sight, if any is.</summary>
    private Box? Opening(in View view)
    {
        Box? all = null;
        var seen = view.Seen;
        foreach (var opening in openings)
        {
            if (opening.Overlaps(seen)) all = all?.Union(opening) ?? opening;
        }

        if (all?.Grown(0.5f) is not { } world) return null;
        return new Box(view.ToCanvas(world.Min with { Y = world.Max.Y }), view.ToCanvas(world.Max with { Y = world.Min.Y }));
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
