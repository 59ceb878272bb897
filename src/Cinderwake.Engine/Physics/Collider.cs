namespace Cinderwake.Engine;

/// <summary>
/// A shape that makes contacts: a trigger area, or a solid that is part of a body or, without one, of the terrain.
/// Every pair with at least one trigger area in it is a contact. Terrain stops bodies by the upright boxes around both.
/// </summary>
public sealed class Collider : Component
{
    private readonly Shape shape = new();
    private Box box;
    private float circle;
    private Vector2[]? polygon;
    private bool solid;
    private int shapedAt = -1;

    /// <summary>The shape as a rectangle in the node's own units. Set this, <see cref="Circle"/> or <see cref="Polygon"/>.</summary>
    public Box Box
    {
        get => box;
        set => (box, shapedAt) = (value, -1);
    }

    /// <summary>The shape as a circle of this radius around the centre of <see cref="Box"/>.</summary>
    public float Circle
    {
        get => circle;
        set => (circle, shapedAt) = (value, -1);
    }

    /// <summary>The shape as a convex outline.</summary>
    public Vector2[]? Polygon
    {
        get => polygon;
        set => (polygon, shapedAt) = (value, -1);
    }

    /// <summary>A solid stops bodies; the default is a trigger area, which stops nothing.</summary>
    public bool Solid
    {
        get => solid;
        set
        {
            if (solid == value) return;
            solid = value;
            if (IsLive) Scene.Physics.SolidChanged(this);
        }
    }

    /// <summary>When set, the components beside this collider hear only of contacts with these tags, which is cheaper.</summary>
    public string[]? Meets { get; set; }

    public string? Tag => Node.Tag;

    /// <summary>What the shape covers in the world.</summary>
    public Box Bounds => Shape.Bounds;

    /// <summary>The shape as it lies in the world now.</summary>
    public Shape Shape
    {
        get
        {
            if (shapedAt != Node.Revision) shape.Place(box, circle, polygon, Node.Matrix);
            shapedAt = Node.Revision;
            return shape;
        }
    }

    /// <summary>The nearest body on this node or above it.</summary>
    internal Body? Body { get; private set; }

    /// <summary>Changes each time the collider is switched on, so that off and on again within a tick is a fresh contact.</summary>
    internal int Id { get; set; }

    protected override void OnEnabled()
    {
        Body = Node.FindAbove<Body>();
        Scene.Physics.Add(this);
    }

    protected override void OnDisabled() => Scene.Physics.Remove(this);
}
