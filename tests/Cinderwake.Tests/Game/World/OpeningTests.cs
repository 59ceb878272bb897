/*
 * Plays the start of the fortress: the opening with its two dialogues, the lessons that bring the
 * control buttons one by one, and the rockfall that asks for a sword. Most tests first talk
 * through the opening, since control comes back only after it, then send the hero to a stop and
 * answer its prompt. Whether he is back in the player's hands tells whether a prompt is open.
 * Other tests save, die or load in between, to see which lessons return.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class OpeningTests
{
    /// <summary>
    /// Pairs each stop with the button that its prompt brings. The tests rely on a button staying
    /// hidden until its own stop is answered, so a stop that brought another's button early would
    /// fail them.
    /// </summary>
    private static readonly (string Stop, ControlAction Button)[] Lessons =
    [
        ("crag/jump-help", ControlAction.Jump),
        ("barrow/sword", ControlAction.Menu),
        ("barrow/attack-help", ControlAction.Attack),
        ("ascent/roll-help", ControlAction.Roll),
        ("courtyard/map-help", ControlAction.Map),
        ("hall/sets-help", ControlAction.SwitchSet),
    ];

    [Fact]
    public void TheOpeningHoldsTheHeroThroughBothDialoguesAndThenGivesEverythingBack()
    {
        var game = new Rehearsal { Location = "fortress" }.Start();
        var (start, music) = (game.Hero.Node.X, game.Hero.HS.canvas.cam);
        // The key is held for the whole eight seconds so that an unmoved hero proves he was held,
        // not merely idle.
        game.Hold(Key.D, 8);
        Assert.Equal(start, game.Hero.Node.X);
        Assert.False(music.Enabled);
        Assert.False(game.NodeOf("crag/strongbox").Active);
        Assert.DoesNotContain("The Warden", game.Runtime.TextsShown());

        game.Run(1);
        game.Answer(Key.Enter);
        game.Run(0.5f);
        Assert.True(game.Hero.Node.Right.X < 0, "he looks back at the tower");
        game.Answer(Key.Enter, Key.Enter, Key.Enter);
        game.Run(2.5f);
        Assert.Contains("Moriat", game.Runtime.TextsShown());
        Assert.Equal(game.NodeOf("crag/picture").Position.Flat(), game.Hero.Scene.Get<SceneCamera>().Camera.Node.Position.Flat());

        game.TalkThrough();
        Assert.True(music.Enabled);
        // He has not moved since the start, so the camera must come back to where he first stood.
        Assert.InRange(game.Hero.Scene.Get<SceneCamera>().Camera.Node.X - start, -1, 1);
        game.Hold(Key.D, 2);
        // Getting eight units beyond the fog shows that it no longer blocks the way.
        Assert.True(game.Hero.Node.X > game.NodeOf("crag/fog").X + 8, "the fog has lifted");
    }

    [Fact]
    public void EachPromptGivesBackTheButtonThatItTeaches()
    {
        var game = new Rehearsal { Location = "fortress" }.Start().TalkThrough();
        Assert.False(Shows(game, ControlAction.Roll));
        foreach (var (stop, button) in Lessons)
        {
            // Checked before the visit, so that the button seen afterwards can only come from this
            // prompt. The stop is passed along to name the lesson that failed.
            Assert.False(Shows(game, button), stop);
            game.GoTo(stop).Run(1);
            game.Answer(Key.Enter);
            Assert.True(Shows(game, button) && game.IsInPlayersHands(), stop);
        }
    }

    [Theory]
    [InlineData("ascent/heal-help", "ascent/brazier")]
    [InlineData("ascent/roll-help", "ascent/brazier")]
    [InlineData("courtyard/map-help", "courtyard/brazier")]
    public void ALessonClosesWithOnePressAndASavePointSoonAfterKeepsItFromComingBackAfterADeath(string lesson, string brazier)
    {
        var game = new Rehearsal { Location = "fortress" }.Start().TalkThrough();
        // The save point has to share the lesson's room, or a newcomer could die between the two
        // and be taught again.
        Assert.Equal(game.Placed(lesson).Room, game.Placed(brazier).Room);
        game.GoTo(lesson);
        Assert.False(game.IsInPlayersHands());
        game.Answer(Key.Enter);
        Assert.True(game.IsInPlayersHands());

        game.GoTo(brazier).Answer(Key.E, Key.Enter);
        game.DieAndGoOn();
        // No key is pressed on this second visit, so an open prompt would still hold him.
        Assert.True(game.GoTo(lesson).IsInPlayersHands());
    }

    [Fact]
    public void AGameSavedBeforeItsLessonsGoesOnWithoutTheOpeningAndWithEveryButton()
    {
        var game = new Rehearsal { Location = "fortress" }.Start().TalkThrough();
        game.GoTo("crag/brazier").Answer(Key.E, Key.Enter);
        // The save was made after the opening but before any of the listed lessons was answered.
        game.Hero.HS.canvas.loadLastScene();
        game.Run(1);

        Assert.True(game.IsInPlayersHands());
        Assert.All(Lessons, lesson => Assert.True(Shows(game, lesson.Button)));
        // The buttons are all there, yet the lesson itself still waits, as it was never taken.
        Assert.True(game.NodeOf("crag/jump-help").Active);
        Assert.True(game.NodeOf("crag/strongbox").Active);
        Assert.False(game.NodeOf("crag/fog").Active);
    }

    [Fact]
    public void ANewGamePlusKeepsTheStoryAndSkipsTheLessonsForGood()
    {
        // The mark of a new game plus is put in the store before the start, and the opening still
        // has to be talked through.
        var game = new Rehearsal { Location = "fortress", Store = { [Keys.NewGamePlus] = 1 } }.Start().TalkThrough();
        game.GoTo("crag/brazier").Answer(Key.E, Key.Enter);
        // The save stores this lesson as done although no step here has answered it.
        Assert.True(game.Runtime.Store.Has(game.Placed("crag/move-help").Key));
        foreach (var (stop, button) in Lessons)
        {
            game.GoTo(stop).Run(0.5f);
            // Nothing was pressed at the stop, so a prompt that opened would keep control and fail
            // this.
            Assert.True(Shows(game, button) && game.IsInPlayersHands(), stop);
        }

        game.GoTo("gatehouse/fight").Run(4.5f);
        game.Answer(Key.Enter, Key.Enter);
        Assert.True(game.IsInPlayersHands());
    }

    /// <summary>A card that asks for an action shows its key and its pad button.</summary>
    [Theory]
    [InlineData("crag/save-help", "E", "LT")]
    [InlineData("barrow/chest-help", "G", "X")]
    [InlineData("ascent/heal-help", "Esc", "Start")]
    public void ACardThatAsksForAnActionNamesItsKeyAndPadButton(string lesson, string key, string pad)
    {
        var game = new Rehearsal { Location = "fortress" }.Start().TalkThrough();
        game.GoTo(lesson).Run(1);
        Assert.False(game.IsInPlayersHands());
        // Key names are sought in the whole scene, so those whose labels are not on screen must be
        // left out.
        var caps = game.Scene.Root.All<KeyName>().Where(name => name.Node.Get<Label>().IsShown).Select(name => (name.Keyboard, name.Pad));
        Assert.Contains((key, pad), caps);
    }

    /// <summary>A newcomer who walks up the ascent is taught to heal before the spitter's first gob can reach him.</summary>
    [Fact]
    public void TheHealingLessonComesBeforeTheFirstWound()
    {
        var game = new Rehearsal { Location = "fortress", Room = "ascent", At = new Vector2(2, 16), Gear = "warden-sword" }.Start();
        var taught = false;
        // Walks in steps of a quarter second, at most 120 of them or 30 seconds, and ends at the
        // first wound.
        for (var step = 0; step < 120 && !game.HeroIsHurt(); step++)
        {
            if (!game.IsInPlayersHands())
            {
                // Once seen, the lesson stays noted, whatever later prompts say.
                taught |= game.Runtime.TextsShown().Contains("Healing");
                game.Answer(Key.Enter);
                continue;
            }

            game.Hold(Key.D, 0.25f);
        }

        // Without a wound the loop would merely have run out, and the order of lesson and wound
        // would be unproved.
        Assert.True(game.HeroIsHurt(), "the spitter reaches him");
        Assert.True(taught);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("warden-sword", false)]
    public void TheRockfallSendsABareHandedHeroBackToTheMenu(string gear, bool stands)
    {
        // He starts within reach of the rockfall, so one blow decides: bare hands bring the
        // message and leave it standing, while with the sword it goes and no message shows.
        var game = new Rehearsal { Location = "fortress", Room = "barrow", At = new Vector2(161, 16), Gear = gear }.StartAndSettle();
        game.Answer(Key.G);
        game.Run(1);
        Assert.Equal(stands, game.Runtime.TextsShown().Contains("You need the sword"));
        game.TalkThrough().Run(1);
        Assert.Equal(stands, game.NodeOf("barrow/rockfall").Active);
    }

    private static bool Shows(Rehearsal game, ControlAction action) => game.Kit.Get<LocationCanvas>().ButtonOf(action).Active;
}
