namespace Cinderwake.Content;

/// <summary>What a kind works with while it makes one placed object.</summary>
public sealed class Placement(SceneKit kit, PlacedObject plan, PlacedNodes nodes)
{
    public SceneKit Kit => kit;

    /// <summary>Its place, its size, its keys and its room.</summary>
    public PlacedObject Plan => plan;

    /// <summary>Begins the object as a copy of a template, with the line's changes, standing in its place.</summary>
    public Node Build(string template) =>
        Blueprint.Read(template, kit.Content.TemplateEntries.Get(template, plan.Source), kit.Content, plan.Changes)
            .Build(kit, Settle, Link);

    /// <summary>Begins the object as a node in its place that has only what the line itself gives it.</summary>
    public Node NewNode() => Blueprint.Read(plan.Name, plan.Changes, kit.Content).Build(kit, Settle, Link);

    /// <summary>Adds a second node, in world coordinates, that lives as long as the object but does not move or sleep with it.</summary>
    public void PutBeside(Node companion) => nodes.NoteCompanion(plan, companion);

    /// <summary>Adds a trigger area that covers the object's cells and hears only of the hero.</summary>
    public Collider AddHeroArea(Node node) => node.Add(new Collider { Box = plan.Extent, Meets = [Tags.Hero] });

    /// <summary>Another placed object, or a component of it: <c>name</c>, <c>room/name</c>, or either with <c>.child</c>.</summary>
    public T Link<T>(Entry name) where T : class => (T)Link(typeof(T), name);

    /// <summary>Every object of one line, or of a list of lines.</summary>
    public T[] LinkAll<T>(Entry names) where T : class => names.IsList
        ? [.. names.Items.SelectMany(LinkAll<T>)]
        : [.. Targets(names).Select(node => (T)Pick(node, typeof(T), names))];

    /// <summary>The plans of the objects that a link names, for their keys and places.</summary>
    public IReadOnlyList<PlacedObject> Named(Entry link)
    {
        var path = link.Text.Split('.')[0].Split('/');
        var room = path.Length > 1 ? plan.Room.Location.Room(path[0], link.Source) : plan.Room;
        var found = room.Objects.Where(placed => placed.IsCalled(path[^1])).ToList();
        return found.Count > 0 ? found : throw link.Source.Mistake($"there is no '{path[^1]}' in the room '{room.Name}'");
    }

    /// <summary>The plans of every object of one line, or of a list of lines.</summary>
    public IReadOnlyList<PlacedObject> NamedAll(Entry links) => links.IsList ? [.. links.Items.SelectMany(NamedAll)] : Named(links);

    private object Link(Type type, Entry name) => Targets(name) is [var node]
        ? Pick(node, type, name)
        : throw name.Source.Mistake($"'{name.Text}' stands in several places; name one, such as '{name.Text}-1'");

    private static object Pick(Node node, Type type, Entry name) => type == typeof(Node)
        ? node
        : node.All<Component>().FirstOrDefault(type.IsInstanceOfType) ?? throw name.Source.Mistake($"'{name.Text}' has no {type.Name}");

    private List<Node> Targets(Entry link)
    {
        var found = Named(link).Select(placed => nodes.Get(placed, link.Source));
        if (link.Text.Split('.') is not [var name, var child]) return [.. found];
        return [.. found.Select(node => node.FindBelow(child) ?? throw link.Source.Mistake($"'{name}' has no child '{child}'"))];
    }

    private void Settle(Node node)
    {
        node.Name = plan.Name;
        node.LocalPosition += plan.Position.WithZ();
        if (plan.FacesLeft) node.LocalRotation = Rotations.Facing(left: true) * node.LocalRotation;
        node.Active = plan.Active ?? node.Active;
        nodes.Note(plan, node);
    }
}
