/*
 * Builds the list of a rig's nodes, with shapes and radii in units while 'at' and 'to' stay in
 * pixels at the rig's size. Clips refer to nodes by their index in All. Switch only appends or
 * replaces in place, so an index once given out stays valid as long as nothing reorders the list.
 */
namespace Cinderwake.Content;

/// <summary>Reads a rig's <c>nodes</c>, and adds those that clips only switch.</summary>
internal sealed class NodeReader(Inherited nodes, BoneReader bones, Binder binder)
{
    public List<RigNode> All { get; } = [.. nodes.Keys.Select(name => Read(name, nodes[name], bones, binder))];

    /// <summary>The index of a node that a clip switches.</summary>
    public int Switch(string name)
    {
        if (!All.Exists(node => node.Name == name)) All.Add(new RigNode(name));
        var index = All.FindIndex(node => node.Name == name);
        All[index] = All[index] with { Switched = true };
        return index;
    }

    private static RigNode Read(string name, Inherited node, BoneReader bones, Binder binder)
    {
        node.Allow("on", "at", "to", "width", "radius", "box", "smear");
        var bone = node.Find("on") is { } on ? bones.Index(on) : 0;
        var (at, to) = (node.Point(binder, "at"), node.Point(binder, "to"));
        var radius = node.Length(binder, "radius", 0) / Picture.PixelsPerUnit;
        if (to is null && (node.Find("width") ?? node.Find("smear")) is { } needy) throw needy.Source.Mistake("this needs a 'to'");
        // Without a 'to' or a radius, a missing 'at' stays null; with one, the bone's pivot,
        // already scaled, takes its place.
        if (to is not null || radius > 0) at ??= bones.All[bone].Pivot;

        Box? shape = null;
        if (node["box"].Last is { } written && binder.Read<Box>(written.Entry) is var box)
        {
            // The box's centre becomes 'at', even over a written one, and the shape itself is kept
            // around (0, 0).
            at = box.Centre * written.Scale;
            shape = Box.Around(default, box.Size * written.Scale / Picture.PixelsPerUnit);
        }
        else if (node.Length(binder, "width", 0) / Picture.PixelsPerUnit is > 0 and var width)
        {
            // A width needs a 'to', and a 'to' fills in 'at', so neither is null here. A width of
            // 0.5 over a distance of 2 units gives Box(0, -0.25, 2, 0.5).
            shape = new Box(0, -width / 2, Vector2.Distance(at!.Value, to!.Value) / Picture.PixelsPerUnit, width);
        }

        var smear = ReadSmear(node.Find("smear"), binder);
        return new RigNode(name) { Bone = bone, At = at, To = to, Box = shape, Circle = radius, Smear = smear };
    }

    private static (string, Colour)[] ReadSmear(Entry? smear, Binder binder) => smear switch
    {
        null => [],
        { IsText: true } => [("", binder.Read<Colour>(smear))],
        _ => [.. smear.Pairs.Select(pair => (pair.Key, binder.Read<Colour>(pair.Value)))],
    };
}
