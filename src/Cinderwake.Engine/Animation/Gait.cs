namespace Cinderwake.Engine;

/// <summary>The steps of a walk or a run. Its clip advances by the ground covered, so a foot that is down never slides.</summary>
/// <param name="Stride">Pixels covered in one round of the clip.</param>
/// <param name="Contact">The share of a round that each foot is down.</param>
/// <param name="Lift">Pixels by which a foot is raised on its way forward.</param>
/// <param name="Tilt">Degrees by which its toes drop as it leaves the ground.</param>
public sealed record Gait(float Stride, float Contact, float Lift, float Tilt, Gait.Foot[] Feet)
{
    /// <param name="Phase">The share of a round at which it comes down.</param>
    /// <param name="Centre">From where it is drawn to the middle of its step.</param>
    public readonly record struct Foot(int Bone, float Phase, float Centre);

    internal void Apply(Pose pose, float round)
    {
        foreach (var foot in Feet)
        {
            var phase = round - foot.Phase;
            var (ahead, raised, tilt) = Step(phase - MathF.Floor(phase));
            pose[foot.Bone, Channel.X] = foot.Centre + ahead;
            pose[foot.Bone, Channel.Y] = -raised;
            pose[foot.Bone, Channel.Turn] = tilt;
        }
    }

    private (float Ahead, float Raised, float Tilt) Step(float phase)
    {
        var half = Stride * Contact / 2;
        if (phase < Contact) return (half - (Stride * phase), 0, 0);

        // The foot leaves and meets the ground still moving backward, which rounds both ends of the swing.
        var t = (phase - Contact) / (1 - Contact);
        var overrun = Stride * (1 - Contact) * t * (1 - t) * (1 - (2 * t)) * 0.9f;
        var arc = MathF.Sin(MathF.PI * MathF.Pow(t, 0.75f));
        return (float.Lerp(-half, half, Curve.Eased(Ease.Smooth, t)) - overrun, Lift * arc, Tilt * arc * (1.45f - (1.9f * t)));
    }
}
