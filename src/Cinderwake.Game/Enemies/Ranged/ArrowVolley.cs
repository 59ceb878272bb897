namespace Cinderwake.Game;

/// <summary>
/// Holds arrows that are loosed together: it sends each child off along its own heading, each at its own speed, then waits
/// only for them, and is gone once the last has landed or struck.
/// </summary>
public sealed class ArrowVolley : Component
{
    /// <summary>Units a second, one for each child, in order.</summary>
    public float[] speeds = [];

    protected override void OnFirstFrame()
    {
        // Its own heading, since an arrow may already have pointed itself along a flight that has not begun.
        var heading = new Vector2(Node.Right.X, Node.Right.Y);
        var arrows = Node.Children;
        for (var i = 0; i < arrows.Length && i < speeds.Length; i++) arrows[i].Get<Body>().Velocity = heading * speeds[i];
    }

    protected override void OnFrame()
    {
        if (Node.Children.Length == 0) Node.Destroy();
    }
}
