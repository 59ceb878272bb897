namespace Cinderwake.Engine;

/// <summary>Draws a scene's live visuals in their order.</summary>
public sealed class ScenePainter
{
    private readonly List<(long Key, Visual Visual)> queue = [];

    public void Paint(Scene scene, IPainter painter, in View view, Layer upTo = Layer.Interface)
    {
        queue.Clear();
        Collect(scene.Root, upTo);
        queue.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var (_, visual) in queue) visual.Paint(painter, view);
    }

    private void Collect(Node node, Layer upTo)
    {
        foreach (var component in node.Components)
        {
            if (component is Visual { IsDrawn: true } visual && visual.Layer <= upTo)
                queue.Add((((long)visual.Layer << 48) + ((long)visual.Order << 24) + queue.Count, visual));
        }

        foreach (var child in node.Children)
        {
            if (child.Active) Collect(child, upTo);
        }
    }
}
