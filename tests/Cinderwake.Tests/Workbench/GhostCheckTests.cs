/*
 * Checks that GhostCheck reports a ghost when the chest before it on the route gives nothing that
 * can hurt it. The constructor writes a trial location with the ghost's room, the test adds the
 * hall with the chest under trial, and the check then reads the folder as content. The test
 * framework makes a new instance for each row, so no row sees another's hall.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>A ghost two rooms along a first location, after a chest on its route.</summary>
public sealed class GhostCheckTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public GhostCheckTests()
    {
        folder.CopyContentWithoutLocations();
        folder.Write("locations/trial/location.yaml", "{scene: 1, name: location-1, theme: fortress}");
        folder.Write("locations/trial/templates.yaml", "spook: {like: ghoul, Ghost: {}}");
        // The route's order is what counts: the chest comes first, so its content is in hand at
        // the crypt.
        folder.Write("locations/trial/route.yaml", "- hall/hoard\n- crypt/spook");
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
    }

    [Theory]
    [InlineData("fire-sword-rune", false)]
    [InlineData("rune-pistol", false)]
    [InlineData("robber-cap", true)]
    public void AGhostWaitsForAWayToHurtIt(string hoard, bool named)
    {
        folder.Write("locations/trial/rooms/hall.yaml", $$"""
            at: [0, 0]
            grid: |
              ........
              .S.c...E
              ########
            objects:
              start: {arrival: 0, at: S}
              hoard: {chest: {{hoard}}, at: c}
              east: {door: crypt, at: E}
            """);
        var findings = new Findings();
        new GhostCheck().Run(folder.AsContent(), findings);

        var mistake = "crypt.yaml:8: 'spook' is a ghost, and the road has given no rune with skills or pistol by its room";
        // Comparing inside Assert.True lets a failure print the mistakes found.
        Assert.True(named == findings.Mistakes.Any(found => found.Contains(mistake)), string.Join("\n", findings.Mistakes));
    }

    public void Dispose() => folder.Dispose();
}
