namespace Cinderwake.Engine;

/// <summary>A shape that makes contacts: a trigger area, or a solid that is part of a body or, without one, of the terrain.</summary>
public sealed class Collider : Component
{
    /// <summary>The shape as a rectangle in the node's own units. Set this, <see cref="Circle"/> or <see cref="Polygon"/>.</summary>
    public Box Box { get; set; }

    /// <summary>The shape as a circle of this radius around the centre of <see cref="Box"/>.</summary>
    public float Circle { get; set; }

    /// <summary>The shape as a convex outline.</summary>
    public Vector2[]? Polygon { get; set; }

    /// <summary>A solid stops bodies; the default is a trigger area, which stops nothing.</summary>
    public bool Solid { get; set; }

    /// <summary>When set, the components beside this collider hear only of contacts with these tags, which is cheaper.</summary>
    public string[]? Meets { get; set; }

    public string? Tag => Node.Tag;

    /// <summary>What the shape covers in the world.</summary>
    public Box Bounds => default;
}
