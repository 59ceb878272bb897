/*
 * Compares two lookouts that watch the same attack through the same hands, one without limits and
 * one with a person's. Hands.Tick moves the game on and lets both watch, so their first sightings
 * can be compared in ticks.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class LookoutTests
{
    [Fact]
    public void APersonSeesABlowOnlyHisReactionLaterAndMisreadsGapsWithinHisShare()
    {
        var game = new Rehearsal().Start();
        var ghoul = game.Spawn("ghoul", 5).Get<Enemy>();
        game.Run(0.2f);
        var hands = new Hands(game);
        var (quick, person) = (new Lookout(hands, Limits.None, new Random(1)), new Lookout(hands, Limits.Person(0.3f), new Random(1)));
        hands.Ticked += quick.Watch;
        hands.Ticked += person.Watch;
        ghoul.AGR();
        ghoul.Begin("Attack");

        var (seenAt, misread) = (new long?[2], new List<float>());
        // It stops at the person's first sighting. If he sees nothing in 180 ticks, his entry
        // stays null and the test fails.
        for (var tick = 0; tick < 180 && seenAt[1] is null; tick++)
        {
            hands.Tick();
            if (quick.Threat is not null) seenAt[0] ??= game.Runtime.Clock.Ticks;
            if (person.Threat is not null) seenAt[1] ??= game.Runtime.Clock.Ticks;
            misread.Add(person.Judge(100));
        }

        Assert.NotNull(seenAt[0]);
        // A lunge speeds up, so what was seen a reaction ago leads him to expect it a little later still.
        var reaction = Limits.Person(0.3f).ReactionTicks;
        // With a reaction of 18 ticks, say, he may be 18 to 36 ticks behind.
        Assert.InRange(seenAt[1]!.Value - seenAt[0]!.Value, reaction, 2 * reaction);
        Assert.All(misread, gap => Assert.InRange(gap, 100 * (1 - Limits.PersonsMisjudgment), 100 * (1 + Limits.PersonsMisjudgment)));
        Assert.Equal(100, quick.Judge(100));
    }
}
