namespace Cinderwake.Engine;

/// <summary>One tree of nodes with its physics: the title screen or a location.</summary>
public sealed class Scene
{
    private readonly List<Node> doomed = [];
    private readonly Dictionary<Type, object> services = [];

    /// <summary>For each template built here, its ended copies that wait to be used again, or none if it cannot be.</summary>
    private readonly Dictionary<Template, Spares?> spares = new(ReferenceEqualityComparer.Instance);

    internal Scene(Runtime runtime, int index)
    {
        Runtime = runtime;
        Index = index;
        Schedule = new Schedule(Root);
        Root.Join(this);
    }

    public Runtime Runtime { get; }

    public int Index { get; }

    public Node Root { get; } = new("scene");

    public PhysicsWorld Physics { get; } = new();

    /// <summary>The camera that the scene is seen through; a camera names itself here when it is created.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>Where clips send the sounds and templates that they cue.</summary>
    public IClipStage? Stage { get; set; }

    /// <summary>False while the scene is being put together: no hook runs until it is whole.</summary>
    public bool IsRunning { get; private set; }

    internal Schedule Schedule { get; }

    /// <summary>Makes an object the scene's one of its class, which any of its components can reach by <see cref="Get{T}"/>.</summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public object? Find(Type type) => services.GetValueOrDefault(type);

    public T? Find<T>() where T : class => (T?)Find(typeof(T));

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Builds a copy of the template at a place in the world. Its creation hooks run at once, its first frame later.</summary>
    public Node Spawn(Template template, Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        parent = parent.OrNone() ?? Root;
        if (Spare(template) is { } reused)
        {
            reused.PlaceAnew(parent.ToLocal(position), Quaternion.Inverse(parent.Rotation) * (rotation ?? reused.LocalRotation));
            return parent.Attach(reused);
        }

        var node = Build(template);
        node.LocalPosition = parent.ToLocal(position);
        node.LocalRotation = Quaternion.Inverse(parent.Rotation) * (rotation ?? node.LocalRotation);
        return parent.Attach(node);
    }

    /// <summary>How many ended copies of a template wait to be used again.</summary>
    public int SparesOf(Template template) => spares.GetValueOrDefault(template)?.Nodes.Count ?? 0;

    private Node Build(Template template)
    {
        var node = template.Build();
        if (!spares.TryGetValue(template, out var kept)) spares[template] = kept = node.CanBeReused() ? new Spares(node.Parts()) : null;
        if (kept is null) return node;
        node.KeepAsBuilt();
        node.Reusable = template;
        return node;
    }

    private Node? Spare(Template template)
    {
        if (spares.GetValueOrDefault(template) is not { Nodes: { Count: > 0 } nodes }) return null;
        var node = nodes.Pop();
        node.ReuseAsBuilt();
        return node;
    }

    // A copy that someone added to or took from is no longer what its template makes.
    private void Keep(Node ended)
    {
        if (ended.Reusable is not { } template || spares[template] is not { } kept || ended.Parts() != kept.Parts) return;
        ended.LeaveParent();
        kept.Nodes.Push(ended);
    }

    internal void DestroyLater(Node node) => doomed.Add(node);

    internal void Begin()
    {
        Root.Create();
        IsRunning = true;

        // Whatever the creation hooks added is still waiting for its own.
        Root.Create();
        Root.Refresh();
        Schedule.StartNewcomers();
    }

    internal void Step(float delta)
    {
        Schedule.Run(Hooks.Step);
        Schedule.StartNewcomers();
        Physics.Step(delta);
    }

    internal void Frame()
    {
        Schedule.Run(Hooks.EarlyFrame);
        Schedule.Run(Hooks.Frame);
        Schedule.Run(Hooks.LateFrame);
        Schedule.StartNewcomers();
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Remove()) Keep(doomed[i]);
        }

        doomed.Clear();
    }

    internal void End() => Root.Remove();

    /// <param name="Parts">The nodes and components of a copy as built.</param>
    private sealed record Spares(int Parts)
    {
        public Stack<Node> Nodes { get; } = new();
    }
}
