/*
 * Pits the swamp guard against the hero in a running game and reads the outcome from the enemy's
 * own state: `Doing` for the move under way, `cooldown` for the approach between moves,
 * `attackTimer`, and the animator's flags. Provoke gives each test a fresh game with an angered
 * guard, and the test then steps time with Run, RunUntil or single ticks. Cut interrupts him, and
 * the game has to advance before the effect is read.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The swamp guard in his own body: the slam that waits for its clip, his retreats and his cloud.</summary>
public sealed class SwampGuardTests
{
    /// <summary>
    /// Slam is a move's name, given to Begin and compared with `Doing`; Landing is only an animator
    /// flag, which may be up during that move and no other.
    /// </summary>
    private const string Slam = "Attack_1", Landing = "Attack_1_2";

    [Theory]
    [InlineData(Slam, 18, 0.7f)]
    [InlineData("Attack_3", 12, 0.6f)]
    public void ARollAtTheEndOfTheWindUpAvoidsTheAttack(string attack, float distance, float rollAt)
    {
        var (game, _) = Provoke(attack, distance);
        game.Run(rollAt);
        game.Tap(Key.LeftShift);
        game.Run(1.2f);
        Assert.False(game.HeroIsHurt());
    }

    [Fact]
    public void AHeroWhoBacksAwayAsTheBladderSwellsStaysOutOfTheCloud()
    {
        var (game, _) = Provoke("Attack_2", 10);
        game.Run(0.5f);
        // The guard stands to the hero's right, so holding Left walks straight away from him.
        game.Hold(Key.Left, 0.8f);
        game.Run(3);
        Assert.False(game.HeroIsHurt() || game.Hero.HS.poison);
    }

    [Fact]
    public void TheSlamComesDownOnlyAfterTheLungeAndEndsOnceItHasLanded()
    {
        var (game, guard) = Provoke(Slam, 16);
        var (lastBefore, pushedDown) = (0f, false);
        // The timer's jump to 3 marks the slam coming down. lastBefore keeps the last reading
        // under 3, so readings of 0.97 and then 3 pass the check below, while 0.5 and then 3 would
        // show a slam that had not waited for the lunge.
        Assert.True(game.RunUntil(() =>
        {
            if (guard.attackTimer.Time < 3) lastBefore = guard.attackTimer.Time;
            else pushedDown |= guard.Node.Get<Body>().Velocity.Y < -40;
            return guard.attackTimer.Time >= 3;
        }, seconds: 2));
        // RunUntil stops at the first reading of 3 or more, so one more tick is watched in case
        // the downward push follows the jump.
        game.Runtime.Tick();
        pushedDown |= guard.Node.Get<Body>().Velocity.Y < -40;

        Assert.True(lastBefore >= 0.95f, $"the slam came at {lastBefore}");
        Assert.True(pushedDown);
        Assert.True(game.RunUntil(() => guard.Doing is null, seconds: 2));
        Assert.True(guard.cooldown);
        Assert.False(guard.animator.GetBool(Landing));
        Assert.True(game.HeroIsHurt());
    }

    /// <summary>
    /// Whatever cuts short a back-jump or the landing of a slam ends it, and lowers its pose: no landing can later send him
    /// walking in the middle of an attack, and the next slam comes down and ends as the first did.
    /// </summary>
    [Theory]
    [InlineData(Poses.BackJump, "stagger")]
    [InlineData(Poses.BackJump, "stun")]
    [InlineData(Poses.BackJump, "death")]
    [InlineData(Slam, "stagger")]
    [InlineData(Slam, "stun")]
    [InlineData(Slam, "death")]
    public void AStaggerAStunOrDeathEndsABackJumpOrASlamsLanding(string move, string cut)
    {
        // Far from the hero he always jumps clear once a stagger is over.
        var (game, guard) = move == Slam ? Provoke(Slam, 14) : Provoke(null, 30);
        if (move != Slam) Cut(guard, "stagger");
        var pose = move == Slam ? Landing : Poses.BackJump;
        // The cut has to fall while the pose is up; cutting earlier would not show that the flag
        // is lowered again.
        Assert.True(game.RunUntil(() => guard.animator.GetBool(pose), seconds: 3));
        game.Run(0.05f);
        Cut(guard, cut);
        game.Runtime.Tick();
        Assert.NotEqual(move, guard.Doing?.Name);
        Assert.False(guard.animator.GetBool(Poses.BackJump) || guard.animator.GetBool(Landing));
        // Refilling the hero's health on each tick keeps the guard's further attacks from ending
        // the fight before all 400 ticks are checked.
        for (var tick = 0; tick < 400; tick++)
        {
            game.Hero.HS.health = game.Hero.HS.maxHealth;
            game.Runtime.Tick();
            Assert.False(guard.cooldown && guard.Doing is not null, $"approaching while doing {guard.Doing?.Name}");
            Assert.False(guard.animator.GetBool(Landing) && guard.Doing?.Name != Slam, "landing from no slam");
        }

        if (cut == "death") return;
        guard.Begin(Slam);
        Assert.True(game.RunUntil(() => guard.Doing is null, seconds: 6));
    }

    [Theory]
    [InlineData(30, false, Poses.BackJump)]
    [InlineData(30, true, null)]
    public void FarFromTheHeroHeJumpsClearAfterAStaggerButWalksOnAfterAStun(float distance, bool stunned, string? next)
    {
        var (game, guard) = Provoke(null, distance);
        Cut(guard, stunned ? "stun" : "stagger");
        // The wait below is met as soon as both flags are down, so a tick comes first for the cut
        // to take hold.
        game.Runtime.Tick();
        Assert.True(game.RunUntil(() => !guard.dmgTaken && !guard.stun, seconds: 2));
        Assert.Equal(next, guard.Doing?.Name);
        Assert.Equal(next is null, guard.cooldown);
    }

    [Fact]
    public void TheCloudPoisonsAHeroWhoStandsInItAndThinsAway()
    {
        var (game, _) = Provoke("Attack_2", 9);
        Assert.True(game.RunUntil(() => game.Hero.HS.poison, seconds: 3));
        game.Run(3);
        Assert.DoesNotContain(game.Scene.Root.Tree(), node => node.Name == "swamp-guard-cloud");
    }

    /// <summary>
    /// The stagger relies on the `dmgChance` of 100 that Provoke sets. Any word but "stagger" and
    /// "stun" kills him.
    /// </summary>
    private static void Cut(Enemy guard, string how)
    {
        if (how == "stagger") guard.DMG(100);
        else if (how == "stun") guard.enStats.debuff(0, 0.4f, EnemyDebuff.Stun);
        else guard.enStats.health = 0;
    }

    /// <summary>
    /// With a null move he is angered but left to choose for himself.
    /// </summary>
    private static (Rehearsal Game, Enemy Guard) Provoke(string? move, float distance)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var guard = game.Spawn("swamp-guard", distance).Get<Enemy>();
        guard.dmgChance = 100;
        guard.AGR();
        game.Run(0.05f);
        if (move is not null) guard.Begin(move);
        return (game, guard);
    }
}
