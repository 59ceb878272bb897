/*
 * Places an outline in the world and tests whether two such shapes meet, if need be along a path.
 * Place must have run before anything is read, since it fills the corners, the bounds and the
 * radius together. Touches goes from cheap to costly: first the bounds, then the line across the
 * path, and last the lines across the sides of shapes that are not upright boxes. One line with a
 * gap between the shadows settles that they are apart.
 */
namespace Cinderwake.Engine;

/// <summary>A circle or a convex outline in the world.</summary>
public sealed class Shape
{
    private Vector2[] corners = new Vector2[4];
    /// <summary>
    /// The array is kept when a smaller outline follows, so corners past this count are stale;
    /// Corners leaves them out.
    /// </summary>
    private int count;
    private bool upright;

    public Box Bounds { get; private set; }

    /// <summary>Above 0 for a circle, whose only corner is its centre.</summary>
    public float Radius { get; private set; }

    public ReadOnlySpan<Vector2> Corners => corners.AsSpan(0, count);

    /// <summary>Whether this shape touches the other anywhere on its way here, having come along <paramref name="path"/>.</summary>
    public bool Touches(Shape other, Vector2 path = default)
    {
        if (!Bounds.Union(Bounds.Shifted(-path)).Overlaps(other.Bounds)) return false;
        // This has to come before the upright shortcut. A unit box that came along (10, 10) to x
        // and y from 10 to 11 has swept bounds that cover a box at x 8 to 9, y 0 to 1, yet it
        // passed well clear of it.
        if (path != default && Apart(other, new Vector2(-path.Y, path.X), path)) return false;
        if (upright && other.upright) return true;
        return !ApartBySides(this, other, path) && !ApartBySides(other, this, -path);
    }

    internal void Place(in Box box, float circle, Vector2[]? polygon, in Matrix3x2 matrix)
    {
        // Uneven scale takes the longer axis: radius 1 scaled by 2 and 3 becomes 3.
        Radius = circle * MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        ReadOnlySpan<Vector2> outline = circle > 0 ? [box.Centre]
            : polygon is not null ? polygon
            : [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
        count = outline.Length;
        if (corners.Length < count) corners = new Vector2[count];
        // Such a box fills its bounds exactly, so the bounds test stands in for its sides.
        upright = circle <= 0 && polygon is null && MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < 1e-5f;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < count; i++)
        {
            corners[i] = Vector2.Transform(outline[i], matrix);
            (min, max) = (Vector2.MinNative(min, corners[i]), Vector2.MaxNative(max, corners[i]));
        }

        Bounds = new Box(min, max).Grown(Radius);
    }

    // Two convex shapes are apart exactly when some line has their shadows apart. The lines worth trying are across each
    // side and, for a circle, toward the other's nearest corner.
    private static bool ApartBySides(Shape moved, Shape other, Vector2 path)
    {
        // The lines across an upright box's sides are the x and y axes, which Touches has already
        // tried through the bounds.
        if (moved.upright) return false;
        var own = moved.Corners;
        if (own.Length == 1) return moved.Apart(other, other.NearestCorner(own[0]) - own[0], path);
        for (var i = 0; i < own.Length; i++)
        {
            var side = own[(i + 1) % own.Length] - own[i];
            if (moved.Apart(other, new Vector2(-side.Y, side.X), path)) return true;
        }

        return false;
    }

    private bool Apart(Shape other, Vector2 line, Vector2 path)
    {
        var (min, max) = Shadow(line);
        var (otherMin, otherMax) = other.Shadow(line);
        // The path ends at the present place, so the shadow is stretched backwards: 10 to 12 after
        // a path of 5 along a line of length 1 covers 5 to 12. Shadows that just meet are not
        // apart.
        var back = -Vector2.Dot(path, line);
        return max + MathF.Max(back, 0) < otherMin || otherMax < min + MathF.Min(back, 0);
    }

    private (float Min, float Max) Shadow(Vector2 line)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in Corners)
        {
            var along = Vector2.Dot(corner, line);
            if (along < min) min = along;
            if (along > max) max = along;
        }

        // The line is not of unit length, so the radius is scaled to match the corners: radius 2
        // on the line (3, 4) reaches 10.
        var reach = Radius > 0 ? Radius * line.Length() : 0;
        return (min - reach, max + reach);
    }

    private Vector2 NearestCorner(Vector2 point)
    {
        var nearest = corners[0];
        foreach (var corner in Corners)
        {
            if (Vector2.DistanceSquared(corner, point) < Vector2.DistanceSquared(nearest, point)) nearest = corner;
        }

        return nearest;
    }
}
