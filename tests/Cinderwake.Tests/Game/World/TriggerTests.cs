using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class TriggerTests
{
    [Fact]
    public void A_prompt_pauses_once_and_names_the_key_or_the_pad_button()
    {
        var game = new Rehearsal().Start().GoTo("triggers/jump-help");
        Assert.True(game.Runtime.Clock.IsPaused);
        Assert.Contains("Space", game.Runtime.TextsShown());
        game.Answer(Key.PadUp);
        Assert.Contains("A", game.Runtime.TextsShown());

        game.Answer(Key.PadSouth);
        game.GoTo("yard/start").GoTo("triggers/jump-help");
        Assert.True(game.IsInPlayersHands());
    }

    [Fact]
    public void A_dialogue_holds_the_hero_but_not_time_and_once_saved_changes_what_stands_in_the_room()
    {
        var game = new Rehearsal().Start().GoTo("triggers/waymark");
        game.Hold(Key.D, 0.3f);
        game.AssertStandsAt("triggers/waymark");
        Assert.False(game.Runtime.Clock.IsPaused);
        game.Click("next-line");
        Assert.Contains("The Warden", game.Runtime.TextsShown());
        game.Answer(Key.Space);
        Assert.True(game.IsInPlayersHands() && game.Hero.OnGround);
        Assert.False(game.Find("once-read").Active);

        game.SaveAtTheBrazier();
        game.Hero.HS.canvas.loadLastScene();
        game.Run(0.5f);
        Assert.True(game.GoTo("triggers/waymark").IsInPlayersHands());
        Assert.True(game.Find("once-read").Active);
        Assert.False(game.Find("until-read").Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sword_prompt_belongs_to_a_first_game_and_some_objects_to_a_later_one(bool secondGame)
    {
        var game = new Rehearsal();
        if (secondGame) game.Store[Keys.NewGamePlus] = 2;
        game.Start().GoTo("triggers/blade");

        Assert.Equal(!secondGame, game.Runtime.TextsShown().Contains("Your first sword"));
        Assert.Equal(secondGame, game.Find("second-time-round").Active);
    }

    [Theory]
    [InlineData("https://example.org/game", "", true)]
    [InlineData("", "", false)]
    [InlineData("https://example.org/game", Keys.Rated, false)]
    [InlineData("https://example.org/game", "rating.workshop", false)]
    public void A_rating_is_asked_for_once_and_only_with_a_store_page(string page, string stored, bool asked)
    {
        var opened = new List<Uri>();
        var services = new Services { Settings = new Settings { StorePage = page }, Browser = opened.Add };
        var game = new Rehearsal { Store = { [stored] = 1 }, NewRuntime = (build, seed) => new Runtime(build, seed) { Services = services } };
        Assert.Equal(asked, !game.Start().GoTo("triggers/rating").IsInPlayersHands());
        if (!asked) return;

        Assert.True(game.Runtime.Store.Has(Keys.Rating("workshop")));
        Assert.False(game.Find("second-rating").Active);
        game.Click("rating-yes");
        Assert.Single(opened);
        Assert.True(game.IsInPlayersHands());
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("workshop.triggers.way-back", false)]
    public void A_door_shows_its_object_unless_that_objects_key_is_stored(string stored, bool shown)
    {
        var game = new Rehearsal { Store = { [stored] = 1 } }.Start().GoTo("shrines/west");
        Assert.Equal(("triggers", shown), (game.CurrentRoom.Name, game.Find("way-back").Active));
    }

    [Fact]
    public void Areas_hold_the_camera_and_switch_a_collider_only_while_the_hero_is_inside()
    {
        var game = new Rehearsal().Start().GoTo("triggers/still-camera");
        Assert.Equal((false, true), (game.Hero.camFollowX, game.Hero.camFollowY));
        Assert.True(game.GoTo("triggers/ledge").Hero.camFollowX);

        var floor = game.Hero.Node.Y;
        game.Hold(Key.Space, 0.5f);
        game.Run(1);
        Assert.Equal(game.Find("ledge").Y, game.Hero.Node.Y, 0.1f);
        Assert.True(game.Hero.OnGround);
        game.Hold(Key.D, 0.4f);
        game.Run(0.6f);
        Assert.Equal(floor, game.Hero.Node.Y, 0.1f);
        Assert.False(game.Find("slab").Get<Collider>().Enabled);
    }
}
