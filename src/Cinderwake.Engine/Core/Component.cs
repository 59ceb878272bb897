namespace Cinderwake.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. Override only the hooks that it needs: the others cost nothing.</summary>
public abstract class Component
{
    private bool enabled = true, builtEnabled = true;

    protected Component() => Hooks = HookTable.Of(GetType());

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch; it runs only while its node is active too.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active node of a running scene.</summary>
    public bool IsLive { get; private set; }

    public Scene Scene => Node.Scene ?? throw new InvalidOperationException($"'{Node.Name}' is not in a scene.");

    public Runtime Runtime => Scene.Runtime;

    protected Clock Clock => Runtime.Clock;

    /// <summary>Seconds of game time that this step or frame covers; 0 while paused.</summary>
    protected float Delta => Runtime.Clock.Delta;

    protected Dice Dice => Runtime.Dice;

    protected Input Input => Runtime.Input;

    protected Store Store => Runtime.Store;

    /// <summary>The running scene's one object of a class, as its builder provided it: its sound, its room, its texts.</summary>
    protected T Service<T>() where T : class => Scene.Get<T>();

    internal Hooks Hooks { get; }

    internal bool Created { get; private set; }

    internal bool Started { get; private set; }

    /// <summary>Once, when the node joins a scene, active or not. A loading scene is whole by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, when first live: after its creator has written its fields and before any frame, step or contact.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Each time the component becomes live.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Each time the component stops being live, destruction and the end of the scene included.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Every physics step, before bodies move. Not while paused.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>Every frame before any <see cref="OnFrame"/>: where the interface takes its share of the input.</summary>
    protected internal virtual void OnEarlyFrame() { }

    /// <summary>Every frame, paused or not.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every frame after all <see cref="OnFrame"/>: where animation follows what the rules decided.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary><paramref name="other"/> began to touch a collider on this component's own node.</summary>
    protected internal virtual void OnEnter(Collider other) { }

    /// <summary>Every step of a contact, the first included.</summary>
    protected internal virtual void OnStay(Collider other) { }

    protected internal virtual void OnExit(Collider other) { }

    /// <summary>Builds a copy of the template in this scene; without a rotation it keeps the template's own.</summary>
    protected Node Spawn(Template template, Vector3 position, Quaternion? rotation = null, Node? parent = null) =>
        Scene.Spawn(template, position, rotation, parent);

    internal void Create()
    {
        if (Created) return;
        Created = true;
        OnCreate();
    }

    /// <summary>Keeps what a copy of its template is built with, for <see cref="ReuseAsBuilt"/>.</summary>
    internal void KeepAsBuilt()
    {
        builtEnabled = enabled;
        ((IReusable)this).Keep();
    }

    /// <summary>Makes an ended component of a reusable copy as it was built, to live again when its node is attached.</summary>
    internal void ReuseAsBuilt()
    {
        (enabled, Started) = (builtEnabled, false);
        ((IReusable)this).Reset();
    }

    internal void Start()
    {
        if (Started || !IsLive) return;
        Started = true;
        OnFirstFrame();
    }

    internal void Refresh()
    {
        var live = Created && enabled && Node.IsActiveInTree;
        if (live == IsLive) return;
        IsLive = live;
        Scene.Schedule.Changed(this);
        if (live) OnEnabled();
        else OnDisabled();
    }
}
