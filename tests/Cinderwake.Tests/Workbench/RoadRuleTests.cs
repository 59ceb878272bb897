/*
 * Breaks one content rule at a time in a small trial location and checks that the matching check
 * names the mistake, mostly with file and line. The constructor writes the location and its route,
 * WriteRoom then writes the hall, and Mistakes runs a check over the folder as it is on disk.
 * WriteRoom therefore has to come before Mistakes. A new instance serves each case, and Dispose
 * deletes its folder.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The rules of the content check, each broken in a first location of one room.</summary>
public sealed class RoadRuleTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public RoadRuleTests()
    {
        folder.CopyContentWithoutLocations();
        folder.Write("locations/trial/location.yaml", "{scene: 1, name: location-1, theme: fortress}");
        // The second stop is missing on purpose, as WriteRoom names its object 'thing'; the
        // RouteCheck case relies on that.
        folder.Write("locations/trial/route.yaml", "- hall/start\n- hall/hoard");
    }

    [Theory]
    [InlineData(typeof(ShapeCheck), "{prop: hay, at: x}", "location.yaml:1: a location has 10 to 14 rooms, not 1")]
    [InlineData(typeof(ShapeCheck), "{boss: champ, at: x}", "hall.yaml:8: a boss needs a save point")]
    [InlineData(typeof(RouteCheck), "{prop: hay, at: x}", "route.yaml:2: there is no 'hall/hoard'")]
    [InlineData(typeof(LocationCheck), "{area: hero, at: [5, 2], DeathZone: {}}", "hall.yaml:8: a death zone needs a floor")]
    [InlineData(typeof(SavedStateCheck), "{area: hero, at: x, PlotObject: {}}", "hall.yaml:8: a save writes 'thing'")]
    [InlineData(typeof(SavedStateCheck), "{area: hero, at: x, lasts: true, PlotObject: {plotName: old-bone}}",
        "hall.yaml:8: the key 'old-bone' is taken")]
    public void ABrokenRuleIsNamedWithItsLine(Type check, string line, string expected)
    {
        WriteRoom(line);
        Assert.Contains(Mistakes((IContentCheck)Activator.CreateInstance(check)!), mistake => mistake.Contains(expected));
    }

    [Theory]
    [InlineData(81, 12, true)]
    [InlineData(20, 46, true)]
    [InlineData(80, 45, false)]
    public void ARoomIsAtMostFourScreensEachWay(int wide, int high, bool tooBig)
    {
        // Two rows are taken off for the one with the start and for the floor, so the total is
        // exactly the height asked for. The limit of 80 by 45 cells passes; 81 across or 46 high
        // does not.
        string[] rows = [.. Enumerable.Repeat(new string('.', wide), high - 2), ".S" + new string('.', wide - 2), new string('#', wide)];
        // These rows have no x mark, so the prop gets its place in numbers.
        WriteRoom("{prop: hay, at: [3, 1]}", rows);
        var named = Mistakes(new ShapeCheck()).Any(mistake => mistake.Contains("hall.yaml:1: a room is at most 4 screens across and 4 high"));
        Assert.Equal(tooBig, named);
    }

    [Theory]
    [InlineData("{chest: robber-cap, at: x}", "'robber-cap'", "'ghoul-claw'")]
    [InlineData("{enemy: ghoul, at: x}", "'ghoul-claw'", "'robber-cap'")]
    public void ALocationMustGiveWhatTheCatalogueSaysItDoes(string line, string given, string lacking)
    {
        WriteRoom(line);
        // The room gives one of two items, so the other must be reported and the given one must
        // not.
        var mistakes = Mistakes(new FindableCheck());
        Assert.Contains(mistakes, mistake => mistake.Contains(lacking));
        Assert.DoesNotContain(mistakes, mistake => mistake.Contains(given));
    }

    [Fact]
    public void WhateverIsSpawnedMustEnd()
    {
        // EndingCheck starts a game without naming a location, and that game needs the workshop.
        // Its rooms were copied already; only this file was left out.
        folder.Write("locations/workshop/location.yaml", ContentFolder.Locate().Text("locations/workshop/location.yaml"));
        WriteRoom("{prop: hay, at: x}");
        folder.Write("locations/trial/templates.yaml", """
            sling-stone: {like: _enemy-missile, EnemyDamage: {destroyEffect: lasting-light}}
            lasting-light: {Glow: {radius: 3}}
            """);

        // The stone spawns the light when it is destroyed, and the light has nothing to end it.
        // Assert.Single also proves that the stone itself does end.
        Assert.Contains("trial/templates.yaml:2: 'lasting-light' is still there", Assert.Single(Mistakes(new EndingCheck())));
    }

    [Theory]
    [InlineData("fire-sword-rune", false)]
    [InlineData("rune-pistol", false)]
    [InlineData("robber-cap", true)]
    public void AGhostWaitsForAWayToHurtIt(string hoard, bool named)
    {
        // The hall's chest is the route's first stop, and a ghost waits in the room beyond.
        WriteRoom($"{{chest: {hoard}, at: x}}", ["........", ".S.x...E", "########"], "  east: {door: crypt, at: E}");
        folder.Write("locations/trial/templates.yaml", "spook: {like: ghoul, Ghost: {}}");
        // This replaces the constructor's route, so that the chest comes before the ghost.
        folder.Write("locations/trial/route.yaml", "- hall/thing\n- crypt/spook");
        folder.Write("locations/trial/rooms/crypt.yaml", """
            at: [8, 0]
            grid: |
              ........
              W...g...
              ########
            objects:
              west: {door: hall, at: W}
              spook: {enemy: spook, at: g, face: left}
            """);

        var mistake = "crypt.yaml:8: 'spook' is a ghost, and the road has given no rune with skills or pistol by its room";
        Assert.Equal(named, Mistakes(new GhostCheck()).Any(found => found.Contains(mistake)));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Grid rows are indented here, but the extra lines are written as they are and must bring
    /// their own two spaces. They follow the tested object, so its line number stays put; a taller
    /// grid moves it down.
    /// </summary>
    private void WriteRoom(string line, string[]? grid = null, params string[] more)
    {
        string[] lines =
        [
            "at: [0, 0]", "grid: |", .. (grid ?? ["........", ".S.x....", "#####.##"]).Select(row => "  " + row),
            "objects:", "  start: {arrival: 0, at: S}", $"  thing: {line}", .. more,
        ];
        folder.Write("locations/trial/rooms/hall.yaml", string.Join('\n', lines));
    }

    private IReadOnlyList<string> Mistakes(IContentCheck check)
    {
        var findings = new Findings();
        check.Run(folder.AsContent(), findings);
        return findings.Mistakes;
    }
}
