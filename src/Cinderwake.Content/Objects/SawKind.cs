namespace Cinderwake.Content;

/// <summary>A blade that wanders back and forth in the floor under a row of cells: <c>{saw: , at: s}</c>.</summary>
public sealed class SawKind : IObjectKind
{
    /// <summary>The key that begins its line, which takes no value.</summary>
    public Entry? Saw { get; init; }

    public bool Lasts => false;

    public void Make(Placement placement)
    {
        var (track, extent) = (placement.Build("saw-track"), placement.Plan.Extent);
        track.All<SlidingTiles>().First().Area = extent;
        track.FindBelow("left-end")!.LocalPosition = new Vector3(extent.Min.X, 0, 0);
        track.FindBelow("right-end")!.LocalPosition = new Vector3(extent.Max.X, 0, 0);
    }
}
