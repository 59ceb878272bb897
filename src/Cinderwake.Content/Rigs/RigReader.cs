/*
 * Builds a Rig from an entry and those it names through "like", ordered from the farthest ancestor
 * to the entry itself. Read makes its readers in the order of their needs: bones first, then poses
 * and nodes, and clips last, as these use the other three. Pictures serves both the rig's own
 * parts and its looks, which are read only when FindLook asks for them.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Cinderwake.Content;

/// <summary>Reads one rig with all that it inherits. See docs/rigs.md.</summary>
internal static class RigReader
{
    private const string Far = "-far";

    public static Rig Read(string name, Entry entry, ContentLibrary content)
    {
        var rig = Lineage(entry, content).Allow("like", "art", "looks", "bones", "nodes", "stance", "poses", "clips");
        var bones = new BoneReader(rig["bones"], content.Binder);
        var poses = new PoseReader(rig, bones, content.Binder);
        var nodes = new NodeReader(rig["nodes"], bones, content.Binder);
        var layers = new ClipReader(rig["clips"], bones, poses, nodes, content).ReadLayers();
        // Outlives this method inside FindLook, and may be used from several threads. A look
        // without a file is kept as null, so it is not searched for again.
        var looks = new ConcurrentDictionary<string, IReadOnlyDictionary<string, Picture?>?>();
        var folder = rig.Find("looks")?.Text;
        return new Rig
        {
            Name = name,
            Bones = bones.All,
            Parts = rig.Find("art") is { } art ? ReadParts(art, bones, content.Art, content.Folder) : [],
            Nodes = [.. nodes.All],
            Layers = layers,
            Stance = poses.Stance,
            FindLook = look => looks.GetOrAdd(look, _ => ReadLook($"{folder}/{look}", content)),
        };
    }

    /// <summary>The rig and those that it is like. Their pixels are scaled by the ratio of the heights of the hips.</summary>
    private static Inherited Lineage(Entry entry, ContentLibrary content)
    {
        List<Entry> line = [entry];
        // The first of the line is the farthest ancestor so far. The loop itself ends only at an
        // entry without a "like", so just the guard can stop a circle.
        while (line[0].Find("like") is { } like)
        {
            Likeness.Guard(like, line.Count);
            line.Insert(0, content.RigEntries[like]);
        }

        var own = HipHeight(line, content.Binder);
        // Each rig is measured by the hips in force at its place in the line. If an ancestor's
        // hips are at height 40 and this rig's at 60, the ancestor's writings get 60 / 40 = 1.5
        // and its own get 1. Where either height is unknown, the scale is 1.
        return new Inherited(line.Select((rig, i) => new Written(rig, own / HipHeight(line.Take(i + 1), content.Binder) ?? 1)));
    }

    /// <summary>
    /// The last height written wins, so a rig without hips keeps its ancestor's. Null stands for a
    /// height of zero or none, which keeps the caller from dividing by zero.
    /// </summary>
    private static float? HipHeight(IEnumerable<Entry> line, Binder binder)
    {
        var height = 0f;
        foreach (var rig in line)
        {
            var hips = rig.Find("bones")?.Find("hips");
            var pivot = hips is { IsMap: true } ? hips.Find("at") : hips;
            if (pivot is { IsList: true }) height = MathF.Abs(binder.Read<Vector2>(pivot).Y);
        }

        return height > 0 ? height : null;
    }

    private static RigPart[] ReadParts(Entry sheet, BoneReader bones, ArtFiles art, ContentFolder folder)
    {
        if (!folder.Has(sheet.Text + ".svg")) throw sheet.Source.Mistake($"there is no art file '{sheet.Text}.svg'");
        var pictures = Pictures(sheet.Text, art);
        var parts = new List<RigPart>();
        foreach (var (id, picture) in pictures)
        {
            // The bone is the id up to its first dot, so "hand.open" belongs to the bone "hand".
            // Groups that match no bone are left out.
            if (BoneOf(id) is not { } bone) continue;
            var twin = id.Replace(Far, "");
            // An empty far group borrows the picture of its near twin: "arm-far" uses "arm". The
            // picture was drawn about the near pivot, so the part keeps the difference: far (12,
            // 30) less near (8, 30) is (4, 0).
            if (picture is null && twin != id && pictures.TryGetValue(twin, out var near) && BoneOf(twin) is { } nearBone)
                parts.Add(new RigPart(id, bone, near, twin, bones.All[bone].Pivot - bones.All[nearBone].Pivot));
            else
                parts.Add(new RigPart(id, bone, picture));
        }

        return [.. parts];

        int? BoneOf(string id) => bones.Find(id.Split('.')[0]);
    }

    private static OrderedDictionary<string, Picture?>? ReadLook(string sheet, ContentLibrary content) =>
        content.Folder.Has(sheet + ".svg") ? Pictures(sheet, content.Art) : null;

    /// <summary>The groups of an art file in drawing order; an empty one has no picture.</summary>
    private static OrderedDictionary<string, Picture?> Pictures(string sheet, ArtFiles art)
    {
        // The order must hold, as parts are made in it. A repeated id replaces the picture but
        // keeps its first place.
        var pictures = new OrderedDictionary<string, Picture?>();
        foreach (var group in ArtFiles.Groups(art.Document(sheet)))
            pictures[Id(group)] = group.HasElements ? new Picture(sheet, Id(group)) : null;
        return pictures;

        static string Id(XElement group) => group.Attribute("id")!.Value;
    }
}
