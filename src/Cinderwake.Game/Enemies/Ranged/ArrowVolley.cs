namespace Cinderwake.Game;

/// <summary>
/// Holds arrows that are loosed together: it sends each child off along the child's own heading at its own speed, then waits
/// only for them, and is gone once the last has landed or struck.
/// </summary>
public sealed class ArrowVolley : Component
{
    /// <summary>Units a second, one for each child, in order.</summary>
    public float[] speeds = [];

    private bool loosed;

    protected override void OnFirstFrame()
    {
        var arrows = Node.Children;
        for (var i = 0; i < arrows.Length && i < speeds.Length; i++)
        {
            var heading = arrows[i].Right;
            arrows[i].Get<Body>().Velocity = new Vector2(heading.X, heading.Y) * speeds[i];
        }

        loosed = true;
    }

    protected override void OnFrame()
    {
        if (loosed && Node.Children.Length == 0) Node.Destroy();
    }
}
