namespace Cinderwake.Game;

/// <summary>Stands an effect on the floor under it as it appears. Over a pit or deep in a wall it does not appear.</summary>
public sealed class Grounded : Component
{
    private const float StepUp = 4.5f, Headroom = 9, DeepestDrop = 36;

    /// <summary>How far past a ledge it may stand, and how far into a wall: enough to rise in a thin one that it may break.</summary>
    private const float Overhang = 1, WallDepth = 2.1f;

    public required HeroController hero;

    /// <summary>Without a floor it stays where it is, so that a cast over a pit is not lost.</summary>
    public bool orHover;

    protected override void OnFirstFrame()
    {
        // What comes from the sky is meant for the hero's storey, not for the roof above him.
        var from = new Vector2(Node.X, Math.Min(Node.Y + StepUp, hero.Node.Y + Headroom));
        if (FloorUnder(from) is { } floor) Node.Teleport(Node.Position with { Y = floor });
        else if (!orHover) Node.Destroy();
    }

    private float? FloorUnder(Vector2 point)
    {
        float? floor = null;
        foreach (var block in Scene.Physics.Terrain)
        {
            var box = block.Bounds;
            var depth = Math.Min(point.X - box.Min.X, box.Max.X - point.X);
            if (depth < -Overhang) continue;
            if (box.Max.Y <= point.Y && box.Max.Y > (floor ?? point.Y - DeepestDrop)) floor = box.Max.Y;
            if (depth > WallDepth && box.Contains(point) && box.Contains(point with { Y = point.Y - StepUp })) return null;
        }

        return floor;
    }
}
