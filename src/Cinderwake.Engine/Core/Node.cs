using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <summary>An object of a scene: a place in the tree and in space, and the components that make it something.</summary>
public sealed partial class Node(string name, string? tag = null)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true, builtActive = true;
    private (string Name, string? Tag) builtAs;

    public string Name { get; set; } = name;

    /// <summary>The kind of contact that this node's colliders make.</summary>
    public string? Tag { get; set; } = tag;

    /// <summary>None while the node is still being put together.</summary>
    public Scene? Scene { get; private set; }

    public Node? Parent { get; private set; }

    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The node's own switch. An inactive node can still be read, written and called.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>Active, with every ancestor active, in a running scene.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>On the root of a copy that a scene may use again: the template that it was built from.</summary>
    internal Template? Reusable { get; set; }

    /// <summary>Every hook that any of the node's components overrides.</summary>
    internal Hooks Hooks { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        Hooks |= component.Hooks;
        if (Scene is { IsRunning: true })
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    /// <summary>Makes an empty child at a local position.</summary>
    public Node AddChild(string name, Vector3 at = default, string? tag = null) =>
        Attach(new Node(name, tag) { LocalPosition = at });

    /// <summary>Puts a node last under this one, keeping its local position. A new node joins the scene here.</summary>
    public Node Attach(Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Moved();
        if (child.Scene is not null)
        {
            child.Scene.Schedule.Reordered();
        }
        else if (Scene is not null)
        {
            child.Join(Scene);
            if (Scene.IsRunning) child.Create();
        }

        child.Refresh();
        return child;
    }

    /// <summary>The first component of a class on this node, or none.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest component of a class on this node or above it, or none.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first descendant of that name, or none. Walks the tree: not for every frame.</summary>
    public Node? FindBelow(string name) => Tree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>Every component of a class on this node and below it, active or not. Walks the tree: not for every frame.</summary>
    public IEnumerable<T> All<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and its descendants in tree order.</summary>
    public IEnumerable<Node> Tree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) waiting.Push(node.children[i]);
        }
    }

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy() => Scene?.DestroyLater(this);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Join(Scene scene)
    {
        Scene = scene;
        foreach (var child in Children) child.Join(scene);
    }

    internal void Create()
    {
        for (var i = 0; i < components.Count; i++) components[i].Create();
        for (var i = 0; i < children.Count; i++) children[i].Create();
    }

    internal void Refresh()
    {
        var live = active && !IsDestroyed && Scene is { IsRunning: true } && (Parent?.IsActiveInTree ?? true);
        if (live == IsActiveInTree) return;
        IsActiveInTree = live;
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++) children[i].Refresh();
    }

    /// <returns>False if it had already gone.</returns>
    internal bool Remove()
    {
        if (IsDestroyed) return false;
        MarkDestroyed();
        Refresh();
        Parent?.children.Remove(this);
        return true;
    }

    /// <summary>Every node below has only components that can be used again.</summary>
    internal bool CanBeReused()
    {
        foreach (var component in components)
        {
            if (component is not IReusable) return false;
        }

        foreach (var child in children)
        {
            if (!child.CanBeReused()) return false;
        }

        return true;
    }

    /// <summary>The nodes and components of this tree, by which an ended copy shows that nobody changed its make.</summary>
    internal int Parts()
    {
        var parts = 1 + components.Count;
        foreach (var child in children) parts += child.Parts();
        return parts;
    }

    /// <summary>Keeps how this tree was built, to go back to it in <see cref="ReuseAsBuilt"/>.</summary>
    internal void KeepAsBuilt()
    {
        (builtActive, builtAs) = (active, (Name, Tag));
        KeepPlace();
        foreach (var component in components) component.KeepAsBuilt();
        foreach (var child in children) child.KeepAsBuilt();
    }

    /// <summary>Lets go of the parent that an ended node had, so that a spare copy keeps nothing of the world alive.</summary>
    internal void LeaveParent() => Parent = null;

    /// <summary>Makes an ended tree as it was built, still out of the world: attaching it again brings it to life.</summary>
    internal void ReuseAsBuilt()
    {
        (IsDestroyed, IsActiveInTree, active, Name, Tag) = (false, false, builtActive, builtAs.Name, builtAs.Tag);
        ReturnToPlace();
        foreach (var component in components) component.ReuseAsBuilt();
        foreach (var child in children) child.ReuseAsBuilt();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in Children) child.MarkDestroyed();
    }
}
