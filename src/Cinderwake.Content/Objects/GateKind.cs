namespace Cinderwake.Content;

/// <summary>A gate, one cell wide and as high as its cells, that a lever raises: <c>{gate: portcullis, at: G}</c>.</summary>
public sealed class GateKind : IObjectKind
{
    /// <summary>Its look.</summary>
    public required string Gate { get; init; }

    public bool Lasts => true;

    /// <summary>How far on either side of the gate a hero who walks into it is told that it is locked.</summary>
    private const float TouchReach = 1.5f;

    public void Make(Placement placement)
    {
        if (placement.Plan.Cells.Width != 1) throw placement.Plan.Source.Mistake("a gate is one cell wide");
        var gate = placement.Build($"{Gate}-gate");
        placement.FitSliding(gate);
        var extent = placement.Plan.Extent;
        gate.FindBelow("touch")!.Get<Collider>().Box =
            new Box(extent.Min - new Vector2(TouchReach, 0), extent.Max + new Vector2(TouchReach, 0));
        var frame = placement.BuildBeside("gate-frame");
        frame.All<SlidingTiles>().First().Area = placement.Plan.Extent;
        frame.FindBelow("winch")!.LocalPosition = new Vector3(0, placement.Plan.Area.Height, 0);
    }
}
