/*
 * Paints a theme's weather above the roofline and its dust in the open cells below it. Each frame,
 * PaintField works out every speck from its number and the wrapped time, repeats it across the
 * view, and lets IsIn drop the copies on the wrong side of the roof before PaintSpeck draws the
 * rest. Drifts with a streak also get splashes along the roofline. The only thing held between
 * frames is the roof heights.
 */
namespace Cinderwake.Content;

/// <summary>Rain, ash and dust. Nothing is kept: each speck's place follows from its number and the time.</summary>
internal sealed class Weather(RoomPlan room) : Visual
{
    private const float SplashSeconds = 0.22f;

    /// <summary>Specks repeat over the world in fields of this size, which is that of the view.</summary>
    private static readonly Vector2 Field = View.Screen / Picture.PixelsPerUnit;

    /// <summary>
    /// World height of the roofline for each column, worked out once, so a roofline that changed
    /// later would not be noticed.
    /// </summary>
    private readonly float[] roofs = [.. Enumerable.Range(0, room.Grid.Width).Select(x => room.Feet(x, room.Grid.Roofline(x)).Y)];

    public override void Paint(IPainter painter, in View view)
    {
        // Wrapped, so that a float still places things exactly after hours of play.
        var time = (float)((Clock.Time - ((1 - view.Progress) * Delta)) % 3600);
        foreach (var drift in room.Theme.Weather)
        {
            PaintField(painter, view, drift, time, outdoors: true);
            if (drift.Streak > 0) PaintSplashes(painter, view, drift, time);
        }

        foreach (var drift in room.Theme.Dust) PaintField(painter, view, drift, time, outdoors: false);
    }

    private static void PaintSpeck(IPainter painter, Drift drift, Vector2 at, float size, float zoom, Colour colour, float turn)
    {
        if (drift.Glows)
        {
            painter.Light(at, new Vector2(size), colour);
        }
        else if (drift.Streak > 0)
        {
            // The tail points back along the path, and canvas y runs downward, so only x changes
            // sign: a velocity of (1, -10) puts the tail up and to the left.
            var tail = at + (drift.Velocity * new Vector2(-1, 1) * drift.Streak * zoom);
            painter.Triangle(at - new Vector2(size, 0), at + new Vector2(size, 0), tail, colour, colour, colour.Faded(0.1f));
        }
        else
        {
            var (sin, cos) = MathF.SinCos(turn);
            var (along, across) = (new Vector2(cos, sin) * size, new Vector2(-sin, cos) * size * 0.9f);
            painter.Triangle(at - along, at + along, at + across, colour, colour, colour);
        }
    }

    /// <summary>
    /// Points beyond the room's sides take the roof of its first or last column, which keeps the
    /// index in range.
    /// </summary>
    private int ColumnAt(float x) => Math.Clamp(room.CellAt(new Vector2(x, 0)).X, 0, roofs.Length - 1);

    private bool IsIn(Vector2 point, bool outdoors)
    {
        if (point.Y > roofs[ColumnAt(point.X)]) return outdoors;
        var (x, y) = room.CellAt(point);
        return !outdoors && !room.Grid.IsSolid(x, y);
    }

    private void PaintField(IPainter painter, in View view, Drift drift, float time, bool outdoors)
    {
        var seen = view.Seen;
        for (var i = 0; i < drift.Count; i++)
        {
            var seed = i + (drift.Count * 1000);
            var nearness = float.Lerp(0.6f, 1.25f, Noise.At(seed, 2));
            var stray = new Vector2(Noise.Wander((time * 0.6f) + nearness, seed), Noise.Wander((time * 0.4f) + nearness, -seed));
            var home = new Vector2(Noise.At(seed), Noise.At(seed, 1)) * Field;
            var offset = home + (drift.Velocity * time * nearness) + (stray * drift.Flutter) - seen.Min;
            // Taking off whole fields, rounded down, leaves an offset from 0 up to one field, also
            // for negative values: with a field 40 wide, -5 becomes 35 and 90 becomes 10. The
            // loops then add copies until the view is covered.
            var first = seen.Min + offset - (Vector2.Round(offset / Field, MidpointRounding.ToNegativeInfinity) * Field);
            var colour = drift.Colour.Faded(drift.Glows ? Noise.Wander(time + (nearness * 9), seed + 1) : nearness * 0.8f);
            for (var point = first; point.X < seen.Max.X; point.X += Field.X)
            {
                for (point.Y = first.Y; point.Y < seen.Max.Y; point.Y += Field.Y)
                {
                    if (!IsIn(point, outdoors)) continue;
                    PaintSpeck(painter, drift, view.ToCanvas(point), drift.Size * nearness * view.Zoom, view.Zoom, colour, (time * 2) + i);
                }
            }
        }
    }

    private void PaintSplashes(IPainter painter, in View view, Drift drift, float time)
    {
        var seen = view.Seen;
        for (var column = ColumnAt(seen.Min.X); column <= ColumnAt(seen.Max.X); column++)
        {
            // The whole part numbers the column's splash and picks its place; the fraction is its
            // age. At time 1 with a noise of 0.3 this is about 4.85: splash 4, mostly faded and
            // near its full reach. The noise keeps columns from splashing in step.
            var turns = (time / SplashSeconds) + Noise.At(column);
            var share = turns % 1;
            var x = room.Bounds.Min.X + ((column + Noise.At((int)turns, column)) * RoomGrid.CellSize);
            var at = view.ToCanvas(new Vector2(x, roofs[column]));
            var colour = drift.Colour.Faded(1.6f * (1 - share));
            var reach = view.Zoom * (0.15f + (0.45f * share));
            foreach (var spray in (ReadOnlySpan<Vector2>)[new(-reach, 0), new(reach, 0)])
                painter.Triangle(at + spray - new Vector2(0, reach), at + (spray * 0.7f), at + (spray * 0.3f), colour, colour, colour);
        }
    }
}
