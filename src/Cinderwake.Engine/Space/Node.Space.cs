namespace Cinderwake.Engine;

// Where a node is. Space has depth, and rotations are true 3D ones, though only x and y are drawn.
public sealed partial class Node
{
    /// <summary>A move longer than this within one tick is a cut, not a motion.</summary>
    internal const float LongestStride = 8;

    private Vector3 localPosition, localScale = Vector3.One, positionBeforeTick;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 world;
    private bool worldKnown;
    private long movedAtTick = -1, cutAtTick = -1;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) built;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition) return;
            if (Scene is not null && movedAtTick != Now) (positionBeforeTick, movedAtTick) = (localPosition, Now);
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation) return;
            localRotation = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    /// <summary>The place in the world. On a body a write is a walk, which terrain stops; see <see cref="Teleport"/>.</summary>
    public Vector3 Position
    {
        get => Parent?.Parent is null ? localPosition : World.Translation;
        set => LocalPosition = Parent?.Parent is null ? value : Parent.ToLocal(value);
    }

    public float X => Position.X;

    public float Y => Position.Y;

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The way the node faces: +x unturned, −x at yaw 180.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the node's own x and y to the world's, with depth flattened away.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            ref readonly var m = ref World;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>Counts the changes of place, so that others can keep what they worked out from it.</summary>
    internal int Revision { get; private set; }

    /// <summary>Counts the teleports.</summary>
    internal int Cuts { get; private set; }

    private long Now => Scene?.Runtime.Clock.Ticks ?? 0;

    private ref readonly Matrix4x4 World
    {
        get
        {
            if (worldKnown) return ref world;
            world = localRotation.IsIdentity ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(localRotation);
            if (localScale != Vector3.One) world = Matrix4x4.CreateScale(localScale) * world;
            world.Translation = localPosition;
            if (Parent is not null) world *= Parent.World;
            worldKnown = true;
            return ref world;
        }
    }

    /// <summary>Puts the node somewhere without passing through what lies between, and without a drawn glide.</summary>
    public void Teleport(Vector3 position)
    {
        Position = position;
        cutAtTick = Now;
        MarkCut();
    }

    /// <summary>Moves the node the way it faces.</summary>
    public void Advance(float distance) => Position += Right * distance;

    /// <summary>Turns the forward axis toward a point, with the world's up as up.</summary>
    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    /// <summary>Turns the node about its own z axis; a positive angle turns its right axis toward its up axis.</summary>
    public void Spin(float degrees) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(0, 0, degrees));

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, World);

    public Vector3 ToLocal(Vector3 point)
    {
        var offset = (Parent?.ToLocal(point) ?? point) - localPosition;
        if (!localRotation.IsIdentity) offset = Vector3.Transform(offset, Quaternion.Conjugate(localRotation));
        return new Vector3(Unscale(offset.X, localScale.X), Unscale(offset.Y, localScale.Y), Unscale(offset.Z, localScale.Z));

        static float Unscale(float value, float scale) => scale == 0 ? 0 : value / scale;
    }

    /// <summary><see cref="Matrix"/> as it is drawn, <paramref name="progress"/> of the way from the last tick to this one.</summary>
    public Matrix3x2 DrawnMatrix(float progress)
    {
        var matrix = Matrix;
        var now = Now;
        for (var node = this; node.Parent is { } parent; node = parent)
        {
            if (node.movedAtTick != now || node.cutAtTick == now) continue;
            var stride = Vector3.TransformNormal(node.localPosition - node.positionBeforeTick, parent.World).Flat();
            if (stride.Length() < LongestStride) matrix.Translation -= stride * (1 - progress);
        }

        return matrix;
    }

    /// <summary>Takes a place as a node that is not yet in a scene does: without a drawn glide from where it was before.</summary>
    internal void PlaceAnew(Vector3 position, Quaternion rotation)
    {
        (localPosition, localRotation, movedAtTick, cutAtTick) = (position, rotation, -1, -1);
        Moved();
    }

    private void KeepPlace() => built = (localPosition, localRotation, localScale);

    private void ReturnToPlace()
    {
        (localPosition, localRotation, localScale, movedAtTick, cutAtTick) = (built.Position, built.Rotation, built.Scale, -1, -1);
        Moved();
    }

    private void Moved()
    {
        worldKnown = false;
        Revision++;
        foreach (var child in Children) child.Moved();
    }

    private void MarkCut()
    {
        Cuts++;
        foreach (var child in Children) child.MarkCut();
    }
}
