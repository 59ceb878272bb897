namespace Cinderwake.Content;

/// <summary>A gate, one cell wide and as high as its cells, that a lever raises: <c>{gate: portcullis, at: G}</c>.</summary>
public sealed class GateKind : IObjectKind
{
    /// <summary>Its look.</summary>
    public required string Gate { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        if (placement.Plan.Cells.Width != 1) throw placement.Plan.Source.Mistake("a gate is one cell wide");
        placement.FitSliding(placement.Build($"{Gate}-gate"));
        var frame = placement.BuildBeside("gate-frame");
        frame.All<SlidingTiles>().First().Area = placement.Plan.Extent;
        frame.FindBelow("winch")!.LocalPosition = new Vector3(0, placement.Plan.Area.Height, 0);
    }
}
