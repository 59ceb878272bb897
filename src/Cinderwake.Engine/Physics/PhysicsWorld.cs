namespace Cinderwake.Engine;

/// <summary>The live bodies and colliders of a scene, and the step that moves them and reports their contacts.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Box> terrainBoxes = [];
    private readonly Contacts contacts = new();
    private readonly List<Collider> colliders = [], terrain = [];
    private readonly List<Body> bodies = [], moved = [];

    public IReadOnlyList<Collider> Colliders => colliders;

    public IReadOnlyList<Body> Bodies => bodies;

    /// <summary>The solid colliders that belong to no body.</summary>
    public IReadOnlyList<Collider> Terrain => terrain;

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

        foreach (var body in bodies) body.Plan(delta);
        Blocking.Apply(bodies, delta);
        foreach (var body in bodies) body.Travel(new Obstacles(terrainBoxes));

        // Contacts may switch bodies on and off.
        moved.AddRange(bodies);
        contacts.Find();
        contacts.Report();
        foreach (var body in moved) body.TakeImpact();
        moved.Clear();
    }
}
