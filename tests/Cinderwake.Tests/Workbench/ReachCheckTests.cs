using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public class ReachCheckTests
{
    /// <summary>The waystone stands on a wall beyond the place marked G; the shaft on the left is too deep to jump out of.</summary>
    private const string Grid = """
          ..................G.........
          ..................G.........
          ..................G.........
          ..................G......T..
          ..................G....#####
          ..................G....#####
          .........S..a..L..G....#####
          ###KKK######################
          ###...######################
          ###...######################
          ###...######################
          ###...######################
          ############################
        """;

    /// <summary>The waystone stands on a cliff too high to jump; the pillar P beside it rises only when a stone is struck.</summary>
    private const string Cliff = """
          ..............................
          ..............................
          ........................T.....
          ....................##########
          ....................##########
          ....................##########
          ..................PP##########
          ..................PP##########
          .........S...k....PP##########
          ##############################
          ##############################
        """;

    [Theory]
    [InlineData("bar: {gate: door, at: G}, lever: {lever: bar, at: L}", "")]
    [InlineData("bar: {gate: door, at: G}", "'stone' cannot be reached even with every ability")]
    [InlineData("bar: {elemental-wall: ice, at: G}", "'stone' cannot be reached with the abilities learned by then")]
    [InlineData("altar: {ability: kick-down, at: a}", "no way back to a save point")]
    public void ALocationMustBePassableWithWhatTheHeroHasAndHoldNoTrap(string objects, string mistake)
    {
        var mistakes = Mistakes(Grid, $"floor: {{kick-platform: , at: K}}, {objects}");
        if (mistake == "") Assert.Empty(mistakes);
        else Assert.Contains(mistakes, found => found.Contains(mistake));
    }

    [Theory]
    [InlineData("stone-switch: {stone-switch: hall/step, at: k}", "")]
    [InlineData("", "'stone' cannot be reached")]
    public void AStruckStoneRaisesItsPillarAsGroundToClimb(string stone, string mistake)
    {
        var mistakes = Mistakes(Cliff, $"step: {{pillar: , at: P}}, {stone}");
        if (mistake == "") Assert.DoesNotContain(mistakes, found => found.Contains("cannot be reached"));
        else Assert.Contains(mistakes, found => found.Contains(mistake));
    }

    /// <summary>What the check finds in a location of one room, which starts the game at S and has a waystone at T.</summary>
    private static IReadOnlyList<string> Mistakes(string grid, string objects)
    {
        using var scratch = new ScratchFolder();
        scratch.CopyContentWithoutLocations();
        scratch.Write("locations/trial/location.yaml", "{scene: 1, name: location-1, theme: fortress}");
        scratch.Write("locations/trial/rooms/hall.yaml", $$"""
            at: [0, 0]
            grid: |
            {{grid}}
            objects: {start: {arrival: 0, at: S}, stone: {teleport: waystone, at: T}, {{objects}} }
            """);

        var findings = new Findings();
        new ReachCheck().Run(scratch.AsContent(), findings);
        return findings.Mistakes;
    }
}
