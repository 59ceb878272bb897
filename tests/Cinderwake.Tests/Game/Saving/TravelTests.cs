/*
 * Checks that exits, arrival points, waystones and the map take the hero where they should. Each
 * test starts a Rehearsal, moves the hero with the Wayfaring helpers and then judges by the scene
 * object, his position or the texts on screen. GoTo and Answer also run the game for half a second
 * per step, so panels have had time to open before the next key. A changed scene object is the
 * sign that a load took place.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class TravelTests
{
    [Fact]
    public void An_exit_has_the_destination_on_disk_at_once_and_loads_it_after_the_confirmation()
    {
        using var scratch = new ScratchFolder();
        using var folder = new SaveFolder(scratch.Root);
        var game = Wayfaring.Launch(folder);
        var left = game.Scene;
        game.GoTo("shrines/road").Run(2);

        // A second Store on the same folder reads what has been written there, so this does not
        // lean on the running game's memory. The scene must still be the old one at this point.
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
    public void The_hero_arrives_by_an_exit_clear_of_it_and_at_the_first_point_for_an_unknown_number()
    {
        var byExit = new Rehearsal { Store = { [Keys.PointNumber] = 120 } }.Start();
        byExit.Run(1);
        Assert.True(byExit.IsInPlayersHands() && byExit.Hero.RotateLeft);
        Assert.Equal("shrines", byExit.CurrentRoom.Name);

        // No point bears the number 77, so the hero must fall back to yard/start.
        new Rehearsal { Store = { [Keys.PointNumber] = 77 } }.Start().AssertStandsAt("yard/start");
    }

    [Fact]
    public void A_waystone_offers_only_what_has_been_found_and_leads_to_point_ten()
    {
        var game = new Rehearsal().Start().GoTo("shrines/waystone");
        var left = game.Scene;
        game.Answer(Key.E);
        Assert.Equal(["place-100", "save-offer", "ui-close"], game.Runtime.ButtonsInReach().Select(button => button.Node.Name));

        game.Click("place-100");
        game.Run(0.5f);
        game.Answer(Key.Enter);
        game.Run(1);
        // The waystone leads back to the place he already stands at, so his position alone would
        // prove nothing. Only a new scene object shows that he travelled.
        Assert.NotSame(left, game.Scene);
        game.AssertStandsAt("shrines/waystone");
    }

    [Fact]
    public void Each_room_adds_its_share_of_the_map_once_and_the_shares_make_a_hundred()
    {
        var game = new Rehearsal().Start();
        var (location, plan) = (game.Kit.Get<Location>(), game.Kit.Get<LocationPlan>());
        // The shrines are entered twice but may count once: two rooms at 100 / Rooms.Count each
        // make the 200 / Rooms.Count expected below.
        game.GoTo("shrines/brazier").GoTo("yard/start").GoTo("shrines/brazier").Answer(Key.Tab);
        Assert.Contains("You are here", game.Runtime.TextsShown());
        Assert.Equal(2, game.Find("map-panel").All<InkDrawing>().Count(drawing => drawing.IsShown));
        Assert.Equal(200f / plan.Rooms.Count, game.Kit.Get<LocationMap>().percentOpenMap, 0.01f);

        game.Answer(Key.Escape);
        Assert.True(game.IsInPlayersHands());
        // This also calls Discover on the two rooms already counted, so a total of 100% shows
        // again that no share is added twice.
        foreach (var room in location.Rooms) room.Node.Get<saveMaps>().Discover();
        game.Answer(Key.Tab);
        Assert.Contains("100%", game.Runtime.TextsShown());
    }
}
