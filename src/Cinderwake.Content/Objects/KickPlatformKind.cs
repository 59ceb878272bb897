namespace Cinderwake.Content;

/// <summary>A floor that the kick-down breaks, at the top of a row of cells: <c>{kick-platform: , at: K}</c>.</summary>
public sealed class KickPlatformKind : IObjectKind
{
    /// <summary>The key that begins its line, which takes no value.</summary>
    public Entry? KickPlatform { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        if (placement.Plan.Cells.Height != 1) throw placement.Plan.Source.Mistake("a kick-down platform is one row of cells");
        var solid = placement.BuildBreakable<kickDownPlatform>("kick-platform").Node.Get<Collider>();
        solid.Box = solid.Box with { Min = solid.Box.Min with { Y = solid.Box.Max.Y - RoomGrid.PlatformThickness } };
    }
}
