namespace Cinderwake.Engine;

/// <summary>How a body takes part in the one kind of blocking that is not terrain.</summary>
public enum BodyRole
{
    /// <summary>Meets terrain only: corpses, pickups, lobbed missiles.</summary>
    Loose,

    /// <summary>Stands in the way of the runner.</summary>
    Blocker,

    /// <summary>Cannot walk through blockers, and never moves them.</summary>
    Runner,
}

/// <summary>Falls, flies and is stopped by terrain. Its solid colliders are those on its node and below.</summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of horizontal speed lost each second, on the ground and in the air.</summary>
    public float Damping { get; set; }

    /// <summary>Horizontal speed lost each second while standing.</summary>
    public float GroundFriction { get; set; }

    public BodyRole Role { get; set; }

    /// <summary>Off, the body keeps its place and its colliders meet nothing.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>Terrain held the body up in the last step.</summary>
    public bool IsResting { get; internal set; }
}
