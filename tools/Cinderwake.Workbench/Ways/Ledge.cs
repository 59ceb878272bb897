namespace Cinderwake.Workbench;

/// <summary>A level stretch that the hero can walk from end to end. Left and right are the furthest places of the feet.</summary>
public sealed record Ledge(float Left, float Right, float Height)
{
    private const float SafeStep = 2;

    /// <summary>How far beyond an end the feet may land and still be carried.</summary>
    private const float Toehold = 1.5f;

    public float Middle => (Left + Right) / 2;

    public float Nearest(float x) => Math.Clamp(x, Left, Right);

    /// <summary>How far a place lies beyond the nearer end; 0 between the ends.</summary>
    public float GapTo(float x) => MathF.Abs(Nearest(x) - x);

    /// <summary>The place nearest to <paramref name="x"/> that is a safe step in from both ends.</summary>
    public float WellInside(float x) => Right - Left < 2 * SafeStep ? Middle : Math.Clamp(x, Left + SafeStep, Right - SafeStep);

    public bool IsNotAbove(Vector2 feet) => Height <= feet.Y + 0.5f;

    public bool Carries(Vector2 feet) => MathF.Abs(feet.Y - Height) < 0.1f && GapTo(feet.X) < Toehold;

    /// <summary>The walk along the ledge that ends touching an area, if there is one.</summary>
    public Hop? WalkTo(Box goal)
    {
        var feet = new Vector2(Nearest(goal.Centre.X), Height);
        var touches = HeroModel.Hull(feet).Grown(-Hop.NearEnough).Overlaps(goal);
        return touches ? new Hop(Leap.Drop, feet, Via: feet.X, Turn: 0, To: feet.X) : null;
    }
}
