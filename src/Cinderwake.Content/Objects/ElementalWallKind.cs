namespace Cinderwake.Content;

/// <summary>A wall for a rune skill to break, with a seal that shows which: <c>{elemental-wall: fire, level: 2, at: F}</c>.</summary>
public sealed class ElementalWallKind : IObjectKind
{
    private const int HighestLevel = 3;

    /// <summary>The seal of a tall wall stays near the hero's eyes.</summary>
    private const float HighestSeal = 8;

    public required ElementalWall.wallType ElementalWall { get; init; }

    public int Level { get; init; } = 1;

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        if (Level is < 1 or > HighestLevel) throw placement.Plan.Source.Mistake($"a wall's level is 1 to {HighestLevel}");
        var wall = placement.BuildBreakable<ElementalWall>($"{ElementalWall.ToString().ToLowerInvariant()}-barrier");
        wall.WallType = ElementalWall;
        wall.levelWall = Level;
        var seal = wall.Node.FindBelow("seal")!;
        seal.LocalPosition = new Vector3(0, MathF.Min(placement.Plan.Area.Height / 2, HighestSeal), 0);
        seal.FindBelow($"level-{Level}")!.Active = true;
    }
}
