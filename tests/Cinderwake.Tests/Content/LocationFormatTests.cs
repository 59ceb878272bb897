/*
 * Writes small rooms into a scratch copy of the content, then either plays them in a Rehearsal or
 * runs the checks over them and reads the mistakes. The constructor lays down the location, and a
 * test must write its rooms before it loads the content. WriteRoom gives the rooms one fixed
 * layout, which is why the expected messages can name exact lines. The west room begins at column
 * 0 and the east at 20, so rooms of 20 cells meet where their doors face each other.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>A location of two bare rooms, added to a copy of the game's content.</summary>
public sealed class LocationFormatTests : IDisposable
{
    /// <summary>
    /// Its 20 cells set the width of a room: a given row of another length is a mistake, and the
    /// east room's left edge counts on it.
    /// </summary>
    private const string Open = "....................";
    private const string EastDoor = "gate: {door: east, at: E}";
    private const string WestDoor = "gate: {door: west, at: W}";

    private readonly ScratchFolder folder = new();

    public LocationFormatTests()
    {
        folder.CopyContentWithoutLocations();
        folder.Write("locations/trial/location.yaml", "{scene: 101, name: location-1, theme: fortress}");
    }

    [Fact]
    public void WhatLastsRestoresItselfInEveryRoomAndKeepsWhatItLinksTo()
    {
        // The letter b stands twice in the row, so the one entry makes lamps-1 and lamps-2. The
        // switch in the other room links to the second alone.
        WriteRoom("west", 0, "..a...b...b........E", EastDoor, "start: {arrival: 0, at: a}", "lamps: {template: prop-light, at: b}");
        WriteRoom("east", 20, "W.....c.............", WestDoor, "start: {arrival: 3, at: c}",
            "switch: {area: any, at: c, lasts: true, activePlotObjects: {plotName: lit, objects: [west/lamps-2], offObjects: true}}");

        // The stored flag is the switch's own plot name. Point number 7 matches neither arrival, 0
        // nor 3, and the game still has to begin in the west room.
        var game = new Rehearsal { Content = folder.AsContent(), Location = "trial", Store = { ["lit"] = 1, [Keys.PointNumber] = 7 } };
        game.Start();
        var (passing, kept) = (game.Find("lamps-1"), game.Find("lamps-2"));
        Assert.Equal("west", game.CurrentRoom.Name);
        Assert.False(kept.Active);
        // The lamp is already out while the switch lies in a room that is not live, so a lasting
        // object must be restored without its room being entered.
        Assert.False(game.Find("switch").IsActiveInTree);

        game.Input.Press(Key.Right);
        Assert.True(game.RunUntil(() => game.CurrentRoom.Name == "east"));
        // Both lamps belong to the room just left; the link from a lasting object is all that sets
        // the kept one apart.
        Assert.True(passing.IsDestroyed);
        Assert.False(kept.IsDestroyed);
    }

    [Theory]
    [InlineData("unrelated", true)]
    [InlineData("trial.east.omen", false)]
    public void ADoorShowsItsPlotObjectUnlessTheFlagIsStored(string stored, bool shown)
    {
        WriteRoom("west", 0, "...............a...E", "gate: {door: east, at: E, shows: east/omen}", "start: {arrival: 0, at: a}");
        // The omen is written inactive, so nothing but the door can make it show. Its stored key
        // is made of location, room and object.
        WriteRoom("east", 20, "W.....c.............", WestDoor, "omen: {template: prop-light, at: c, active: false}");
        var game = new Rehearsal { Content = folder.AsContent(), Location = "trial", Store = { [stored] = 1 } }.Start();

        game.Hold(Key.Right, 1.2f);

        Assert.Equal("east", game.CurrentRoom.Name);
        Assert.Equal(shown, game.Find("omen").Active);
    }

    [Theory]
    [InlineData("W...................", "west.yaml:16: 'east' needs a door 'gate'")]
    [InlineData("...................W", "west.yaml:16: its twin in 'east' is not on the facing edge", WestDoor)]
    [InlineData("....W...............", "east.yaml:16: a door lies along an edge", WestDoor)]
    [InlineData("W^^^^^^^^^^^^^^^^^^^", "east.yaml:16: there is no free ground", WestDoor)]
    [InlineData("W..................", "east.yaml:13: this row has 19 cells", WestDoor)]
    [InlineData("W...................", "east.yaml:17: the grid has no place for 'lost'", WestDoor, "lost: {prop: hay, at: q}")]
    [InlineData("W...................", "east.yaml:17: unknown key 'hue'", WestDoor, "hay: {prop: hay, at: [4, 1], hue: red}")]
    [InlineData("W....a..............", "the point number 0 is taken", WestDoor, "start: {arrival: 0, at: a}")]
    [InlineData("Wa..................", "east.yaml:17: the hero arrives here", WestDoor, "start: {arrival: 1, at: a}")]
    [InlineData("W..a................", "east.yaml:17: the hero arrives here", WestDoor, "start: {arrival: 1, at: a}")]
    [InlineData("W...h...h...........", "the key 'trial.east.hay-1' is taken", WestDoor,
        "hay: {prop: hay, at: h}", "hay-1: {prop: hay, at: [9, 1]}")]
    public void AMistakeIsNamedWithItsLine(string row, string expected, params string[] objects)
    {
        WriteRoom("west", 0, "..a................E", EastDoor, "start: {arrival: 0, at: a}");
        WriteRoom("east", 20, row, objects);
        // One matching mistake is enough, as a single slip may be reported in more than one way.
        Assert.Contains(Mistakes(), mistake => mistake.Contains(expected));
    }

    /// <summary>
    /// The block ### fills columns 7 to 9 and, as the row is written twice, stands 2 high. The
    /// enemy can be caught on either side of it, at column 6 or 10, so it needs a hop at both: with
    /// the one at 10 alone, the mistake moves to 6.
    /// </summary>
    [Theory]
    [InlineData("east.yaml:17: it can be caught below a step 2 high at [10, 1]")]
    [InlineData("east.yaml:17: it can be caught below a step 2 high at [6, 1]", "step: {hop: 2, at: [10, 1]}")]
    [InlineData(null, "step: {hop: 2, at: [[6, 1], [10, 1]]}")]
    public void AnEnemyThatTheHeroCanStrikeFromAStepHopsUpIt(string? expected, params string[] hops)
    {
        WriteRoom("west", 0, "..a................E", EastDoor, "start: {arrival: 0, at: a}");
        WriteRoom("east", 20, "W......###g.........", [WestDoor, "foe: {enemy: ghoul, at: g}", .. hops]);
        var mistakes = Mistakes();
        if (expected is null) Assert.Empty(mistakes);
        else Assert.Contains(expected, Assert.Single(mistakes));
    }

    /// <summary>Furniture on the floor looks like footing unless it stands back; one hanging, or a light, keeps its colours.</summary>
    [Fact]
    public void AStillPropThatStandsOnAFloorIsWashedTowardTheFog()
    {
        // At height 1 the crates rest on the floor, while the web at height 2 hangs clear of it.
        // The third prop opts out with recede, and the last is on the backdrop layer, so the fog's
        // colour is due to the first alone.
        WriteRoom("west", 0, "..a.................", "start: {arrival: 0, at: a}", "crates: {prop: crates, at: [5, 1]}",
            "web: {prop: web, at: [9, 2]}", "lit: {prop: crates, at: [13, 1], recede: false}",
            "far: {prop: crates, at: [17, 1], layer: backdrop}");
        var game = new Rehearsal { Content = folder.AsContent(), Location = "trial" }.Start();

        var fog = game.Kit.Get<LocationPlan>().Rooms[0].Theme.Fog;
        // With a clear fog a washed prop could look the same as an unwashed one, and the
        // comparison below would prove little.
        Assert.True(fog.A > 0);
        var washes = new[] { "crates", "web", "lit", "far" }.Select(name => game.Find(name).Get<Sprite>().Wash);
        Assert.Equal([fog, default, default, default], washes);
    }

    /// <summary>A prop that burns is made from a template; its body stands back as a still one's does, on a floor only.</summary>
    [Fact]
    public void APropMadeFromATemplateStandsBackAsAStillOneDoes()
    {
        WriteRoom("west", 0, "..a.................", "start: {arrival: 0, at: a}", "pot: {prop: cauldron, at: [5, 1]}",
            "shelf: {prop: candles, at: [9, 4]}", "lit: {prop: cauldron, at: [13, 1], recede: false}");
        var game = new Rehearsal { Content = folder.AsContent(), Location = "trial" }.Start();

        var fog = game.Kit.Get<LocationPlan>().Rooms[0].Theme.Fog;
        // A template may hold several sprites. Taking the distinct washes and expecting just one
        // value demands that they all agree.
        var washes = new[] { "pot", "shelf", "lit" }.Select(name => game.Find(name).All<Sprite>().Select(sprite => sprite.Wash).Distinct());
        Assert.Equal([[fog], [default], [default]], washes);
    }

    [Fact]
    public void APitNeedsAFloor()
    {
        var path = WriteRoom("west", 0, "..a.................", "start: {arrival: 0, at: a}");
        // The room must be clean before the edit, so that the mistake found afterwards can come
        // from the pit alone.
        Assert.Empty(Mistakes());

        // The floor is the one row that ends in ###, so this turns its cell at column 17 into a
        // pit and keeps the row 20 wide. The next call to Mistakes loads the content anew and sees
        // the change.
        File.WriteAllText(path, File.ReadAllText(path).Replace("###\n", "^##\n"));
        Assert.EndsWith("west.yaml:14: a pit needs a solid floor", Assert.Single(Mistakes()));
    }

    /// <summary>A pickup gives one of a consumable whatever it is told, so a chest that promises two is a mistake.</summary>
    [Fact]
    public void AChestCannotPromiseMoreThanOneOfAConsumable()
    {
        WriteRoom("west", 0, "..a................E", EastDoor, "start: {arrival: 0, at: a}");
        WriteRoom("east", 20, "W...c...............", WestDoor, "box: {chest: [weak-heal-rune:2, old-bone:2], at: c}");
        var findings = new Findings();
        // Mistakes does not run this check, so the test runs it by itself.
        new Cinderwake.Workbench.SceneCheck().Run(folder.AsContent(), findings);
        Assert.Contains(findings.Mistakes, mistake => mistake.Contains("east.yaml:17: a chest gives one of a consumable"));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Both checks report into one new list, so a test that expects a single mistake, or none,
    /// holds for the two together.
    /// </summary>
    private IReadOnlyList<string> Mistakes()
    {
        var findings = new Findings();
        var content = folder.AsContent();
        new LocationCheck().Run(content, findings);
        new StepCheck().Run(content, findings);
        return findings.Mistakes;
    }

    /// <summary>Open air, the given row twice, and a floor; the objects begin on line 16.</summary>
    private string WriteRoom(string name, int left, string row, params string[] objects)
    {
        string[] grid = [.. Enumerable.Repeat(Open, 9), row, row, Open.Replace('.', '#')];
        string[] lines = [$"at: [{left}, 0]", "grid: |", .. grid.Select(Indented), "objects:", .. objects.Select(Indented)];
        return folder.Write($"locations/trial/rooms/{name}.yaml", string.Join('\n', lines));

        static string Indented(string line) => "  " + line;
    }
}
