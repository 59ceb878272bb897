using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The dissected in its own body: the stream out of its chest, the reach of its bone arm, and how each is escaped.</summary>
public sealed class DissectedTests
{
    private const string Lash = "Attack_1", Stream = "Attack_2", Clot = "dissected-clot";

    /// <summary>
    /// Its clip opens the stream at 1.1 s on the attack's clock and shuts it well before the attack lets its pose go at 3.25 s,
    /// so that a second stream straight after waits for its own clip again instead of flowing from its first frame.
    /// </summary>
    [Fact]
    public void EachStreamFlowsOnlyBetweenItsClipsCallsAtTheUsualPace()
    {
        var (game, dissected) = Provoke(Stream, 12);
        var first = RunThroughStream(game, dissected);
        dissected.Begin(Stream);
        var second = RunThroughStream(game, dissected);

        Assert.False(((DissectedCont)dissected).missiles);
        foreach (var clots in new[] { first, second })
        {
            Assert.InRange(clots.Count, 3, 7);
            Assert.True(clots[0] >= 1.25f - Clock.TickLength, $"the first clot left at {clots[0]}");
            Assert.True(clots[^1] <= 2.1f + Clock.TickLength, $"the last clot left at {clots[^1]}");
            Assert.All(clots.Zip(clots.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.15f - Clock.TickLength, 0.26f + Clock.TickLength));
        }
    }

    /// <summary>Held where it stands, it attacks a hero up to 25 units off and never one beyond.</summary>
    [Theory]
    [InlineData(24.5f, true)]
    [InlineData(25.5f, false)]
    public void ItPicksAnAttackFromUpToTwentyFiveUnitsAwayAndItArrives(float distance, bool attacks)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var dissected = game.Spawn("dissected", distance).Get<DissectedCont>();
        dissected.speed = 0;
        dissected.AGR();

        Assert.Equal(attacks, game.RunUntil(() => dissected.Doing is not null, seconds: 4));
        if (!attacks) return;
        Assert.True(game.RunUntil(() => game.HeroIsHurt(), seconds: 4), $"{dissected.Doing?.Name} fell short");
    }

    /// <summary>
    /// How a player who reads each wind-up comes through it unhurt: off beyond the arm's length as it rises, or in a roll as it
    /// falls; crouched under the stream, or past the body in a roll, since it never turns in the middle of an attack.
    /// </summary>
    [Theory]
    [InlineData(Lash, 8, "roll", 1.4f)]
    [InlineData(Lash, 20, "roll", 1.45f)]
    [InlineData(Lash, 18, "run", 0.5f)]
    [InlineData(Stream, 8, "roll", 1.1f)]
    [InlineData(Stream, 6, "crouch", 0.5f)]
    [InlineData(Stream, 20, "crouch", 0.5f)]
    public void AHeroWhoReadsTheWindUpComesThroughUnhurt(string attack, float distance, string answer, float after)
    {
        var (game, dissected) = Provoke(attack, distance);
        game.Run(after);
        if (answer == "roll") game.Tap(Key.LeftShift);
        if (answer == "run") game.Hold(Key.Left, 1.5f);
        if (answer == "crouch") game.Hold(Key.S, 3);
        Assert.True(game.RunUntil(() => dissected.Doing is null, seconds: 4));
        game.Run(1);
        Assert.False(game.HeroIsHurt());
    }

    [Theory]
    [InlineData("stun")]
    [InlineData("melee")]
    [InlineData("kick-down")]
    public void AHitOrAStunLeavesTheStreamToRunItsCourse(string cut)
    {
        var (game, dissected) = Provoke(Stream, 12);
        game.Run(1.2f);
        if (cut == "stun") dissected.enStats.debuff(0, 2, EnemyDebuff.Stun);
        else dissected.OnHit(cut == "melee" ? HitKind.Melee : HitKind.KickDown, 100);
        var clots = RunThroughStream(game, dissected);

        Assert.NotEmpty(clots);
        Assert.False(dissected.dmgTaken || dissected.stun || dissected.animator.GetBool(Poses.Hurt));
        Assert.True(dissected.cooldown);
    }

    [Fact]
    public void AKickDownNeitherWakesNorStaggersItAsleep()
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var dissected = game.Spawn("dissected", 40).Get<DissectedCont>();
        dissected.OnHit(HitKind.KickDown, 100);
        game.Run(0.5f);
        Assert.False(dissected.agr || dissected.dmgTaken || dissected.cooldown);
    }

    private static (Rehearsal Game, Enemy Dissected) Provoke(string attack, float distance)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var dissected = game.Spawn("dissected", distance).Get<Enemy>();
        dissected.AGR();
        game.Run(0.05f);
        dissected.Begin(attack);
        return (game, dissected);
    }

    /// <summary>Runs to the end of the move, and notes the attack's clock as each clot leaves.</summary>
    private static List<float> RunThroughStream(Rehearsal game, Enemy dissected)
    {
        var (move, seen, times) = (dissected.Doing, new HashSet<Node>(), new List<float>());
        Assert.True(game.RunUntil(
            () =>
            {
                foreach (var _ in game.Scene.Root.Tree().Where(node => node.Name == Clot && seen.Add(node))) times.Add(dissected.attackTimer.Time);
                return dissected.Doing != move;
            },
            seconds: 5));
        return times;
    }
}
