using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The reaper in its own body: the teleport strike, the flung scythe, and a fight that nothing but death cuts short.</summary>
public sealed class ReaperTests
{
    private const string Reap = "Attack_1", Fling = "Attack_2";

    private static readonly ContentLibrary Content = new Rehearsal().Content;

    /// <summary>
    /// From wherever it stands it hangs weightless four units to one side of the hero, facing him, reaps him where he stands,
    /// and is back where it stood with its weight before the attack lets its pose go.
    /// </summary>
    [Theory]
    [InlineData(20, 1)]
    [InlineData(-26, 2)]
    [InlineData(9, 3)]
    public void TheTeleportStrikeReapsAtTheHerosSideAndComesBackBeforeTheAttackEnds(float distance, int seed)
    {
        var (game, reaper) = Provoke(distance, seed);
        var body = reaper.Node.Get<Body>();
        var (start, weight) = (reaper.Node.X, body.GravityScale);
        reaper.Begin(Reap);

        Assert.True(game.RunUntil(() => body.GravityScale == 0, seconds: 1));
        var gap = reaper.Node.X - game.Hero.Node.X;
        Assert.Equal(4, MathF.Abs(gap), tolerance: 0.01f);
        Assert.Equal(gap < 0, !reaper.rotateLeft);
        Assert.False(game.HeroIsHurt());

        Assert.True(game.RunUntil(() => body.GravityScale != 0, seconds: 2));
        Assert.True(game.HeroIsHurt());
        Assert.True(reaper.attackTimer.Time < 2.5f, $"it came back at {reaper.attackTimer.Time}");
        Assert.Equal(start, reaper.Node.X, tolerance: 0.01f);
        Assert.Equal(weight, body.GravityScale);
    }

    /// <summary>Cut down while it hangs beside the hero, it falls to the floor there and stays.</summary>
    [Fact]
    public void KilledBetweenTheTwoTeleportsItsCorpseFallsWhereItWas()
    {
        var (game, reaper) = Provoke(20);
        var body = reaper.Node.Get<Body>();
        var (floor, weight) = (reaper.Node.Y, body.GravityScale);
        reaper.Begin(Reap);

        // The hero is high in a jump as it comes for him.
        Assert.True(game.RunUntil(() => reaper.attackTimer.Time >= 0.6f, seconds: 1));
        game.Hero.Node.Teleport(game.Hero.Node.Position with { Y = floor + 10 });
        Assert.True(game.RunUntil(() => body.GravityScale == 0, seconds: 1));
        var fell = reaper.Node.X;
        Assert.True(reaper.Node.Y > floor + 3);

        reaper.enStats.health = 0;
        game.Run(3);

        Assert.True(reaper.oneDead);
        Assert.Equal(weight, body.GravityScale);
        Assert.Equal(floor, reaper.Node.Y, tolerance: 0.05f);
        Assert.Equal(fell, reaper.Node.X, tolerance: 0.5f);
    }

    /// <summary>The scythe flies out about as far as the reaper picks an attack from, and no farther.</summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(30, true)]
    [InlineData(35, false)]
    public void TheFlungScytheReachesAHeroAsFarAsItPicksFrom(float distance, bool hits)
    {
        Assert.Equal(hits, new Sparring(Content, "reaper").Try(Fling, distance) > 0);
    }

    /// <summary>A hero who rolls away from the ring where it comes out, or leaps the scythe as it flies out and again as it comes back,
    /// goes unhurt.</summary>
    [Fact]
    public void RollingFromTheRingAvoidsTheReapAndLeapingTheScytheAvoidsTheThrow()
    {
        var (game, reaper) = Provoke(20);
        reaper.Begin(Reap);
        Assert.True(game.RunUntil(() => reaper.Node.Get<Body>().GravityScale == 0, seconds: 1));
        game.Run(0.2f);
        game.Input.Press(reaper.Node.X > game.Hero.Node.X ? Key.Left : Key.Right);
        game.Tap(Key.LeftShift);
        game.Run(0.4f);
        game.Input.ReleaseAll();
        Assert.True(game.RunUntil(() => reaper.cooldown, seconds: 2.5f));
        Assert.False(game.HeroIsHurt());

        (game, reaper) = Provoke(20);
        reaper.Begin(Fling);
        var (floor, landed) = (reaper.Node.Y, false);
        while (reaper.attackTimer.Time < 2.4f && !game.HeroIsHurt())
        {
            var time = reaper.attackTimer.Time;
            landed |= time > 1.2f && game.Hero.Node.Y <= floor + 0.01f;
            var leaping = time is >= 0.7f and < 1 || (landed && time < 1.9f);
            if (leaping) game.Input.Press(Key.Space);
            else game.Input.Release(Key.Space);
            game.Runtime.Tick();
        }

        Assert.False(game.HeroIsHurt());
    }

    /// <summary>Once awake, a blow, a kick-down or a stun neither turns it from an attack nor holds up its clock.</summary>
    [Fact]
    public void NothingButDeathCutsAnAttackShort()
    {
        var (game, reaper) = Provoke(20);
        reaper.Begin(Fling);
        game.Run(0.4f);
        var time = reaper.attackTimer.Time;
        reaper.OnHit(HitKind.Melee, 100);
        reaper.OnHit(HitKind.KickDown, 100);
        reaper.enStats.debuff(0, 1, EnemyDebuff.Stun);
        game.Run(0.5f);

        Assert.Equal(Fling, reaper.Doing?.Name);
        Assert.Equal(time + 0.5f, reaper.attackTimer.Time, tolerance: 0.05f);
        Assert.False(reaper.dmgTaken || reaper.stun);
        Assert.True(game.RunUntil(() => reaper.cooldown, seconds: 2.5f));
    }

    /// <summary>
    /// A hero of the ghost cave, in its physical or its spectral armour, cuts it down in four to seven sword hits, and each of
    /// its blows takes a tenth to nearly a fifth of his health.
    /// </summary>
    [Theory]
    [InlineData("duellist-rapier duellist-hat duellist-doublet duellist-boots")]
    [InlineData("duellist-rapier wraith-cowl wraith-shroud wraith-steps")]
    public void WithTheGearOfItsCaveItFallsToFourToSevenHitsAndEachBlowTakesATenthToAFifth(string gear)
    {
        foreach (var attack in new[] { Reap, Fling })
        {
            var (game, reaper) = Provoke(14, gear: gear);
            reaper.Begin(attack);
            Assert.True(game.RunUntil(game.HeroIsHurt, seconds: 4));
            Assert.InRange(1 - (game.Hero.HS.health / game.Hero.HS.maxHealth), 0.1f, 0.18f);
        }

        var (duel, foe) = Provoke(6, gear: gear);
        duel.Hero.HS.maxHpUpd(1e6f, 0);
        var hits = 0;
        for (var swing = 0; swing < 30 && !foe.oneDead; swing++)
        {
            var before = foe.enStats.health;
            duel.CutDown(foe, swings: 1);
            if (foe.enStats.health < before) hits++;
        }

        Assert.True(foe.oneDead);
        Assert.InRange(hits, 4, 7);
    }

    private static (Rehearsal Game, Enemy Reaper) Provoke(float distance, int seed = 1, string gear = "")
    {
        var game = new Rehearsal
        {
            Seed = seed,
            Gear = gear,
            Store = { [Keys.Level] = 18, [Keys.MainHealth] = 279, [Keys.MainStamina] = 194, [Keys.MainDamage] = 57 },
        }.StartAndSettle();
        var reaper = game.Spawn("reaper", distance).Get<Enemy>();
        foreach (var trigger in reaper.Node.All<AggroTrigger>()) trigger.Enabled = false;
        game.Run(0.1f);
        reaper.AGR();
        return (game, reaper);
    }
}
