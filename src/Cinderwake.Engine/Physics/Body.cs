namespace Cinderwake.Engine;

/// <summary>How a body takes part in the one kind of blocking that is not terrain.</summary>
public enum BodyRole
{
    /// <summary>Meets terrain only: corpses, pickups, lobbed missiles.</summary>
    Loose,

    /// <summary>Stands in the way of the runner, and stops when it comes up against it.</summary>
    Blocker,

    /// <summary>Cannot walk through blockers, unless it <see cref="Body.Passes"/>, and never moves them.</summary>
    Runner,
}

/// <summary>
/// Falls, flies and is stopped by terrain. Its solid colliders are those on its node and below. Code moves it both by
/// writing the node's position and by setting <see cref="Velocity"/>: the two add up, and terrain stops both.
/// </summary>
public sealed class Body : Component
{
    public const float Gravity = 9.81f;

    private Vector2 settled, velocityBeforeImpact, velocityAfterImpact;
    private int cuts = -1;

    /// <summary>Contacts see the velocity from before an impact; the impact takes its share once they have been told.</summary>
    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of horizontal speed lost each second, on the ground and in the air.</summary>
    public float Damping { get; set; }

    /// <summary>Horizontal speed lost each second while standing.</summary>
    public float GroundFriction { get; set; }

    public BodyRole Role { get; set; }

    /// <summary>A runner that goes through blockers for now, and parts from any that it is left inside once this ends.</summary>
    public bool Passes { get; set; }

    /// <summary>How far blockers keep from a runner's solids along x, for what is drawn beyond them, such as a cape.</summary>
    public float Berth { get; set; }

    /// <summary>Off, the body keeps its place and its colliders meet nothing.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>Terrain held the body up in the last step.</summary>
    public bool IsResting { get; private set; }

    internal List<Collider> Solids { get; } = [];

    /// <summary>The box around the body's solids, relative to its node.</summary>
    internal Box Hull { get; private set; }

    /// <summary>Where this step's move begins.</summary>
    internal Vector2 From => settled;

    /// <summary>The move that the body wants in this step, written position and velocity together.</summary>
    internal Vector2 Move { get; set; }

    /// <summary>As much of <see cref="Move"/> as terrain let it make, once it has travelled.</summary>
    internal Vector2 Made { get; private set; }

    /// <summary>Terrain stops it.</summary>
    public bool IsSolid => Simulated && Solids.Count > 0;

    /// <summary>
    /// Whether the two stand at one height and no farther apart along x than where blocking holds them, give or take
    /// <paramref name="margin"/>, so that a step toward the other would only press on it.
    /// </summary>
    public bool Touches(Body other, float margin)
    {
        if (!IsSolid || !other.IsSolid) return false;
        var (mine, theirs) = (Hull.Shifted(Node.Position.Flat()), other.Hull.Shifted(other.Node.Position.Flat()));
        if (mine.Min.Y >= theirs.Max.Y || theirs.Min.Y >= mine.Max.Y) return false;
        return MathF.Abs(theirs.Centre.X - mine.Centre.X) <= Reach(other) + margin;
    }

    /// <summary>How far apart along x the middles of the two stand when blocking holds them apart.</summary>
    internal float Reach(Body other) => ((Hull.Width + other.Hull.Width) / 2) + Berth + other.Berth;

    protected override void OnEnabled()
    {
        cuts = -1;
        Scene.Physics.Add(this);
    }

    protected override void OnDisabled() => Scene.Physics.Remove(this);

    internal void Plan(float delta)
    {
        var position = Node.Position.Flat();
        var jumped = Vector2.DistanceSquared(position, settled) > Node.LongestStride * Node.LongestStride;
        if (cuts != Node.Cuts || jumped || !Simulated) (settled, cuts, IsResting) = (position, Node.Cuts, false);
        if (!Simulated) return;

        var across = Velocity.X / (1 + (Damping * delta));
        if (IsResting) across = MathF.CopySign(MathF.Max(0, MathF.Abs(across) - (GroundFriction * delta)), across);
        Velocity = new Vector2(MathF.Abs(across) < 0.01f ? 0 : across, Velocity.Y - (Gravity * GravityScale * delta));
        Move = position - settled + (Velocity * delta);
        if (Solids.Count == 0) return;

        var hull = Solids[0].Bounds;
        for (var i = 1; i < Solids.Count; i++) hull = hull.Union(Solids[i].Bounds);
        Hull = hull.Shifted(-position);
    }

    internal void Travel(Obstacles terrain)
    {
        if (!Simulated) return;
        var made = Move;
        if (IsSolid)
        {
            settled += terrain.WayOut(Hull.Shifted(settled));
            made = terrain.Carry(Hull.Shifted(settled), Move);
        }

        settled += made;
        Made = made;
        Node.Position = settled.WithZ(Node.Position.Z);
        var lost = Move - made;
        IsResting = lost.Y < 0;
        velocityBeforeImpact = Velocity;
        velocityAfterImpact = new Vector2(lost.X * Velocity.X > 0 ? 0 : Velocity.X, lost.Y * Velocity.Y > 0 ? 0 : Velocity.Y);
    }

    /// <summary>A velocity that a contact has set in the meantime stands.</summary>
    internal void TakeImpact()
    {
        if (Simulated && Velocity == velocityBeforeImpact) Velocity = velocityAfterImpact;
    }
}
