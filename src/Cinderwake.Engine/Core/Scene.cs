namespace Cinderwake.Engine;

/// <summary>One tree of nodes with its physics: the title screen or a location.</summary>
public sealed class Scene
{
    private readonly List<Node> doomed = [];
    private readonly Dictionary<Type, object> services = [];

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
        var node = template.Build();
        parent = parent.OrNone() ?? Root;
        node.LocalPosition = parent.ToLocal(position);
        node.LocalRotation = Quaternion.Inverse(parent.Rotation) * (rotation ?? node.LocalRotation);
        return parent.Attach(node);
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
        for (var i = 0; i < doomed.Count; i++) doomed[i].Remove();
        doomed.Clear();
    }

    internal void End() => Root.Remove();
}
