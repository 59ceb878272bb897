namespace Cinderwake.Engine;

/// <summary>The live bodies and colliders of a scene, and the step that moves them and reports their contacts.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Box> terrainBoxes = [];
    private readonly Contacts contacts = new();
    private readonly Blocking blocking = new();
    private readonly List<Collider> colliders = [], terrain = [];
    private readonly List<Body> bodies = [], moved = [];

    public IReadOnlyList<Collider> Colliders => colliders;

    public IReadOnlyList<Body> Bodies => bodies;

    /// <summary>The solid colliders that belong to no body.</summary>
    public IReadOnlyList<Collider> Terrain => terrain;

    /// <summary>Whether the top of some terrain lies under a point, within <paramref name="tolerance"/> of it either way.</summary>
    public bool HoldsUp(Vector2 point, float tolerance)
    {
        foreach (var solid in terrain)
        {
            if (Obstacles.HoldsUp(solid.Bounds, point, tolerance)) return true;
        }

        return false;
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        contacts.Add(collider);
        if (collider.Solid) SolidChanged(collider);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        if (collider.Solid) SolidChanged(collider);
    }

    internal void SolidChanged(Collider collider)
    {
        var solids = collider.Body?.Solids ?? terrain;
        if (collider is { IsLive: true, Solid: true }) solids.Add(collider);
        else solids.Remove(collider);
    }

    internal void Step(float delta)
    {
        // Gates and boulders are terrain too, and they move.
        terrainBoxes.Clear();
        foreach (var solid in terrain) terrainBoxes.Add(solid.Bounds);

        var obstacles = new Obstacles(terrainBoxes);
        foreach (var body in bodies) body.Plan(delta);
        blocking.HoldRunners(bodies, delta, obstacles);
        foreach (var body in bodies)
        {
            if (Blocking.IsRunner(body)) body.Travel(obstacles);
        }

        blocking.HoldBlockers(bodies, delta);
        foreach (var body in bodies)
        {
            if (!Blocking.IsRunner(body)) body.Travel(obstacles);
        }

        // Contacts may switch bodies on and off.
        moved.AddRange(bodies);
        contacts.Find();
        contacts.Report();
        foreach (var body in moved) body.TakeImpact();
        moved.Clear();
    }
}
