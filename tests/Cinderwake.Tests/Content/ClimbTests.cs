using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The climbs of the road, held to the rooms' guide: a jump that falls short costs a step, not the climb.</summary>
public sealed class ClimbTests
{
    /// <summary>Cells: two steps of a climb. The first steps up from a room's foot may fall back to it.</summary>
    private const int LongestFall = 6;

    private static readonly ContentLibrary Content = new Rehearsal().Content;

    [Theory]
    [InlineData("fortress", "ascent")]
    [InlineData("fortress", "tower")]
    [InlineData("fortress", "hall")]
    [InlineData("fortress", "lookout")]
    [InlineData("city", "yard")]
    [InlineData("city", "crypt")]
    [InlineData("city", "cathedral")]
    [InlineData("city", "tower")]
    [InlineData("swamp", "nest")]
    [InlineData("swamp", "shrine")]
    [InlineData("mountains", "gorge")]
    [InlineData("bridge", "pier")]
    public void AJumpThatFallsShortInAClimbLandsAStepOrTwoLower(string location, string room)
    {
        var grid = Content.Locations[location].Rooms.Single(plan => plan.Name == room).Grid;
        var foot = grid.Cells.Where(cell => grid.IsStandable(cell.X, cell.Y)).Min(cell => cell.Y);
        var falls = Enumerable.Range(foot + LongestFall + 1, Math.Max(grid.Height - foot - LongestFall - 1, 0))
            .SelectMany(y => grid.Runs(grid.IsStandable, y).SelectMany(run => new[] { (X: run.Left - 1, Way: -1), (X: run.Right, Way: 1) })
                .Where(edge => CanStepOff(grid, edge.X, y) && LeadsUp(grid, edge.X, y, edge.Way))
                .Select(edge => (Column: edge.X, From: y, To: Landing(grid, edge.X, y))))
            .Where(fall => fall.From - fall.To > LongestFall);
        Assert.Empty(falls);
    }

    /// <summary>
    /// Open for a hero's height beside the ledge, as far as the grid alone tells: a placed floor, such as a kick platform,
    /// counts as one.
    /// </summary>
    private static bool CanStepOff(RoomGrid grid, int x, int y) => x >= 0 && x < grid.Width
        && !grid.IsFloor(x, y) && !grid.IsFloor(x, y + 1) && !char.IsAsciiLetterOrDigit(grid[x, y - 1]);

    /// <summary>A jump rises through this gap to a higher ledge beyond it, so that the gap is where a short jump falls.</summary>
    private static bool LeadsUp(RoomGrid grid, int x, int y, int way) =>
        Enumerable.Range(1, 3).Any(up => Enumerable.Range(y, up + 2).All(row => !grid.IsFloor(x, row))
            && Enumerable.Range(1, 3).Any(across => grid.IsStandable(x + (way * across), y + up)));

    private static int Landing(RoomGrid grid, int x, int y)
    {
        while (y > 0 && !grid.IsFloor(x, y - 1)) y--;
        return y;
    }
}
