/*
 * Sends the hero into the trigger areas of a running game and checks what they show, hold, unlock
 * or switch. A recurring question is whether he is in the player's hands: a prompt, dialogue or
 * rating request takes him away until it is answered. Several tests come back a second time, after
 * a walk, a death or a reload, to see what was remembered. What a room remembers lives in the
 * game's store, so tests that need a certain past put its keys there before Start.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class TriggerTests
{
    [Fact]
    public void APromptPausesOnceAndNamesTheKeyOrThePadButton()
    {
        var game = new Rehearsal().Start().GoTo("triggers/jump-help");
        Assert.True(game.Runtime.Clock.IsPaused);
        Assert.Contains("Space", game.Runtime.TextsShown());
        // Any pad button will do here: after it the prompt names the pad's button instead of the
        // key.
        game.Answer(Key.PadUp);
        Assert.Contains("A", game.Runtime.TextsShown());

        game.Answer(Key.PadSouth);
        // He has to leave and come back, since only a second entry can show that the prompt stays
        // away.
        game.GoTo("yard/start").GoTo("triggers/jump-help");
        Assert.True(game.IsInPlayersHands());
    }

    [Fact]
    public void ADialogueHoldsTheHeroButNotTimeAndOnceSavedChangesWhatStandsInTheRoom()
    {
        var game = new Rehearsal().Start().GoTo("triggers/waymark");
        // Holding a movement key must leave him where he is, although the clock runs on.
        game.Hold(Key.D, 0.3f);
        game.AssertStandsAt("triggers/waymark");
        Assert.False(game.Runtime.Clock.IsPaused);
        game.Click("next-line");
        Assert.Contains("The Warden", game.Runtime.TextsShown());
        game.Answer(Key.Space);
        Assert.True(game.IsInPlayersHands() && game.Hero.OnGround);
        // The dialogue is over but not saved, so the object that depends on it is still missing.
        Assert.False(game.Find("once-read").Active);

        game.SaveAtTheBrazier();
        // Loading the scene again builds the room from what was saved, and only then do the two
        // objects change places.
        game.Hero.HS.canvas.loadLastScene();
        game.Run(0.5f);
        Assert.True(game.GoTo("triggers/waymark").IsInPlayersHands());
        Assert.True(game.Find("once-read").Active);
        Assert.False(game.Find("until-read").Active);
    }

    [Fact]
    public void ADialogueHeardBeforeADeathIsNotForcedAgainButTheRoomChangesOnlyWithASave()
    {
        var game = new Rehearsal().Start();
        game.SaveAtTheBrazier();
        game.GoTo("triggers/waymark").Click("next-line");
        game.Answer(Key.Space);
        Assert.True(game.IsInPlayersHands());

        // Nothing was saved after the dialogue, yet it stays heard through the death. The room,
        // which follows the save, is unchanged.
        game.DieAndGoOn();
        Assert.True(game.GoTo("triggers/waymark").IsInPlayersHands());
        Assert.False(game.Find("once-read").Active);

        game.SaveAtTheBrazier();
        // Having heard the dialogue twice over, before and after a save, must leave one key for
        // it, not two.
        Assert.Single(game.Runtime.Store.Values.Keys, key => key.Contains("waymark"));
        game.Hero.HS.canvas.loadLastScene();
        game.Run(0.5f);
        Assert.True(game.GoTo("triggers/waymark").IsInPlayersHands());
        Assert.True(game.Find("once-read").Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSwordPromptBelongsToAFirstGameAndSomeObjectsToALaterOne(bool secondGame)
    {
        var game = new Rehearsal();
        // The key goes in before Start, so that the room is already set up for a later game when
        // he enters.
        if (secondGame) game.Store[Keys.NewGamePlus] = 2;
        game.Start().GoTo("triggers/blade");

        Assert.Equal(!secondGame, game.Runtime.TextsShown().Contains("Your first sword"));
        Assert.Equal(secondGame, game.Find("second-time-round").Active);
    }

    [Fact]
    public void TheRuneCodexOpensTheStrongRecipesWhenItsWordsComeUp()
    {
        var game = new Rehearsal { Location = "bridge", Room = "lookout" }.Start();
        var strong = game.Kit.Get<Inventory>().CreateRunes.Where(recipe => !recipe.weakRune).ToList();
        // Without this, the checks on the strong recipes would pass on an empty list.
        Assert.NotEmpty(strong);
        Assert.DoesNotContain(strong, recipe => recipe.IsUnlocked);

        game.GoTo("lookout/codex").Run(1);
        Assert.Contains("The rune codex", game.Runtime.TextsShown());
        Assert.True(game.Hero.HS.strongRunes);
        Assert.All(strong, recipe => Assert.True(recipe.IsUnlocked));

        // With its four materials in the bag, a strong recipe now makes its rune and takes what it needs.
        var recipe = strong[0];
        // Exactly the needed amounts are added, so a count of zero afterwards shows that the
        // recipe took the full price.
        foreach (var need in recipe.Needs) need.Material.Add(need.Amount);
        var before = recipe.runeObj.number;
        recipe.Create();
        Assert.Equal(before + 1, recipe.runeObj.number);
        Assert.Equal(4, recipe.Needs.Count);
        Assert.All(recipe.Needs, need => Assert.Equal(0, need.Material.number));
    }

    [Theory]
    [InlineData("https://example.org/game", "", true)]
    [InlineData("", "", false)]
    [InlineData("https://example.org/game", Keys.Rated, false)]
    [InlineData("https://example.org/game", "rating.workshop", false)]
    public void ARatingIsAskedForOnceAndOnlyWithAStorePage(string page, string stored, bool asked)
    {
        var opened = new List<Uri>();
        // The browser is replaced by a list, so that a test can count the pages opened without
        // opening one.
        var services = new Services { Settings = new Settings { StorePage = page }, Browser = opened.Add };
        var game = new Rehearsal { Store = { [stored] = 1 }, NewRuntime = Rehearsing.With(services) };
        // Being asked is seen by the hero leaving the player's hands; in the other cases he walks
        // through freely.
        Assert.Equal(asked, !game.Start().GoTo("triggers/rating").IsInPlayersHands());
        if (!asked) return;

        // The request is on record before it is answered, so putting it off would not bring it
        // back.
        Assert.True(game.Runtime.Store.Has(Keys.Rating("workshop")));
        Assert.False(game.Find("second-rating").Active);
        game.Click("rating-yes");
        Assert.Single(opened);
        Assert.True(game.IsInPlayersHands());
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("workshop.triggers.way-back", false)]
    public void ADoorShowsItsObjectUnlessThatObjectsKeyIsStored(string stored, bool shown)
    {
        // The key names location, room and object. Walking to the west door of the shrines brings
        // him into the triggers room, where that object is looked up.
        var game = new Rehearsal { Store = { [stored] = 1 } }.Start().GoTo("shrines/west");
        Assert.Equal(("triggers", shown), (game.CurrentRoom.Name, game.Find("way-back").Active));
    }

    [Fact]
    public void AreasHoldTheCameraAndSwitchAColliderOnlyWhileTheHeroIsInside()
    {
        var game = new Rehearsal().Start().GoTo("triggers/still-camera");
        // The camera is held sideways only and still follows him up and down.
        Assert.Equal((false, true), (game.Hero.Scene.Get<SceneCamera>().FollowsX, game.Hero.Scene.Get<SceneCamera>().FollowsY));
        Assert.True(game.GoTo("triggers/ledge").Hero.Scene.Get<SceneCamera>().FollowsX);

        var floor = game.Hero.Node.Y;
        // The jump ends at the height of the ledge. He then walks off to the right and has 0.6
        // seconds to drop back to the floor height noted above.
        game.Hold(Key.Space, 0.5f);
        game.Run(1);
        Assert.Equal(game.Find("ledge").Y, game.Hero.Node.Y, 0.1f);
        Assert.True(game.Hero.OnGround);
        game.Hold(Key.D, 0.4f);
        game.Run(0.6f);
        Assert.Equal(floor, game.Hero.Node.Y, 0.1f);
        // Read after he has come down, when the area no longer has him inside.
        Assert.False(game.Find("slab").Get<Collider>().Enabled);
    }
}
