/*
 * Turns written poses into flat lists of index and value pairs, in which a later pair overwrites
 * an earlier one once Write applies them. Values expands the bases of a pose through Named, which
 * calls back into Values one level deeper, and then appends the pose's own bones through
 * BoneValues and Property. The constructor lays the rig's stance over default values, so the bones
 * must be read before it runs.
 */
namespace Cinderwake.Content;

/// <summary>Reads poses: a rig's stance, its named poses, and the bones of a key.</summary>
internal sealed class PoseReader
{
    private readonly Inherited named;
    private readonly BoneReader bones;
    private readonly Binder binder;

    public PoseReader(Inherited rig, BoneReader bones, Binder binder)
    {
        (named, this.bones, this.binder) = (rig["poses"], bones, binder);
        Stance = new Pose(bones.All.Length);
        for (var bone = 0; bone < Stance.Bones; bone++)
        {
            // Scale and fade multiply, so they start at 1, and a stance has to write only what
            // differs.
            Stance[bone, Channel.ScaleX] = Stance[bone, Channel.ScaleY] = Stance[bone, Channel.Fade] = 1;
            Stance[bone, Channel.Pin] = bones.Planted[bone] ? 1 : 0;
        }

        Write(Stance, Values(rig["stance"]));
    }

    public Pose Stance { get; }

    public static void Write(Pose pose, IEnumerable<(int Index, float Value)> values)
    {
        foreach (var (index, value) in values) pose.Values[index] = value;
    }

    /// <summary>
    /// Keeps the order of the writings, each with its own scale, so that a later writing wins where
    /// two set the same index.
    /// </summary>
    public List<(int Index, float Value)> Values(Inherited pose, int depth = 0) =>
        [.. pose.Writings.SelectMany(written => Values(written, [], depth))];

    /// <summary>The values that a pose sets, later ones outranking earlier ones. A bare name is short for <c>{pose: name}</c>.</summary>
    public IEnumerable<(int Index, float Value)> Values(Written pose, string[] skipped, int depth = 0)
    {
        var (entry, scale) = pose;
        var bases = (entry.IsMap ? entry.Find("pose") : entry)?.OneOrMany ?? [];
        // A bare name or a list of names has no bones of its own. Callers skip keys that share the
        // map but name no bone, such as the ease of a clip's key.
        var own = entry.IsMap ? entry.Pairs.Where(pair => pair.Key != "pose" && !skipped.Contains(pair.Key)) : [];
        // Bases come first so that the pose's own bones outrank them. The scale applies to the own
        // bones only, as a named pose brings the scales of its own writings.
        return bases.SelectMany(name => Named(name, depth))
            .Concat(own.SelectMany(pair => BoneValues(bones.Index(pair.Key, pair.Value.Source), pair.Value, scale)));
    }

    /// <summary>The channels that one property of a bone stands for, with their values.</summary>
    public (Channel Channel, float Value)[] Property(string key, Entry value, float scale) => key switch
    {
        "turn" => [(Channel.Turn, binder.Read<float>(value))],
        "curl" => [(Channel.Curl, binder.Read<float>(value))],
        "fade" => [(Channel.Fade, binder.Read<float>(value))],
        "scale" when binder.ReadScale(value) is var size => [(Channel.ScaleX, size.X), (Channel.ScaleY, size.Y)],
        "move" when binder.Read<Vector3>(value) is var move =>
            [(Channel.X, move.X * scale), (Channel.Y, move.Y * scale), .. value.Items.Skip(2).Select(_ => (Channel.Turn, move.Z))],
        _ => throw value.Source.Mistake($"'{key}' is none of turn, move, reach, scale, fade, curl"),
    };

    private List<(int, float)> Named(Entry name, int depth)
    {
        // As a base the stance adds nothing, since a key that names a pose already starts from a
        // copy of it. After another base it therefore undoes nothing.
        if (name.Text == "stance") return [];
        Likeness.Guard(name, depth);
        return named[name.Text] is { Last: not null } pose
            ? Values(pose, depth + 1)
            : throw name.Source.Mistake($"there is no pose '{name.Text}'");
    }

    /// <summary>
    /// Yields values in the order written, each pin after its channels. A pose that moves a hand
    /// and then turns the arm above it ends with the pin at 0, and the other way round with 1.
    /// </summary>
    private IEnumerable<(int, float)> BoneValues(int bone, Entry entry, float scale)
    {
        var limb = bones.All[bone].Limb;
        // Shorthand: a bone written as 30 turns by 30, and one written as [3, 4] moves by 3 and 4,
        // times the scale.
        foreach (var (key, written) in (entry.IsMap ? entry : entry.Under(entry.IsList ? "move" : "turn")).Pairs)
        {
            // A move is an offset from the pivot, but a reach is a place, so the pivot is taken
            // off after scaling. With the pivot at (10, 20) and a scale of 1, a reach of [13, 24]
            // gives X 3 and Y 4.
            var origin = key == "reach" ? bones.All[bone].Pivot : default;
            foreach (var (channel, value) in Property(key == "reach" ? "move" : key, written, scale))
                yield return (Pose.IndexOf(bone, channel), value - channel switch { Channel.X => origin.X, Channel.Y => origin.Y, _ => 0 });

            // Placing a hand or foot holds it there, and turning the bones above it lets it go.
            if (limb?.End == bone && key is "move" or "reach") yield return (Pose.IndexOf(bone, Channel.Pin), 1);
            else if (limb is not null && limb.End != bone && key == "turn") yield return (Pose.IndexOf(limb.End, Channel.Pin), 0);
        }
    }
}
