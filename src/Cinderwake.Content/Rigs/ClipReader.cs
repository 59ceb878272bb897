/*
 * Builds a rig's clips in two passes: Read makes each one from its merged writings, then
 * ReadLayers links each 'then' to the finished clip, which may stand later in the rig. Before
 * that, WithLike lays a clip over the one it is like. Curves and cues come from Timeline, waves
 * and gaits from MotionReader. Reading also calls NodeReader.Switch, which adds and marks nodes,
 * so the node list is complete only once ReadLayers has returned.
 */
namespace Cinderwake.Content;

/// <summary>Reads a rig's <c>clips</c> and puts them in order of urgency.</summary>
internal sealed class ClipReader(Inherited clips, BoneReader bones, PoseReader poses, NodeReader nodes, ContentLibrary content)
{
    private const float UsualBlend = 0.1f;

    /// <summary>The one clip that stays a default even when others lead into it.</summary>
    private const string Idle = "idle";

    /// <summary>What a clip does not take from one that it is like: its place among the states.</summary>
    private static readonly string[] Own = ["like", "when", "then", "after"];

    /// <summary>
    /// These pass from a clip to one that is like it. Read rejects a key that is in neither this
    /// list nor Own, so a new key must be added to one of them.
    /// </summary>
    private static readonly string[] Shared =
        ["priority", "layer", "loop", "length", "scrub", "finish", "blend", "keys", "hold", "sway", "gait", "times", "on", "cues"];

    private readonly Binder binder = content.Binder;
    private readonly MotionReader motions = new(bones, poses, content.Binder);

    public Clip[][] ReadLayers()
    {
        var written = clips.Keys.ToDictionary(name => name, name => WithLike(name, depth: 0));
        // A clip that another leads into gets a null condition unless it writes a 'when';
        // otherwise it would default to Always.
        var followers = written.Values.Select(clip => clip.Find("then")?.Text).Where(name => name != Idle).ToHashSet();
        var read = written.ToDictionary(pair => pair.Key, pair => Read(pair.Key, pair.Value, followers.Contains(pair.Key)));
        foreach (var (name, clip) in written)
        {
            if (clip.Find("then") is { } then) read[name].Then = read.GetValueOrDefault(then.Text) ?? throw NoSuchClip(then);
        }

        // A rig's own clips come before those that it inherits, and a clip with no condition after all others.
        var ordered = read.Values
            .OrderBy(clip => clip.When == Condition.Always)
            .ThenByDescending(clip => written[clip.Name].Read(binder, "priority", 0))
            .ThenByDescending(clip => Array.FindIndex(clips.Writings, rig => rig.Entry.Find(clip.Name) is not null))
            .ToLookup(clip => LayerOf(written[clip.Name]));
        // Index 0 is the base layer, empty if no clip is on it. Higher layers follow without gaps:
        // layers 0, 2 and 5 land at 0, 1 and 2.
        return [[.. ordered[0]], .. ordered.Where(layer => layer.Key > 0).OrderBy(layer => layer.Key).Select(layer => layer.ToArray())];
    }

    private static ContentException NoSuchClip(Entry name) => name.Source.Mistake($"there is no clip '{name.Text}'");

    /// <summary>
    /// Looks at the raw writings and not at Keys, so 'after' may name a clip that this rig has
    /// dropped with 'none'.
    /// </summary>
    private bool WasEverWritten(string clip) => clips.Writings.Any(rig => rig.Entry.Find(clip) is not null);

    private int LayerOf(Inherited clip) => clip.Read(binder, "layer", 0);

    private Inherited WithLike(string name, int depth)
    {
        var clip = clips[name];
        if (clip.Find("like") is not { } like) return clip;
        Likeness.Guard(like, depth);
        if (clips[like.Text].Last is null) throw NoSuchClip(like);
        var taken = WithLike(like.Text, depth + 1).Writings
            .Select(written => written with { Entry = written.Entry.Only(key => !Own.Contains(key)) });
        // The taken writings go first, so the clip's own win key by key; each keeps the scale of
        // the rig it came from.
        return new Inherited(taken.Concat(clip.Writings));
    }

    private Clip Read(string name, Inherited clip, bool follows)
    {
        clip.Allow([.. Own, .. Shared]);
        var after = clip.Find("after")?.OneOrMany ?? [];
        if (after.FirstOrDefault(other => !WasEverWritten(other.Text)) is { } unknown) throw NoSuchClip(unknown);
        if (after.Count > 0 && clip.Find("then") is null) throw clip.Source.Mistake("a clip with 'after' needs a 'then'");
        var loop = clip.Read<float?>(binder, "loop", null);
        // Without a 'loop' the value is null, and null <= 0 is false, so a clip that plays once
        // passes.
        if (loop <= 0) throw clip["loop"].Source.Mistake("'loop' is the length of one round in seconds");
        var timeline = new Timeline(clip, loop, poses, bones, content);
        NodeSpan[] spans = [.. clip["on"].Keys.SelectMany(node => ReadSpans(nodes.Switch(node), clip["on"].Find(node)!))];
        return new Clip
        {
            Name = name,
            When = clip.Find("when") is { } when ? ConditionReader.Read(when) : follows || after.Count > 0 ? null : Condition.Always,
            After = [.. after.Select(other => other.Text)],
            Curve = timeline.Curve,
            Length = loop ?? clip.Read(binder, "length", timeline.End),
            Loops = loop is not null,
            Scrub = clip.Find("scrub")?.Text,
            Finishes = clip.Read(binder, "finish", false),
            Blend = clip.Read(binder, "blend", UsualBlend),
            Mask = LayerOf(clip) > 0 ? [.. timeline.Touched] : null,
            Sways = motions.Sways(clip["sway"], loop ?? 1),
            Gait = motions.Gait(clip["gait"], loop),
            Gains = [.. clip["times"].Keys.Select(bone => (bones.Index(bone, clip["times"].Source), clip["times"].Find(bone)!.Text))],
            Cues = [.. timeline.Cues.OrderBy(cue => cue.Time)],
            Spans = spans,
        };
    }

    /// <summary>
    /// Times 0.1, 0.3, 0.5 give one span from 0.1 to 0.3 and one from 0.5 without end, because an
    /// odd last time has no partner.
    /// </summary>
    private IEnumerable<NodeSpan> ReadSpans(int node, Entry times) => binder.Read<float[]>(times).Chunk(2).Select(span => span switch
    {
        [var from] => new NodeSpan(node, from, float.PositiveInfinity),
        _ when span[0] < span[1] => new NodeSpan(node, span[0], span[1]),
        _ => throw times.Source.Mistake("the times go on, off, on, off, each later than the last"),
    });
}
