using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The climbs of the road, held to the rooms' guide: a jump that falls short costs a step, not the climb.</summary>
public sealed class ClimbTests
{
    /// <summary>Cells: how high a step of a climb may stand, climbed by a full jump or by the double jump. A short jump may cost
    /// two steps at most; the first steps up from a room's foot may fall back to it.</summary>
    private const int FullJump = 3, DoubleJump = 6;

    private static readonly ContentLibrary Content = new Rehearsal().Content;

    [Theory]
    [InlineData("fortress", "ascent", FullJump)]
    [InlineData("fortress", "tower", FullJump)]
    [InlineData("fortress", "hall", FullJump)]
    [InlineData("fortress", "lookout", FullJump)]
    [InlineData("city", "yard", FullJump)]
    [InlineData("city", "crypt", FullJump)]
    [InlineData("city", "cathedral", FullJump)]
    [InlineData("city", "tower", FullJump)]
    [InlineData("swamp", "nest", FullJump)]
    [InlineData("swamp", "shrine", FullJump)]
    [InlineData("mountains", "gorge", FullJump)]
    [InlineData("bridge", "pier", FullJump)]
    [InlineData("mountains", "cliffs", DoubleJump)]
    [InlineData("bridge", "underdeck", DoubleJump)]
    [InlineData("cave", "chimney", DoubleJump)]
    [InlineData("cave", "charnel", FullJump)]
    [InlineData("cave", "hall", FullJump)]
    public void AJumpThatFallsShortInAClimbLandsAStepOrTwoLower(string location, string room, int step)
    {
        var grid = Content.Locations[location].Rooms.Single(plan => plan.Name == room).Grid;
        var foot = grid.Cells.Where(cell => grid.IsStandable(cell.X, cell.Y)).Min(cell => cell.Y);
        var longestFall = 2 * step;
        var falls = Enumerable.Range(foot + longestFall + 1, Math.Max(grid.Height - foot - longestFall - 1, 0))
            .SelectMany(y => grid.Runs(grid.IsStandable, y).SelectMany(run => new[] { (X: run.Left - 1, Way: -1), (X: run.Right, Way: 1) })
                .Where(edge => CanStepOff(grid, edge.X, y) && LeadsUp(grid, edge.X, y, edge.Way, step))
                .Select(edge => (Column: edge.X, From: y, To: Landing(grid, edge.X, y))))
            .Where(fall => fall.From - fall.To > longestFall);
        Assert.Empty(falls);
    }

    /// <summary>
    /// Open for a hero's height beside the ledge, as far as the grid alone tells: a placed floor, such as a kick platform,
    /// counts as one.
    /// </summary>
    private static bool CanStepOff(RoomGrid grid, int x, int y) => x >= 0 && x < grid.Width
        && !grid.IsFloor(x, y) && !grid.IsFloor(x, y + 1) && !char.IsAsciiLetterOrDigit(grid[x, y - 1]);

    /// <summary>A jump rises through this gap to a higher ledge beyond it, so that the gap is where a short jump falls.</summary>
    private static bool LeadsUp(RoomGrid grid, int x, int y, int way, int step) =>
        Enumerable.Range(1, step).Any(up => Enumerable.Range(y, up + 2).All(row => !grid.IsFloor(x, row))
            && Enumerable.Range(1, 3).Any(across => grid.IsStandable(x + (way * across), y + up)));

    private static int Landing(RoomGrid grid, int x, int y)
    {
        while (y > 0 && !grid.IsFloor(x, y - 1)) y--;
        return y;
    }
}
