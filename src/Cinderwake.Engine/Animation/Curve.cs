namespace Cinderwake.Engine;

/// <summary>How a key is arrived at.</summary>
public enum Ease
{
    /// <summary>Flows through the keys and comes to rest only where a motion turns round.</summary>
    Smooth,
    Linear,

    /// <summary>Starts slowly and arrives at full speed.</summary>
    In,

    /// <summary>Starts at full speed and settles.</summary>
    Out,

    /// <summary>Swings a little past the key and comes back.</summary>
    Back,

    /// <summary>Holds the key before, then jumps.</summary>
    Step,
}

public readonly record struct PoseKey(float Time, Pose Pose, Ease Ease = Ease.Smooth);

/// <summary>Whole poses in order of time, and all that lies between them.</summary>
public sealed class Curve
{
    private readonly PoseKey[] keys;
    private readonly Pose[] slopes;

    /// <param name="closed">The last key is the first again, and motion flows through it.</param>
    public Curve(PoseKey[] keys, bool closed)
    {
        this.keys = keys;
        slopes = [.. keys.Select(key => new Pose(key.Pose.Bones))];
        for (var i = 1; i < keys.Length - 1; i++) FindSlope(slopes[i], before: i - 1, after: i);
        if (!closed || keys.Length < 3) return;
        FindSlope(slopes[0], before: keys.Length - 2, after: 0);
        slopes[^1] = slopes[0];
    }

    public IReadOnlyList<PoseKey> Keys => keys;

    internal void Sample(float time, Pose into)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0 || next == keys.Length)
        {
            into.Take(keys[Math.Max(next - 1, 0)].Pose);
            return;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        into.Take(from.Pose);
        into.MoveToward(to.Pose, Eased(to.Ease, t));
        if (to.Ease != Ease.Smooth) return;

        var lanes = into.Lanes;
        var leaving = slopes[next - 1].Lanes;
        var arriving = slopes[next].Lanes;
        var bulge = span * t * (1 - t);
        for (var i = 0; i < lanes.Length; i++) lanes[i] += bulge * ((leaving[i] * (1 - t)) - (arriving[i] * t));
    }

    internal static float Eased(Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - (2 * t)),
        Ease.In => t * t,
        Ease.Out => 1 - ((1 - t) * (1 - t) * (1 - t)),
        Ease.Back => 1 + ((t - 1) * (t - 1) * ((2.7f * t) - 1)),
        Ease.Step => 0,
        _ => t,
    };

    // The harmonic mean of the two neighbouring slopes never overshoots a key, so a held foot stays exactly where it is.
    private void FindSlope(Pose slope, int before, int after)
    {
        for (var i = 0; i < slope.Values.Length; i++)
        {
            var (a, b) = (Rise(before, i), Rise(after, i));
            slope.Values[i] = a * b > 0 ? 2 * a * b / (a + b) : 0;
        }
    }

    private float Rise(int key, int value) =>
        (keys[key + 1].Pose.Values[value] - keys[key].Pose.Values[value]) / (keys[key + 1].Time - keys[key].Time);
}
