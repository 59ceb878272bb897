using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <summary>What can be animated about a bone.</summary>
public enum Channel
{
    /// <summary>Degrees, clockwise.</summary>
    Turn,
    X,
    Y,

    /// <summary>Degrees by which a bending bone's tip is turned against its root.</summary>
    Curl,
    ScaleX,
    ScaleY,

    /// <summary>Opacity, handed on to the bones below.</summary>
    Fade,

    /// <summary>For the end of a limb: 1 while it is held at a place, 0 while the limb's own angles decide.</summary>
    Pin,
}

/// <summary>A value for each channel of each bone.</summary>
public sealed class Pose(int bones)
{
    public const int Channels = 8;

    public float[] Values { get; } = new float[bones * Channels];

    public int Bones => Values.Length / Channels;

    /// <summary>The values four at a time, for quick mixing.</summary>
    internal Span<Vector4> Lanes => MemoryMarshal.Cast<float, Vector4>(Values.AsSpan());

    public ref float this[int bone, Channel channel] => ref Values[IndexOf(bone, channel)];

    public static int IndexOf(int bone, Channel channel) => (bone * Channels) + (int)channel;

    public Vector2 Move(int bone) => new(this[bone, Channel.X], this[bone, Channel.Y]);

    public Pose Copy()
    {
        var copy = new Pose(Bones);
        copy.Take(this);
        return copy;
    }

    public void Take(Pose other) => other.Values.CopyTo(Values, 0);

    internal void MoveToward(Pose other, float share)
    {
        var lanes = Lanes;
        var others = other.Lanes;
        for (var i = 0; i < lanes.Length; i++) lanes[i] = Vector4.Lerp(lanes[i], others[i], share);
    }
}
