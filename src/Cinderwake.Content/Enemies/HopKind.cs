namespace Cinderwake.Content;

/// <summary>The foot of a ledge so many cells high, up which chasing enemies hop: <c>{hop: 2, at: h}</c>.</summary>
public sealed class HopKind : IObjectKind
{
    /// <summary>What a walker's body falls by, in units a second squared.</summary>
    private const float Gravity = Body.Gravity * 13;

    public required float Hop { get; init; }

    public bool Lasts => false;

    public void Make(Placement placement)
    {
        var node = placement.NewNode();
        placement.AddHeroArea(node).Meets = [Tags.Enemy];

        // The push lasts until the feet leave the area, so its height is what they have to spare at the top.
        node.Add(new EnemyJump { jump = MathF.Sqrt(2 * Gravity * Hop * RoomGrid.CellSize) });
    }
}
