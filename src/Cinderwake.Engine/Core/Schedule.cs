namespace Cinderwake.Engine;

/// <summary>The live components of a scene, listed by hook in tree order. Inactive branches are never visited.</summary>
internal sealed class Schedule(Node root)
{
    private readonly List<Component> step = [], early = [], frame = [], late = [], unstarted = [];
    private Hooks stale = Hooks.Ticking;

    public void Changed(Component component)
    {
        // A component that stopped is skipped where it stands, so only a newcomer needs the lists made anew.
        if (!component.IsLive) return;
        stale |= component.Hooks & Hooks.Ticking;
        if (!component.Started) stale |= component.Hooks & Hooks.FirstFrame;
    }

    public void Reordered() => stale |= Hooks.Ticking;

    /// <summary>Runs the first-frame hooks that are due, and those that they make due.</summary>
    public void StartNewcomers()
    {
        while ((stale & Hooks.FirstFrame) != 0)
        {
            Rebuild();
            foreach (var component in unstarted) component.Start();
        }
    }

    public void Run(Hooks hook)
    {
        StartNewcomers();
        if ((stale & hook) != 0) Rebuild();
        var list = hook switch { Hooks.Step => step, Hooks.EarlyFrame => early, Hooks.Frame => frame, _ => late };
        foreach (var component in list)
        {
            if (!component.IsLive) continue;
            if (hook == Hooks.Frame) component.OnFrame();
            else if (hook == Hooks.Step) component.OnStep();
            else if (hook == Hooks.LateFrame) component.OnLateFrame();
            else component.OnEarlyFrame();
        }
    }

    private void Rebuild()
    {
        unstarted.Clear();
        step.Clear();
        early.Clear();
        frame.Clear();
        late.Clear();
        Collect(root);
        stale = Hooks.None;
    }

    private void Collect(Node node)
    {
        foreach (var component in node.Components)
        {
            var hooks = component.Hooks;
            if (!component.IsLive || hooks == Hooks.None) continue;
            if ((hooks & Hooks.FirstFrame) != 0 && !component.Started) unstarted.Add(component);
            if ((hooks & Hooks.Step) != 0) step.Add(component);
            if ((hooks & Hooks.EarlyFrame) != 0) early.Add(component);
            if ((hooks & Hooks.Frame) != 0) frame.Add(component);
            if ((hooks & Hooks.LateFrame) != 0) late.Add(component);
        }

        foreach (var child in node.Children)
        {
            if (child.Active) Collect(child);
        }
    }
}
