/*
 * Reads two kinds of motion: waves on a bone's channels, and the steps of feet in a looping clip.
 * A bone's sway becomes one Sway for each channel with an amplitude other than 0, plus one for a
 * 'spin'. The gait becomes a single Gait, whose feet lean on the pivots and limbs that BoneReader
 * has already joined.
 */
namespace Cinderwake.Content;

/// <summary>Reads the motions of a clip that need no keys: its <c>sway</c> and its <c>gait</c>.</summary>
internal sealed class MotionReader(BoneReader bones, PoseReader poses, Binder binder)
{
    /// <summary>
    /// Only the last writing of a bone's sway counts; its keys are not merged with an ancestor's,
    /// as those of 'gait' are.
    /// </summary>
    public Sway[] Sways(Inherited sways, float usualPeriod) => [.. sways.Keys.SelectMany(bone =>
        Sways(bones.Index(bone, sways[bone].Source), sways[bone].Last!.Value, usualPeriod))];

    public Gait? Gait(Inherited gait, float? loop)
    {
        if (gait.Last is null) return null;
        gait.Allow("stride", "contact", "lift", "tilt", "feet");
        var (stride, contact) = (gait.Length(binder, "stride", 0), gait.Read(binder, "contact", 0.5f));
        // 'stride' falls back to 0 and fails here, so it must be written; 'contact' may be left
        // out.
        if (loop is null || stride <= 0 || contact is <= 0 or >= 1)
            throw gait.Source.Mistake("a gait needs a clip that loops, a 'stride', and a 'contact' between 0 and 1");
        var feet = gait["feet"].Keys.Select(name => Foot(name, gait["feet"].Find(name)!));
        return new Gait(stride, contact, gait.Length(binder, "lift", stride / 10), gait.Read(binder, "tilt", 0f), [.. feet]);
    }

    private Gait.Foot Foot(string name, Entry entry)
    {
        var index = bones.Index(name, entry.Source);
        var foot = bones.All[index];
        // A pair's second number is an x position, stored relative to the foot's pivot. A lone
        // number puts the foot under the limb's upper bone: pivots at x 3 and 5 give 3 - 5 = -2,
        // and a foot without a limb gets 0.
        if (entry.IsList && binder.Read<Vector2>(entry) is var written) return new Gait.Foot(index, written.X, written.Y - foot.Pivot.X);
        var underHip = foot.Limb is { } limb ? bones.All[limb.Upper].Pivot.X - foot.Pivot.X : 0;
        return new Gait.Foot(index, binder.Read<float>(entry), underHip);
    }

    private IEnumerable<Sway> Sways(int bone, Written written, float usualPeriod)
    {
        // A bare number is short for {turn: number}, a bare list for {move: list}.
        var entry = written.Entry.IsMap ? written.Entry : written.Entry.Under(written.Entry.IsList ? "move" : "turn");
        var period = entry.Find("every") is { } every ? binder.Read<float>(every) : usualPeriod;
        var lag = entry.Find("lag") is { } late ? binder.Read<float>(late) : 0;
        if (period <= 0) throw entry.Source.Mistake("'every' is the length of one wave in seconds");
        foreach (var (key, value) in entry.Only(name => name is not ("every" or "lag")).Pairs)
        {
            if (key == "spin")
            {
                yield return new Sway(Pose.IndexOf(bone, Channel.Turn), 0, period, lag, binder.Read<float>(value));
                continue;
            }

            foreach (var (channel, amplitude) in poses.Property(key, value, written.Scale).Where(wave => wave.Value != 0))
                yield return new Sway(Pose.IndexOf(bone, channel), amplitude, period, lag);
        }
    }
}
