/*
 * Turns the merged 'bones' map into an array of bones with the root at index 0 and a parent index
 * in each. The constructor works in a fixed order: names, spelled-out entries, bones, the check
 * for loops, then limbs. The fields names and written run parallel to All, so one index serves all
 * three. Other readers turn a bone's name into that index through Index, which reports an unknown
 * name where it was asked for.
 */
namespace Cinderwake.Content;

/// <summary>Reads a rig's <c>bones</c>, and knows them by name. Every rig has the root bone <c>body</c>.</summary>
internal sealed class BoneReader
{
    private const string Root = "body";

    private readonly List<string> names;
    private readonly Inherited[] written;

    public BoneReader(Inherited bones, Binder binder)
    {
        // The root is there even when the rig does not write it; its entry is then empty and its
        // pivot (0, 0).
        names = [Root, .. bones.Keys.Where(name => name != Root)];
        written = [.. names.Select(name => Spelled(bones[name]).Allow("on", "at", "bend", "planted", "in", "tip", "trail", "glow"))];
        All = [.. names.Select((name, i) => ReadBone(name, written[i], binder))];
        for (var i = 1; i < All.Length; i++)
        {
            // Take bounds the walk, since a loop never reaches the root; a bone on a loop meets
            // itself within All.Length steps. JoinLimb walks up from 'in' without such a bound, so
            // this check must come first.
            if (Ancestors(i).Take(All.Length).Contains(i)) throw written[i].Source.Mistake($"'{names[i]}' hangs on itself");
        }

        for (var i = 0; i < All.Length; i++)
        {
            if (written[i].Find("bend") is { } bend) JoinLimb(i, bend);
        }

        Planted = [.. written.Select(bone => bone.Read(binder, "planted", false))];
    }

    public Bone[] All { get; }

    /// <summary>For each bone, whether it is held in place until a clip says otherwise.</summary>
    public bool[] Planted { get; }

    public int? Find(string name) => names.IndexOf(name) is >= 0 and var index ? index : null;

    public int Index(string name, Source askedAt) =>
        Find(name) ?? throw askedAt.Mistake($"there is no bone '{name}'; the rig has {string.Join(", ", names)}");

    public int Index(Entry name) => Index(name.Text, name.Source);

    // A bare point is short for {at: point}.
    private static Inherited Spelled(Inherited bone) =>
        new(bone.Writings.Select(written => written.Entry.IsList ? written with { Entry = written.Entry.Under("at") } : written));

    private Bone ReadBone(string name, Inherited bone, Binder binder)
    {
        // Index needs only the names, so a bone may hang on one that is written later.
        var parent = name == Root ? -1 : bone.Find("on") is { } on ? Index(on) : 0;
        var pivot = bone.Point(binder, "at") ?? default;
        var tip = bone.Point(binder, "tip");
        if (tip == pivot) throw bone.Source.Mistake($"the tip of '{name}' lies on its pivot");
        if (tip is null && bone.Find("trail") is { } trail) throw trail.Source.Mistake("a bone that trails needs a 'tip'");
        return new Bone(name, parent, pivot)
        {
            Tip = tip,
            Trail = bone.Read(binder, "trail", 0f),
            Glows = bone.Read(binder, "glow", false),
        };
    }

    private void JoinLimb(int end, Entry bend)
    {
        // A foot on a shin on a thigh on the body gives lower = shin and upper = thigh. A third
        // ancestor must exist, so upper is never the root.
        if (Ancestors(end).Take(3).ToArray() is not [var lower, var upper, _] || All[lower].Limb is not null || All[upper].Limb is not null)
            throw bend.Source.Mistake($"'{names[end]}' needs two bones of its own above it to bend");
        if (All[end].Pivot == All[lower].Pivot || All[lower].Pivot == All[upper].Pivot)
            throw bend.Source.Mistake($"two joints of the limb of '{names[end]}' lie on one point");
        var space = written[end].Find("in") is { } entry ? Index(entry) : 0;
        // The space may be neither the upper bone nor anything that hangs from it, however far
        // down.
        if (space == upper || Ancestors(space).Contains(upper)) throw bend.Source.Mistake($"'{names[end]}' cannot be held on its own limb");
        var side = bend.Text switch
        {
            "forward" => 1,
            "back" => -1,
            _ => throw bend.Source.Mistake("a limb bends 'forward' or 'back'"),
        };
        var limb = new Limb(upper, lower, end, space, side);
        foreach (var bone in new[] { upper, lower, end }) All[bone] = All[bone] with { Limb = limb };
    }

    private IEnumerable<int> Ancestors(int bone)
    {
        while ((bone = All[bone].Parent) >= 0) yield return bone;
    }
}
