namespace Cinderwake.Content;

/// <summary>A freezing area over the line's cells: <c>{freezing: , at: [4, 3], size: [12, 6]}</c>.</summary>
public sealed class FreezingKind : IObjectKind
{
    /// <summary>The key that begins its line, which takes no value.</summary>
    public Entry? Freezing { get; init; }

    public bool Lasts => false;

    public void Make(Placement placement)
    {
        var (zone, extent, cells) = (placement.Build("freezing-zone"), placement.Plan.Extent, placement.Plan.Cells);
        placement.AddHeroArea(zone);
        zone.All<SlidingTiles>().First().Area = extent;

        // The template's rates are those of a single cell.
        foreach (var frost in zone.All<Emitter>())
        {
            frost.Node.LocalPosition = extent.Centre.WithZ();
            frost.Area = extent.Size;
            frost.Rate *= cells.Width * cells.Height;
        }
    }
}
