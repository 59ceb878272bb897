namespace Cinderwake.Workbench;

/// <summary>A level stretch that the hero can walk from end to end. Left and right are the furthest places of the feet.</summary>
public sealed record Ledge(float Left, float Right, float Height)
{
    public float Nearest(float x) => Math.Clamp(x, Left, Right);

    /// <summary>The place nearest to <paramref name="x"/> that is a safe step in from both ends.</summary>
    public float WellInside(float x) => Right - Left < 4 ? (Left + Right) / 2 : Math.Clamp(x, Left + 2, Right - 2);

    /// <summary>The walk along the ledge that ends touching an area, if there is one.</summary>
    public Hop? WalkTo(Box goal)
    {
        var feet = new Vector2(Nearest(goal.Centre.X), Height);
        return Ways.Hull(feet).Grown(-0.3f).Overlaps(goal) ? new Hop(Leap.Drop, feet, feet.X, 0, feet.X) : null;
    }

    public bool Carries(Vector2 feet) => MathF.Abs(feet.Y - Height) < 0.1f && MathF.Abs(Nearest(feet.X) - feet.X) < 1.5f;
}
