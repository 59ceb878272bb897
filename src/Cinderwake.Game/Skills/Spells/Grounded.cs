namespace Cinderwake.Game;

/// <summary>Stands an effect on the floor under it as it appears. Over a pit or deep in a wall it does not appear.</summary>
public sealed class Grounded : Component
{
    private const float StepUp = 4.5f, Headroom = 9, DeepestDrop = 36;

    public required HeroController hero;

    protected override void OnFirstFrame()
    {
        // What comes from the sky is meant for the hero's storey, not for the roof above him.
        var from = new Vector2(Node.X, Math.Min(Node.Y + StepUp, hero.Node.Y + Headroom));
        if (FloorUnder(from) is { } floor) Node.Teleport(Node.Position with { Y = floor });
        else Node.Destroy();
    }

    private float? FloorUnder(Vector2 point)
    {
        float? floor = null;
        foreach (var block in Scene.Physics.Terrain)
        {
            var box = block.Bounds;
            if (point.X < box.Min.X || point.X > box.Max.X) continue;
            if (box.Max.Y <= point.Y && box.Max.Y > (floor ?? point.Y - DeepestDrop)) floor = box.Max.Y;
            if (box.Contains(point) && box.Contains(point with { Y = point.Y - StepUp })) return null;
        }

        return floor;
    }
}
