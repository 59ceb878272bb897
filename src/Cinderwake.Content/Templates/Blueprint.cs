namespace Cinderwake.Content;

/// <summary>A tree of nodes and components as content describes it. See docs/templates.md.</summary>
public sealed class Blueprint
{
    private static readonly Dictionary<string, Type> ComponentTypes = new[] { typeof(Component), typeof(Phrase), typeof(Blueprint) }
        .SelectMany(type => type.Assembly.GetExportedTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)) && type.GetConstructor([]) is not null && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    private readonly List<Part> parts = [];
    private readonly OrderedDictionary<string, Blueprint> children = [];
    private readonly string name;
    private string? tag;
    private Vector3 at, scale = Vector3.One;
    private Quaternion turn = Quaternion.Identity;
    private bool active = true;

    private Blueprint(string name) => this.name = name;

    /// <param name="changes">Written over the entry, as if by a template that is like it.</param>
    public static Blueprint Read(string name, Entry entry, ContentLibrary content, Entry? changes = null)
    {
        var blueprint = new Blueprint(name);
        blueprint.Apply(entry, content, depth: 0);
        if (changes is not null) blueprint.Apply(changes, content, depth: 0);
        return blueprint;
    }

    /// <summary>The names of the templates that its components are given to make copies of.</summary>
    public IEnumerable<Entry> Spawns =>
        parts.SelectMany(part => part.Spawns).Concat(children.Values.SelectMany(child => child.Spawns));

    public static bool IsComponent(string key) => ComponentTypes.ContainsKey(key.Split(' ')[0]);

    /// <summary>Makes the nodes first and fills in the components after, so that links can lead anywhere in the tree.</summary>
    /// <param name="prepare">Sees the bare tree before any link is made, to provide what it holds to the kit.</param>
    /// <param name="linkOut">Follows the links that name nothing in the tree.</param>
    public Node Build(SceneKit kit, Action<Node>? prepare = null, Func<Type, Entry, object>? linkOut = null)
    {
        var made = new List<(Component Component, Part Part)>();
        var root = MakeNodes(made);
        prepare?.Invoke(root);
        var binder = kit.Binder.With((type, entry) => kit.KnowsNamesOf(type) ? null : ReadLink(root, type, entry, linkOut));
        foreach (var (component, part) in made)
        {
            foreach (var (key, value) in part.Values) binder.Set(component, key, value);
            foreach (var member in part.Unwritten) member.Set(component, Guess(kit, component, member, part.Source));
        }

        return root;
    }

    /// <summary>The components on a bare tree, each with the values written for it: for checks that need no scene.</summary>
    internal IEnumerable<(Component Component, IReadOnlyDictionary<string, Entry> Written)> Sketch()
    {
        var made = new List<(Component Component, Part Part)>();
        MakeNodes(made);
        return made.Select(pair => (pair.Component, (IReadOnlyDictionary<string, Entry>)pair.Part.Values));
    }

    private void Apply(Entry entry, ContentLibrary content, int depth)
    {
        var binder = content.Binder;
        if (entry.Find("like") is { } like)
        {
            Likeness.Guard(like, depth);
            Apply(content.TemplateEntries[like], content, depth + 1);
        }

        foreach (var (key, value) in entry.Pairs)
        {
            switch (key)
            {
                case "like": break;
                case "tag": tag = string.Intern(value.Text); break;
                case "at": at = binder.Read<Vector3>(value); break;
                case "active": active = binder.Read<bool>(value); break;
                case "scale": scale = new Vector3(binder.ReadScale(value), 1); break;
                case "turn": turn = ReadTurn(value, binder); break;
                case "children":
                    foreach (var (childName, child) in value.Pairs)
                    {
                        children.TryAdd(childName, new Blueprint(childName));
                        children[childName].Apply(child, content, depth + 1);
                    }

                    break;
                default:
                    PartNamed(key, value.Source).Write(value);
                    break;
            }
        }
    }

    private static Quaternion ReadTurn(Entry entry, Binder binder)
    {
        var angles = entry.IsList ? binder.Read<Vector3>(entry) : new Vector3(0, 0, binder.Read<float>(entry));
        return Rotations.Euler(angles.X, angles.Y, angles.Z);
    }

    // "Emitter 2" is a second emitter on the same node.
    private Part PartNamed(string key, Source source)
    {
        if (parts.Find(part => part.Key == key) is { } known) return known;
        if (!ComponentTypes.TryGetValue(key.Split(' ')[0], out var type))
            throw source.Mistake($"'{key}' is neither a key of a node nor a component");
        parts.Add(new Part(key, type, source));
        return parts[^1];
    }

    private Node MakeNodes(List<(Component, Part)> made)
    {
        var node = new Node(name, tag) { LocalPosition = at, LocalRotation = turn, LocalScale = scale, Active = active };
        foreach (var part in parts) made.Add((node.Add((Component)Activator.CreateInstance(part.Type)!), part));
        foreach (var child in children.Values) node.Attach(child.MakeNodes(made));
        return node;
    }

    private static object? ReadLink(Node root, Type type, Entry entry, Func<Type, Entry, object>? linkOut)
    {
        if (type != typeof(Node) && !type.IsSubclassOf(typeof(Component))) return null;
        var node = entry.Text == "root" ? root : root.FindBelow(entry.Text);
        if (node is null) return linkOut?.Invoke(type, entry) ?? throw entry.Source.Mistake($"'{root.Name}' has no child '{entry.Text}'");
        return type == typeof(Node) ? node : On(node, type) ?? throw entry.Source.Mistake($"'{entry.Text}' has no {type.Name}");
    }

    /// <summary>A required link that content does not name leads to the nearest component of its class, or else to the scene's.</summary>
    private static object Guess(SceneKit kit, Component component, Binder.Member member, Source source)
    {
        for (var node = component.Node; node is not null; node = node.Parent)
        {
            if (On(node, member.Type) is { } near && near != component) return near;
        }

        return kit.Find(member.Type) ?? throw source.Mistake($"'{member.Name}' is missing in {component.GetType().Name}");
    }

    private static Component? On(Node node, Type type)
    {
        foreach (var component in node.Components)
        {
            if (type.IsInstanceOfType(component)) return component;
        }

        return null;
    }

    /// <summary>One component with the values written for it, here and in the templates that this one is like.</summary>
    private sealed record Part(string Key, Type Type, Source Source)
    {
        public OrderedDictionary<string, Entry> Values { get; } = new(StringComparer.OrdinalIgnoreCase);

        public Binder.Member[] Unwritten { get; private set; } = [];

        public IEnumerable<Entry> Spawns => Values
            .Where(value => Binder.MemberOf(Type, value.Key)?.Type == typeof(Template))
            .Select(value => value.Value);

        public void Write(Entry entry)
        {
            foreach (var (key, value) in entry.Pairs) Values[key] = value;
            Unwritten = [.. Binder.MembersOf(Type).Values.Where(member => member.Required && !Values.Keys.Any(member.IsNamed))];
        }
    }
}
