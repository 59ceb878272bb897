/*
 * Plays the terrace meeting of the city from its trigger to its end, and checks what of it
 * outlasts a death or a save. The scene and the trigger sit on one node, "terrace/meeting", so the
 * tests read the dialogues, Moriat and the stored name all from there. The tests follow the scene
 * by waiting for a dialogue to become active or for control to leave the hero, and then press
 * through the talk.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class MoriatMeetingTests
{
    /// <summary>From the trigger to the hero's last step, and from there to the first line.</summary>
    private const float WalkAfter = 3.5f, SpeakAfter = 0.75f;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test gets a rehearsal of
    /// its own.
    /// </summary>
    private readonly Rehearsal game = new Rehearsal { Location = "city", Room = "terrace" }.Start();

    private moriatProlog Scene => game.NodeOf("terrace/meeting").Get<moriatProlog>();

    private Node Trigger => game.NodeOf("terrace/meeting");

    /// <summary>Where the hero stands as the scene takes him, against the trigger: from its near edge, or already close.</summary>
    [Theory]
    [InlineData(-45, 16)]
    [InlineData(-12, 12)]
    [InlineData(6, -6)]
    public void TheHeroWalksUpToSixteenShortOfTheTriggerOrStopsAtOnceIfHeIsCloserAndThenTheyTalk(float from, float stopsShort)
    {
        game.Run(0.5f);
        game.Hero.Node.Teleport(new Vector3(Trigger.X + from, game.Hero.Node.Y, 0));
        // The loss of control marks the moment the scene takes him, and the timing below counts
        // from here.
        Assert.True(game.RunUntil(() => !game.Hero.ControlOn, seconds: 0.5f));
        var start = game.Runtime.Clock.RealTime;

        Assert.True(game.RunUntil(() => Scene.dialogue_1.Node.Active, seconds: 12));
        var took = game.Runtime.Clock.RealTime - start;
        // He may end up to half a unit past his mark, but hardly short of it.
        Assert.InRange(Trigger.X - game.Hero.Node.X, stopsShort - 0.5f, stopsShort + 0.01f);
        // Only a start more than 16 short of the trigger leaves a walk: -45 gives 29 units, while
        // -12 and 6 give -4 and -22, which are cut to zero.
        var walk = MathF.Max(0, -16 - from) / game.Hero.speed;
        Assert.InRange(took, WalkAfter + walk + SpeakAfter - 0.05f, WalkAfter + walk + SpeakAfter + 0.1f);
        Assert.False(game.Hero.hAnim.GetBool("DialogueRun"));
        Assert.True(game.Hero.Node.Right.X > 0 && Scene.moriat.Node.Right.X < 0, "they face each other");
        Assert.False(game.Hero.Scene.Get<SceneCamera>().Follows);
    }

    [Fact]
    public void AMeetingSeenBeforeADeathIsNotPlayedAgain()
    {
        // This save comes before the meeting, so it cannot be what keeps the scene from playing
        // again after the death.
        game.SaveAtTheBrazier("lists/brazier");
        game.GoTo("terrace/meeting");
        Assert.True(game.RunUntil(() => Scene.dialogue_1.Node.Active, seconds: 8));
        game.TalkThrough();

        game.DieAndGoOn();
        Assert.True(game.GoTo("terrace/meeting").IsInPlayersHands());
        Assert.False(Trigger.Active);
    }

    [Fact]
    public void MoriatRunsOffAndAfterOnePointSixFiveSecondsTheEndsAreSwappedAndTheLastPressGivesEverythingBack()
    {
        game.Hold(Key.D, 2);
        Assert.True(game.RunUntil(() => Scene.dialogue_1.Node.Active, seconds: 8));
        var moriat = Scene.moriat.Node;
        // The limit of ten presses keeps a dialogue that will not close from hanging the test.
        for (var presses = 0; presses < 10 && Scene.dialogue_1.Node.Active; presses++) game.Answer(Key.Enter);
        Assert.False(game.IsInPlayersHands());
        var (from, start) = (moriat.X, game.Runtime.Clock.RealTime);
        Assert.True(game.RunUntil(() => !moriat.Active, seconds: 3));
        var ran = game.Runtime.Clock.RealTime - start;

        // The seconds counted include the half second of the last press.
        Assert.InRange(ran, 1.65f - 0.55f, 1.65f - 0.45f);
        Assert.True(moriat.X - from > 30, "he runs east, toward the swamp");
        Assert.False(Scene.nonNGbutton.Node.Active);
        Assert.True(Scene.NGbutton.Node.Active && Scene.dialogue_2.Node.Active);
        // Control and camera are still withheld here, because the second dialogue has yet to be
        // read.
        Assert.False(game.IsInPlayersHands() || game.Hero.Scene.Get<SceneCamera>().Follows);

        game.TalkThrough();
        Assert.True(game.Hero.Scene.Get<SceneCamera>().Follows);
        var x = game.Hero.Node.X;
        game.Hold(Key.D, 0.5f);
        Assert.True(game.Hero.Node.X > x + 5);
    }

    [Fact]
    public void OnceASaveHasStoredTheMeetingItNeverPlaysAgain()
    {
        game.Hold(Key.D, 2);
        Assert.True(game.RunUntil(() => Scene.dialogue_1.Node.Active, seconds: 8));
        game.TalkThrough();
        var key = Trigger.Get<PlotObject>().plotName;
        // Playing the scene through writes nothing to the store; the key appears only with the
        // save.
        Assert.False(game.Runtime.Store.Has(key));
        game.SaveAtTheBrazier("lists/brazier");
        Assert.True(game.Runtime.Store.Has(key));

        // A fresh game with nothing but this key added to its store shows that the key alone is
        // enough. Two seconds of walking set the scene off above, so four would do so here.
        var again = new Rehearsal { Location = "city", Room = "terrace", Store = { [key] = 1 } }.Start();
        again.Hold(Key.D, 4);
        Assert.True(again.IsInPlayersHands());
        Assert.False(again.NodeOf("terrace/meeting").Active);
        Assert.False(again.NodeOf("terrace/meeting").Get<moriatProlog>().moriat.Node.IsActiveInTree);
    }
}
