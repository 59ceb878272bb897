namespace Cinderwake.Engine;

/// <summary>Terrain as a list of boxes. It carries an upright box along its move until one of those is in the way.</summary>
public readonly struct Obstacles(List<Box> boxes)
{
    /// <summary>Boxes that share less than this only touch, as feet do a floor or a shoulder a wall.</summary>
    private const float Slack = 0.01f;

    /// <summary>As much of the move as the box can make: across first, then up or down, each over its whole length.</summary>
    public Vector2 Carry(in Box hull, Vector2 move)
    {
        var across = move.X == 0 ? 0 : Room(hull, move.X, axis: 0);
        return new Vector2(across, Room(hull.Shifted(new Vector2(across, 0)), move.Y, axis: 1));
    }

    /// <summary>The shortest shift that frees a box which was placed inside terrain, or which a gate has closed on.</summary>
    public Vector2 WayOut(in Box hull)
    {
        if (!IsBuried(hull)) return default;
        var best = default(Vector2?);
        foreach (var box in boxes)
        {
            if (!box.Overlaps(hull.Grown(-Slack))) continue;
            var (forth, back) = (box.Max - hull.Min, box.Min - hull.Max);
            foreach (var shift in (ReadOnlySpan<Vector2>)[new(0, forth.Y), new(forth.X, 0), new(back.X, 0), new(0, back.Y)])
            {
                if (!(shift.Length() >= best?.Length()) && !IsBuried(hull.Shifted(shift))) best = shift;
            }
        }

        return best ?? default;
    }

    /// <summary>Whether the top of some box lies under a point, within <paramref name="tolerance"/> of it either way.</summary>
    public bool Holds(Vector2 point, float tolerance)
    {
        foreach (var box in boxes)
        {
            if (HoldsUp(box, point, tolerance)) return true;
        }

        return false;
    }

    public static bool HoldsUp(in Box box, Vector2 point, float tolerance) =>
        point.X >= box.Min.X && point.X <= box.Max.X && MathF.Abs(box.Max.Y - point.Y) <= tolerance;

    public bool IsBuried(in Box hull)
    {
        var core = hull.Grown(-Slack);
        foreach (var box in boxes)
        {
            if (box.Overlaps(core)) return true;
        }

        return false;
    }

    private float Room(in Box hull, float distance, int axis)
    {
        var step = axis == 0 ? new Vector2(distance, 0) : new Vector2(0, distance);
        var sides = axis == 0 ? new Vector2(0, Slack) : new Vector2(Slack, 0);
        var way = new Box(Vector2.Min(hull.Min, hull.Min + step) + sides, Vector2.Max(hull.Max, hull.Max + step) - sides);
        var room = MathF.Abs(distance);
        foreach (var box in boxes)
        {
            if (!box.Overlaps(way)) continue;
            var gap = distance > 0 ? box.Min[axis] - hull.Max[axis] : hull.Min[axis] - box.Max[axis];
            if (gap > -2 * Slack) room = MathF.Min(room, MathF.Max(gap, 0));
        }

        return MathF.CopySign(room, distance);
    }
}
