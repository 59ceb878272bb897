namespace Cinderwake.Engine;

/// <summary>A cut-out figure with its clips, all in the pixels of its drawing: y down, angles clockwise. See docs/rigs.md.</summary>
public sealed class Rig
{
    /// <summary>The bone whose movement is added to the camera's.</summary>
    public const string CameraBone = "camera";

    public required string Name { get; init; }

    /// <summary>The first is the root, which carries all the others.</summary>
    public required Bone[] Bones { get; init; }

    /// <summary>The pictures, from the back to the front.</summary>
    public required RigPart[] Parts { get; init; }

    public required RigNode[] Nodes { get; init; }

    /// <summary>The clips of each layer, most urgent first. Later layers lie over earlier ones.</summary>
    public required Clip[][] Layers { get; init; }

    /// <summary>The pose of whatever no clip moves.</summary>
    public required Pose Stance { get; init; }

    /// <summary>Finds a look by name: the pictures that it puts in place of parts.</summary>
    public required Func<string, IReadOnlyDictionary<string, Picture?>?> FindLook { get; init; }

    public IEnumerable<Clip> Clips => Layers.SelectMany(layer => layer);
}

/// <param name="Parent">The index of the bone that carries this one; −1 for the root.</param>
public sealed record Bone(string Name, int Parent, Vector2 Pivot)
{
    /// <summary>The limb that this bone is one of the three bones of.</summary>
    public Limb? Limb { get; init; }

    /// <summary>The far end of a bone whose pictures bend.</summary>
    public Vector2? Tip { get; init; }

    /// <summary>How freely a bending bone streams behind a motion: 0 not at all, 1 like a cape.</summary>
    public float Trail { get; init; }

    /// <summary>Its pictures add light instead of covering.</summary>
    public bool Glows { get; init; }
}

/// <summary>Two bones that bend so that a third, a hand or a foot, arrives at a given place.</summary>
/// <param name="Space">The bone that the place is measured on.</param>
/// <param name="Side">1 when the joint points forward like a knee, −1 when back like an elbow.</param>
public sealed record Limb(int Upper, int Lower, int End, int Space, int Side);

/// <param name="Picture">None for a mount that only a look fills.</param>
/// <param name="Twin">The name of the near part that this far one repeats in shade.</param>
/// <param name="Shift">From the twin's place in the drawing to this part's.</param>
public sealed record RigPart(string Name, int Bone, Picture? Picture, string? Twin = null, Vector2 Shift = default);

/// <summary>A child node of the animator that clips switch, or that a bone carries, or both.</summary>
public sealed record RigNode(string Name)
{
    public int? Bone { get; init; }

    /// <summary>Its place in the drawing; without one it stands where its template put it.</summary>
    public Vector2? At { get; init; }

    /// <summary>The point of the drawing that its right axis aims at, and the outer end of its smear.</summary>
    public Vector2? To { get; init; }

    /// <summary>The shape for its collider, in the node's own units.</summary>
    public Box? Box { get; init; }

    public float Circle { get; init; }

    /// <summary>It is active only within the spans that clips give it.</summary>
    public bool Switched { get; init; }

    /// <summary>The colours of its smear: the last one whose parameter is set, or else the first.</summary>
    public (string Parameter, Colour Colour)[] Smear { get; init; } = [];

    public bool HasShape => Box is not null || Circle > 0;

    /// <summary>From the node's own pixels to the drawing's.</summary>
    public Matrix3x2 Place => Matrix3x2.CreateRotation((To - At)?.Angle() ?? 0) * Matrix3x2.CreateTranslation(At ?? default);
}
