/*
 * Plays the swamp monster's fight through a rehearsed game and checks its blows, the ways to dodge
 * them, how its crouch ends, its lunge, a whole fight and its death. Most tests take a started
 * fight from Fight, with the hero at a signed distance from the monster, then begin a move by name
 * or launch one through Pick. Time comes either from a clock that the test adds up tick by tick or
 * from the boss's own attackTimer. The long fight starts its own game instead and hands every tick
 * to Duel, which chooses the keys from that timer and the distance.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class SwampMonsterTests
{
    [Theory]
    [InlineData("Attack_1_2", -11, -14)]
    [InlineData("Attack_1_1", 20, 22)]
    [InlineData("Attack_2", -1, 1)]
    [InlineData("Attack_3", -1, 1)]
    [InlineData("Attack_4", -1, 1)]
    public void EachBlowHitsAHeroWhoStandsStillWhereItsApproachLeavesHim(string attack, float nearest, float farthest)
    {
        var sparring = new Sparring(new Rehearsal().Content, "swamp-monster");
        // Both ends of the span are tried on one Sparring. The range has a floor as well as a
        // ceiling, so a result of 0 fails just as one of 41 does.
        Assert.All([nearest, farthest], distance => Assert.InRange(sparring.Try(attack, distance), 10, 40));
    }

    /// <summary>What a player who has read each attack does, by the attack clock: keys, from when, for how long.</summary>
    public static TheoryData<string, float, (Key[] Keys, float At, float For)[]> Readings => new()
    {
        { "Attack_1_2", -13, [([Key.Left], 0.4f, 0.3f), ([Key.LeftShift], 0.45f, 0.05f)] },
        { "Attack_1_1", 21, [([Key.Right, Key.LeftShift], 0.3f, 0.05f)] },
        { "Attack_2", 0, [([Key.Right], 0.2f, 0.45f), ([Key.Space], 1.4f, 0.2f)] },
        { "Attack_3", 0, [([Key.Space], 0.85f, 0.3f)] },
        { "Attack_4", 0, [([Key.Right], 0.2f, 0.3f)] },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void EachAttackSparesAHeroWhoReadsIt(string attack, float from, (Key[] Keys, float At, float For)[] answer)
    {
        var (game, boss) = Fight(from);
        boss.Begin(attack);
        // Holding on to the move lets the loop end as soon as the boss turns to another one or to
        // none; four seconds is the limit otherwise.
        var move = boss.Doing;
        var clock = 0f;
        while (boss.Doing == move && clock < 4)
        {
            foreach (var (keys, at, length) in answer)
            {
                foreach (var key in keys)
                {
                    // A key is down from At up to, but not including, At + For. Against
                    // Attack_1_2, Left is down from 0.4 to 0.7 and LeftShift from 0.45 to 0.5, so
                    // the direction is already held when the roll comes. If two entries of one
                    // answer named the same key, the later would decide it on each tick.
                    if (clock >= at && clock < at + length) game.Input.Press(key);
                    else game.Input.Release(key);
                }
            }

            game.Runtime.Tick();
            clock += Clock.TickLength;
        }

        game.Input.ReleaseAll();
        // The move may end with a key still down, hence the release first. The extra time lets
        // anything that outlasts the move reach him before the check.
        game.Run(1.5f);
        Assert.False(game.HeroIsHurt(), $"hurt by {attack}");
    }

    /// <summary>
    /// The gap is the hero's X less the monster's. A hero who waits at -5 ends at +20, so the
    /// monster has gone past him to his left before the far slam.
    /// </summary>
    [Theory]
    [InlineData(-30, "Attack_1_2", -14)]
    [InlineData(30, "Attack_1_1", 20)]
    [InlineData(-5, "Attack_1_1", 20)]
    public void TheCrouchAlwaysFacesLeftAndEndsInALungeOrAFarSlamByWhereTheHeroWaits(float heroFromBoss, string end, float gapAtEnd)
    {
        var (game, boss) = Fight(heroFromBoss);
        boss.enStats.health = boss.enStats.maxHealth;
        game.Hero.UnDead = true;
        Pick(boss, "Attack_1");
        Assert.True(game.RunUntil(() => boss.Doing?.Name == end, seconds: 6));
        Assert.Equal(gapAtEnd, game.Hero.Node.X - boss.Node.X, tolerance: 1);
        Assert.Equal(Quaternion.Identity, boss.Node.Rotation);
    }

    [Fact]
    public void TheLungeGoesOutTenUnitsAndComesBackAndNoHitOrStunCutsItShort()
    {
        var (game, boss) = Fight(-13);
        game.Hero.UnDead = true;
        var start = boss.Node.X;
        boss.Begin("Attack_1_2");
        // Both interruptions come right after the move begins, so the whole lunge is measured
        // under them; the last assertion shows that the move still runs and that no stun took
        // hold.
        boss.OnHit(HitKind.KickDown, 100);
        boss.enStats.debuff(0, 1, EnemyDebuff.Stun);
        var furthest = 0f;
        while (boss.attackTimer.Time < 1.3f)
        {
            game.Runtime.Tick();
            // It goes out to the left, so start less X grows on the way out, and the maximum keeps
            // the turning point after it has come back.
            furthest = MathF.Max(furthest, start - boss.Node.X);
        }

        Assert.Equal(10.4f, furthest, tolerance: 0.6f);
        Assert.InRange(boss.Node.X - start, -2.5f, 2.5f);
        Assert.Equal(("Attack_1_2", false), (boss.Doing?.Name, boss.stun));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AHeroOfLevelTwelveWhoReadsItsAttacksWinsInOneToTwoAndAHalfMinutes(int seed)
    {
        var game = new Rehearsal
        {
            Room = "bog",
            Seed = seed,
            Gear = "drowned-blade witch-hat witch-shawl witch-waders",
            Store = { [Keys.Level] = 12, [Keys.MainHealth] = 215, [Keys.MainStamina] = 165, [Keys.MainDamage] = 40 },
        }.Start();
        var boss = game.Find<SwampMonCont>();
        game.HoldUntil(Key.Right, () => boss.agr);
        var start = game.Runtime.Clock.Time;
        // Duel sidesteps toward this point, which keeps the hero from being pressed against either
        // group of stones.
        var middle = (game.Find("standing-stones-1").X + game.Find("standing-stones-2").X) / 2;
        while (!boss.oneDead && !game.Hero.Dead && game.Runtime.Clock.Time < start + 200) Duel(game, boss, middle);

        Assert.True(boss.oneDead);
        // The loop gives up at 200 seconds, later than the 150 allowed here, so a win at 170
        // passes the check above and fails this one.
        Assert.InRange(game.Runtime.Clock.Time - start, 60, 150);
    }

    /// <summary>One tick of a player who answers each attack as it has learned to, and otherwise stands under it and swings.</summary>
    /// <param name="middle">The middle of the lair, toward which it steps out from under the monster.</param>
    private static void Duel(Rehearsal game, SwampMonCont boss, float middle)
    {
        var (hero, time) = (game.Hero, boss.attackTimer.Time);
        var gap = boss.Node.X - hero.Node.X;
        var aside = hero.Node.X < middle ? Key.Right : Key.Left;
        var (toBoss, fromBoss) = gap > 0 ? (Key.Right, Key.Left) : (Key.Left, Key.Right);
        // The product is positive only on the side that the thorns' Right points to. With thorns
        // at 10 and Right.X at 1, a hero at 13 gives 3 and jumps, while one at 7 gives -3 and does
        // not; with Right.X at -1 it is the other way round.
        var thornsNear = game.Scene.Root.All<ThornSpawner>()
            .Any(thorns => (hero.Node.X - thorns.Node.X) * thorns.Node.Right.X is > 0 and < 4);
        // The order of the arms matters. Thorns come before everything, then each attack's own
        // moment; the arm that lists the bare names keeps him still for the rest of an attack and
        // must stay below the timed ones. Only outside those moves does he close to 3 units, swing
        // when he faces the monster with stamina above 45, or turn toward it. Facing it with less
        // stamina, he waits.
        Key[] answer = boss.Doing?.Name switch
        {
            _ when thornsNear => [Key.Space],
            "Attack_1_2" when time is > 0.45f and < 0.5f => [fromBoss, Key.LeftShift],
            "Attack_1_1" when time is > 0.3f and < 0.35f => [toBoss, Key.LeftShift],
            "Attack_2" when time is > 0.2f and < 0.9f => [aside],
            "Attack_3" when time is > 0.85f and < 1.15f => [Key.Space],
            "Attack_4" when time is > 0.2f and < 0.5f => [aside],
            "Attack_1" or "Attack_1_2" or "Attack_1_1" or "Glide" or "Attack_2" or "Attack_3" or "Attack_4" => [],
            _ when MathF.Abs(gap) > 3 => [toBoss],
            _ when hero.HS.stamina > 45 && hero.RotateLeft != gap > 0 => [Key.G],
            _ when hero.RotateLeft == gap > 0 => [toBoss],
            _ => [],
        };

        // Keys are released after a single tick, so a long hold is the same answer given again on
        // each tick and nothing carries over into the next choice.
        foreach (var key in answer) game.Input.Press(key);
        game.Runtime.Tick();
        foreach (var key in answer) game.Input.Release(key);
    }

    [Fact]
    public void ItSinksLeavingBothTrophiesAndTheStonesGoDownWithIt()
    {
        var (game, boss) = Fight(-20);
        var barrier = game.Find("standing-stones-1").FindBelow("barrier")!;
        Assert.True(barrier.Active);
        boss.enStats.health = 0;
        game.Run(2);
        // Two seconds after the death the barrier is already down while the first trophy is still
        // shut; a second later every trophy must be open.
        Assert.Equal((false, false), (barrier.Active, boss.enStats.bestiaryButton.Trophies[0].IsOpen));

        game.Run(1);
        Assert.All(boss.enStats.bestiaryButton.Trophies, trophy => Assert.True(trophy.IsOpen && trophy.Item.isOpen));
    }

    /// <summary>Has it pick this attack, as its approach would, and wade into place for it.</summary>
    private static void Pick(SwampMonCont boss, string attack) => boss.Launch(boss.Moves.First(move => move.Name == attack));

    /// <summary>The lair as the fight starts, with the hero put this far to the monster's right.</summary>
    internal static (Rehearsal Game, SwampMonCont Boss) Fight(float heroFromBoss)
    {
        // A negative distance puts him to the left. He is moved only once the monster is fighting,
        // because the distance is taken from where it stands then, and his health is filled last
        // so that nothing from the wait counts against a test.
        var game = new Rehearsal { Room = "bog", Store = { [Keys.MainHealth] = 1000 } }.Start();
        var boss = game.Find<SwampMonCont>();
        game.Run(0.1f);
        boss.AGR();
        Assert.True(game.RunUntil(() => boss.IsFighting));
        game.Hero.Node.Teleport(boss.Node.Position + new Vector3(heroFromBoss, 0, 0));
        game.Hero.HS.health = game.Hero.HS.maxHealth;
        return (game, boss);
    }
}
