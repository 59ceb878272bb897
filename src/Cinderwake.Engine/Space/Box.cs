/*
 * Stores two corners and derives size, centre and tests from them, returning a new box for each
 * change. Nothing sorts the corners, so a negative width or height leaves Min beyond Max, and
 * Contains is then false for every point.
 */
namespace Cinderwake.Engine;

/// <summary>An upright rectangle, in whichever space its user works.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Box(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Boxes that only touch overlap too.</summary>
    public bool Overlaps(in Box other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>
    /// The margin goes on every side, so the width grows by twice as much. A negative one shrinks
    /// the box.
    /// </summary>
    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Box Shifted(Vector2 offset) => new(Min + offset, Max + offset);

    public Box Union(in Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
