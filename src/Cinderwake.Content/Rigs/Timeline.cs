/*
 * Turns one clip into a curve of whole poses and a list of cues, all within the constructor. Its
 * order matters: keys are read first, then separate cues, then the ends of the curve are filled
 * in, and held values are written last, just before the curve is made. Write records in Touched
 * which values were set, and ReadTime raises End.
 */
namespace Cinderwake.Content;

/// <summary>Reads the <c>keys</c> and <c>cues</c> of one clip. Each key carries on from the key before, unless it names a pose.</summary>
internal sealed class Timeline
{
    private static readonly string[] NotBones = ["ease", "call", "sound", "spawn"];

    private readonly List<PoseKey> keys = [];
    private readonly PoseReader poses;
    private readonly BoneReader bones;
    private readonly ContentLibrary content;

    public Timeline(Inherited clip, float? loop, PoseReader poses, BoneReader bones, ContentLibrary content)
    {
        (this.poses, this.bones, this.content) = (poses, bones, content);
        // Only the last writing's keys count, so a clip replaces inherited keys as a whole, while
        // cues are replaced time by time.
        if (clip["keys"].Last is { } written) ReadKeys(written, loop);
        foreach (var time in clip["cues"].Keys)
        {
            var cues = clip["cues"][time].Allow("call", "sound", "spawn").Last!.Value.Entry;
            ReadCues(ReadTime(time, cues, loop), cues);
        }

        // Leaves at least one key for the lines below. A clip with "scrub" may start later than 0.
        if (keys.Count == 0 || (keys[0].Time > 0 && clip.Find("scrub") is null)) keys.Insert(0, new PoseKey(0, poses.Stance.Copy()));
        // Closes the loop: with a loop of 1.2 and a last key at 0.9, the first key returns at 1.2.
        // Both share one pose, so a change to either shows in both. Without a loop the comparison
        // is false.
        if (keys[^1].Time < loop) keys.Add(keys[0] with { Time = loop.Value });
        var held = poses.Values(clip["hold"]);
        foreach (var key in keys) Write(key.Pose, held);
        Curve = new Curve([.. keys], closed: loop is not null);
    }

    public Curve Curve { get; }

    public List<Cue> Cues { get; } = [];

    /// <summary>The values of a pose that any key sets.</summary>
    public SortedSet<int> Touched { get; } = [];

    /// <summary>The time of the last key or cue.</summary>
    public float End { get; private set; }

    private void ReadKeys(Written written, float? loop)
    {
        foreach (var (text, entry) in written.Entry.Pairs)
        {
            var time = ReadTime(text, entry, loop);
            if (entry.IsMap) ReadCues(time, entry);
            // Such an entry gives cues but no pose, so the motion runs on through its time. An
            // empty map does make a key, which holds the pose before it; All is true of an empty
            // map, hence the count.
            if (entry is { IsMap: true, Pairs.Count: > 0 } && entry.Pairs.All(pair => NotBones.Contains(pair.Key))) continue;
            if (keys.Count > 0 && time <= keys[^1].Time) throw entry.Source.Mistake("keys go in order of time");

            var anew = keys.Count == 0 || !entry.IsMap || entry.Find("pose") is not null;
            // Copied because Write changes the pose in place, which would otherwise alter the
            // stance or the key before.
            var pose = (anew ? poses.Stance : keys[^1].Pose).Copy();
            // Keeps the scale of the writing that the keys came from.
            Write(pose, [.. poses.Values(written with { Entry = entry }, NotBones)]);
            var ease = entry.IsMap && entry.Find("ease") is { } named ? content.Binder.Read<Ease>(named) : Ease.Smooth;
            keys.Add(new PoseKey(time, pose, ease));
        }
    }

    private float ReadTime(string text, Entry entry, float? loop)
    {
        var time = content.Binder.Read<float>(entry.WithText(text));
        End = MathF.Max(End, time);
        // A time equal to the loop is allowed, and such a key closes the loop itself. Without a
        // loop there is no limit.
        return time > loop ? throw entry.Source.Mistake($"{text} lies beyond the end of the loop") : time;
    }

    private void Write(Pose pose, List<(int Index, float Value)> values)
    {
        PoseReader.Write(pose, values);
        Touched.UnionWith(values.Select(value => value.Index));
    }

    private void ReadCues(float time, Entry key)
    {
        foreach (var call in key.Find("call")?.OneOrMany ?? []) Cues.Add(new Cue(time, CueKind.Call, call.Text));
        foreach (var sound in key.Find("sound")?.OneOrMany ?? []) Cues.Add(new Cue(time, CueKind.Sound, content.Sounds[sound].Name));
        foreach (var spawn in key.Find("spawn")?.OneOrMany ?? [])
        {
            // "spark at hand" spawns "spark" at the bone "hand"; without " at " the bone is 0.
            var words = spawn.Text.Split(" at ");
            content.TemplateEntries.Get(words[0], spawn.Source);
            Cues.Add(new Cue(time, CueKind.Spawn, words[0], words.Length > 1 ? bones.Index(words[1], spawn.Source) : 0));
        }
    }
}
