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

    [Theory]
    [InlineData("bar: {gate: door, at: G}, lever: {lever: bar, at: L}", "")]
    [InlineData("bar: {gate: door, at: G}", "'stone' cannot be reached even with every ability")]
    [InlineData("bar: {elemental-wall: ice, at: G}", "'stone' cannot be reached with the abilities learned by then")]
    [InlineData("altar: {ability: kick-down, at: a}", "no way back to a save point")]
    public void ALocationMustBePassableWithWhatTheHeroHasAndHoldNoTrap(string objects, string mistake)
    {
        using var scratch = new ScratchFolder();
        scratch.CopyContentWithoutLocations();
        scratch.Write("locations/trial/location.yaml", "{scene: 1, name: location-1, theme: fortress}");
        scratch.Write("locations/trial/rooms/hall.yaml", $$"""
            at: [0, 0]
            grid: |
            {{Grid}}
            objects: {start: {arrival: 0, at: S}, stone: {teleport: waystone, at: T}, floor: {kick-platform: , at: K}, {{objects}} }
            """);

        var findings = new Findings();
        new ReachCheck().Run(scratch.AsContent(), findings);

        if (mistake == "") Assert.Empty(findings.Mistakes);
        else Assert.Contains(findings.Mistakes, found => found.Contains(mistake));
    }

    /// <summary>The waystone stands on a cliff too high to jump; the pillar P beside it rises only when a stone is struck.</summary>
    [Theory]
    [InlineData("stone-switch: {stone-switch: hall/step, at: k}, ", "")]
    [InlineData("", "'stone' cannot be reached")]
    public void AStruckStoneRaisesItsPillarAsGroundToClimb(string stone, string mistake)
    {
        using var scratch = new ScratchFolder();
        scratch.CopyContentWithoutLocations();
        scratch.Write("locations/trial/location.yaml", "{scene: 1, name: location-1, theme: fortress}");
        scratch.Write("locations/trial/rooms/hall.yaml", $$"""
            at: [0, 0]
            grid: |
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
            objects: {start: {arrival: 0, at: S}, stone: {teleport: waystone, at: T}, step: {pillar: , at: P}, {{stone}} }
            """);

        var findings = new Findings();
        new ReachCheck().Run(scratch.AsContent(), findings);

        if (mistake == "") Assert.DoesNotContain(findings.Mistakes, found => found.Contains("cannot be reached"));
        else Assert.Contains(findings.Mistakes, found => found.Contains(mistake));
    }
}
