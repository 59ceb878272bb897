namespace Cinderwake.Engine;

/// <summary>Draws a scene's live visuals in their order.</summary>
public sealed class ScenePainter
{
    private readonly List<(long Key, Visual Visual)> queue = [];

    /// <param name="skip">Leaves out this many of the first visuals in order, as a picture of them may stand in their place.</param>
    /// <param name="take">Draws at most this many.</param>
    public void Paint(Scene scene, IPainter painter, in View view, Layer upTo = Layer.Interface, Layer from = Layer.Sky, int skip = 0, int take = int.MaxValue)
    {
        Sorted(scene, from, upTo);
        for (var i = skip; i < queue.Count && i - skip < take; i++) queue[i].Visual.Paint(painter, view);
    }

    /// <summary>
    /// While time stands still, the first visuals up to this layer that would be drawn alike again, those in order before the
    /// first that moves by the real clock.
    /// </summary>
    public int StandingStill(Scene scene, Layer upTo)
    {
        Sorted(scene, Layer.Sky, upTo);
        for (var i = 0; i < queue.Count; i++)
        {
            if (queue[i].Visual.MovesWhilePaused) return i;
        }

        return queue.Count;
    }

    private void Sorted(Scene scene, Layer from, Layer upTo)
    {
        queue.Clear();
        Collect(scene.Root, from, upTo);
        queue.Sort(static (a, b) => a.Key.CompareTo(b.Key));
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
