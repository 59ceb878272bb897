namespace Cinderwake.Engine;

/// <summary>Draws a scene's live visuals in their order.</summary>
public sealed class ScenePainter
{
    private readonly List<(long Key, Visual Visual)> queue = [];

    public void Paint(Scene scene, IPainter painter, in View view, Layer upTo = Layer.Interface, Layer from = Layer.Sky)
    {
        queue.Clear();
        Collect(scene.Root, from, upTo);
        queue.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var (_, visual) in queue) visual.Paint(painter, view);
    }

    /// <summary>While time stands still, the layers up to this one would be drawn alike again: nothing in them moves by the real clock.</summary>
    public bool StandsStill(Scene scene, Layer upTo)
    {
        queue.Clear();
        Collect(scene.Root, Layer.Sky, upTo);
        foreach (var (_, visual) in queue)
        {
            if (visual.MovesWhilePaused) return false;
        }

        return true;
    }

    private void Collect(Node node, Layer from, Layer upTo)
    {
        foreach (var component in node.Components)
        {
            if (component is Visual { IsDrawn: true } visual && visual.Layer >= from && visual.Layer <= upTo)
                queue.Add((((long)visual.Layer << 48) + ((long)visual.Order << 24) + queue.Count, visual));
        }

        foreach (var child in node.Children)
        {
            if (child.Active) Collect(child, from, upTo);
        }
    }
}
