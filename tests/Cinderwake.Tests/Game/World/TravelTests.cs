/*
 * Walks a hero through a running game and checks where he ends up, what the store holds and which
 * texts and buttons are shown. A test starts a game, moves him with GoTo or Teleport, answers with
 * a key, lets time pass with Run and then asserts. The order matters, because a waystone or room
 * has to be visited before the game can lead back to it or draw it. No game is shared between
 * tests; one test plays in two tiny locations that TwoLocations writes to a scratch folder.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class TravelTests
{
    [Fact]
    public void AnExitHasTheDestinationOnDiskAtOnceAndLoadsItAfterTheConfirmation()
    {
        // Disposal runs in reverse order, so the save folder is let go before the directory under
        // it is deleted.
        using var scratch = new ScratchFolder();
        using var folder = new SaveFolder(scratch.Root);
        var game = Wayfaring.Launch(folder);
        // Kept to compare by reference: while the game still holds this very scene, the exit has
        // loaded nothing.
        var left = game.Scene;
        game.GoTo("shrines/road").Run(2);

        // A second store over the same folder shows what has been written there, not what the
        // running game merely remembers.
        var onDisk = new Store(folder);
        Assert.Equal((100, 0), (onDisk.GetInt(Keys.SceneNumber), onDisk.GetInt(Keys.PointNumber)));
        Assert.True(onDisk.Has(Keys.OpenPath(game.Placed("shrines/road").Key)));
        Assert.Same(left, game.Scene);
        var hints = game.Content.Texts.Names.Where(name => name.StartsWith("hint-")).Select(name => game.Content.Texts[name].En);
        Assert.Single(game.Runtime.TextsShown().Intersect(hints));

        game.Tap(Key.Enter);
        game.Run(1.5f);
        game.AssertStandsAt("yard/start");
        Assert.True(game.IsInPlayersHands());
    }

    [Fact]
    public void TheHeroArrivesByAnExitClearOfItAndAtTheFirstPointForAnUnknownNumber()
    {
        // The stored point number alone decides where he arrives: 120 puts him in the shrines,
        // facing left, while 77 below matches no point and falls back to yard/start.
        var byExit = new Rehearsal { Store = { [Keys.PointNumber] = 120 } }.Start();
        byExit.Run(1);
        Assert.True(byExit.IsInPlayersHands() && byExit.Hero.RotateLeft);
        Assert.Equal("shrines", byExit.CurrentRoom.Name);

        new Rehearsal { Store = { [Keys.PointNumber] = 77 } }.Start().AssertStandsAt("yard/start");
    }

    [Fact]
    public void ExitsPairUpBetweenLocationsAndAWaystoneLeadsBackToOneThatWasFound()
    {
        using var scratch = new ScratchFolder();
        var game = new Rehearsal { Content = TwoLocations(scratch), Location = "third" }.Start();
        game.GoTo("road/stone").Answer(Key.E);
        // The fourth location has not been visited yet, so the only place on offer is the one he
        // stands in.
        Assert.Equal(["place-3", "save-offer", "ui-close"], game.Runtime.ButtonsInReach().Select(button => button.Node.Name));

        game.Answer(Key.Escape);
        game.GoTo("road/way").Answer(Key.Enter);
        game.Run(1);
        Assert.Equal(4, game.Scene.Index);
        // The exit is in the last column, so a positive distance means he stands to its left,
        // inside the room. Under 12 units he would be too close to it.
        Assert.InRange(game.Placed("road/way").Position.X - game.Hero.Node.X, 12, 20);

        game.GoTo("road/stone").Teleport(scene: 3);
        game.AssertStandsAt("road/stone");
        // Both locations have the same room with a stone at the same spot, so his position cannot
        // tell them apart; the name on the map can.
        game.Answer(Key.Tab);
        Assert.Contains("Stone mountains", game.Runtime.TextsShown());
    }

    /// <summary>The stone is 16 units wide: a hero a stride or two beside it is offered it, and one farther off is not.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-12, true)]
    [InlineData(12, true)]
    [InlineData(-18, false)]
    [InlineData(18, false)]
    public void AWaystoneIsOfferedToAHeroWhoStandsBesideIt(float apart, bool offered)
    {
        var game = new Rehearsal().Start().GoTo("shrines/waystone");
        // The shift counts from where GoTo left him. Half the stone is 8 units, so 12 puts him 4
        // beyond its edge and 18 puts him 10 beyond it.
        game.Hero.Node.Teleport(game.Hero.Node.Position + new Vector3(apart, 0, 0));
        game.Run(0.5f);
        Assert.Equal(offered, game.Runtime.ButtonsInReach().Any(button => button.Node.Name == "teleport-offer"));
        if (!offered) return;

        game.Answer(Key.E);
        Assert.Contains("save-offer", game.Runtime.ButtonsInReach().Select(button => button.Node.Name));
    }

    [Fact]
    public void TheLastWaystoneLeadsBackToTheFortressWhereTheKickDownOpensTheVault()
    {
        var game = new Rehearsal { Location = "fortress", Room = "courtyard", Store = { [Keys.HeroSkill(Ability.KickDown)] = 1 } }.Start();
        game.GoTo("courtyard/waystone").Answer(Key.E);
        game.Click("save-offer");
        game.Runtime.LoadScene(2);
        game.Run(0.5f);

        // Two waystones of this location are visited. He leaves from the far gate, yet the last
        // assertion expects the journey back to end at the yard's.
        game.GoTo("yard/waystone");
        game.GoTo("far-gate/waystone").TalkThrough().Teleport(scene: 1);
        game.AssertStandsAt("courtyard/waystone");
        // He starts 12 units above the boards, so that there is air for a kick down.
        game.Hero.Node.Teleport(game.Placed("courtyard/boards").Position.WithZ() + new Vector3(0, 12, 0));
        game.Run(0.1f);
        // The kick needs S held while Space is pressed, so S is released only after the answer.
        game.Input.Press(Key.S);
        game.Answer(Key.Space);
        game.Input.Release(Key.S);
        game.Run(1);
        Assert.True(game.Hero.Node.Y < game.Placed("courtyard/boards").Position.Y);

        game.GoTo("courtyard/waystone").Teleport(scene: 2);
        game.AssertStandsAt("yard/waystone");
    }

    [Fact]
    public void EachRoomAddsItsShareOfTheMapOnceAndTheSharesMakeAHundred()
    {
        var game = new Rehearsal().Start();
        var (location, plan) = (game.Kit.Get<Location>(), game.Kit.Get<LocationPlan>());
        // The shrines are entered twice and the yard once. Two drawings and two shares are
        // expected, so with 10 rooms the map would stand at 20 percent, not 30.
        game.GoTo("shrines/brazier").GoTo("yard/start").GoTo("shrines/brazier").Answer(Key.Tab);
        Assert.Contains("You are here", game.Runtime.TextsShown());
        Assert.Equal(2, game.Find("map-panel").All<InkDrawing>().Count(drawing => drawing.IsShown));
        Assert.Equal(200f / plan.Rooms.Count, game.Kit.Get<LocationMap>().percentOpenMap, 0.01f);

        game.Answer(Key.Escape);
        Assert.True(game.IsInPlayersHands());
        // This includes the two rooms already found; if they counted again, the sum would pass
        // 100.
        foreach (var room in location.Rooms) room.Node.Get<saveMaps>().Discover();
        game.Answer(Key.Tab);
        Assert.Contains("100%", game.Runtime.TextsShown());
    }

    /// <summary>The game's content with two one-room locations, which lead to each other, in place of its own.</summary>
    private static ContentLibrary TwoLocations(ScratchFolder scratch)
    {
        scratch.CopyContentWithoutLocations();
        // Eleven open rows and a floor, 20 cells wide. The rows carry their own two spaces because
        // the indentation of the raw string below is not added to inserted text, and YAML needs
        // them under the grid key.
        var grid = string.Concat(Enumerable.Repeat("  ....................\n", 11)) + "  ####################";
        // Each location's exit holds the other's scene number, 3 to 4 and 4 to 3, which makes them
        // a pair.
        foreach (var (name, scene, other) in new[] { ("third", 3, 4), ("fourth", 4, 3) })
        {
            scratch.Write($"locations/{name}/location.yaml", $"{{scene: {scene}, name: location-{scene}, theme: fortress}}");
            scratch.Write($"locations/{name}/rooms/road.yaml", $$"""
                at: [0, 0]
                grid: |
                {{grid}}
                objects:
                  start: {arrival: 0, at: [2, 1]}
                  stone: {teleport: waystone, at: [8, 1]}
                  way: {exit: {{other}}, at: [19, 1], size: [1, 3]}
                """);
        }

        return scratch.AsContent();
    }
}
