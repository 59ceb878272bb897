/*
 * Tests the boss of the room den: the reach of his four attacks, the burning second stage at half
 * health, his chained blows, his answer to stuns, and whether a fitting hero can beat him. Reach
 * is measured with Sparring, while most other tests take a started fight from Fight and force a
 * move with Begin. The full duels start the room themselves and call Duel once per pass until one
 * side is dead.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class ManeaterTests
{
    [Theory]
    [InlineData("Attack_1", 6, 25)]
    [InlineData("Attack_2", 6, 25)]
    [InlineData("Attack_3", 6, 55)]
    [InlineData("Attack_4", 6, 55)]
    public void EachAttackHitsAStandingHeroAtBothEndsOfItsRange(string attack, float nearest, float farthest)
    {
        var sparring = new Sparring(new Rehearsal().Content, "maneater");
        Assert.All([nearest, farthest], distance => Assert.InRange(sparring.Try(attack, distance), 10, 30));
    }

    [Fact]
    public void AtHalfHealthHeFinishesHisAttackThenBurnsAndHurries()
    {
        var (game, boss) = Fight();
        // Read before the second stage, which must halve it.
        var pause = boss.LongestPause;
        boss.Begin("Attack_2");
        boss.enStats.health = boss.enStats.maxHealth / 2;
        // The health is already at half, yet 1.6 s into the attack the stage must not have
        // changed. By 3.1 s it has, but the cleaver does not burn until the change ends in a
        // cooldown.
        game.Run(1.6f);
        Assert.False(boss.stage_2);

        game.Run(1.5f);
        Assert.Equal((true, true, EnemyDamage.Debuff.None), (boss.stage_2, boss.enStats.dontStun, boss.hitBox_1.InForce.Debuff));
        Assert.True(game.RunUntil(() => boss.cooldown, seconds: 1.4f));
        Assert.All([boss.hitBox_1, boss.hitBox_2], area => Assert.True(area.InForce is { Debuff: EnemyDamage.Debuff.Burning, DebuffChance: 75 }));
        Assert.Equal((pause / 2, false), (boss.LongestPause, boss.enStats.dontStun));
    }

    [Fact]
    public void ALeapThatHeFirstMakesWhileBurningBurnsNoWorseThanHisCleaver()
    {
        var (game, boss) = Fight();
        game.Runtime.Store.SetInt(Keys.NewGamePlus, 2);
        boss.enStats.health = 1;
        // A health of 1 is far below half and brings on the second stage. Waiting for the cooldown
        // too lets the change finish before Begin forces the next move.
        Assert.True(game.RunUntil(() => boss is { stage_2: true, cooldown: true }));
        boss.Begin("Attack_3");
        // The leap's hit area is read only once it is active, as its values in force are those of
        // the leap now being made.
        Assert.True(game.RunUntil(() => boss.hitBox_2.Node.Active));
        game.Run(0.1f);
        Assert.Equal((3, 10), (boss.hitBox_2.InForce.DebuffDamage, boss.hitBox_2.InForce.MinusArmor));
    }

    [Theory]
    [InlineData("Attack_1", "Attack_2")]
    [InlineData("Attack_2", "Attack_1")]
    public void BurningHeChainsOneBlowIntoTheOtherAndNoFurther(string first, string second)
    {
        var (game, boss) = Fight();
        boss.enStats.health = 1;
        Assert.True(game.RunUntil(() => boss is { stage_2: true, cooldown: true }));
        boss.Begin(first);

        // The first wait ends at whatever follows the forced blow, which must be the other one.
        // The second must end in a cooldown and not in a third blow.
        Assert.True(game.RunUntil(() => boss.Doing?.Name != first));
        Assert.Equal(second, boss.Doing?.Name);
        Assert.True(game.RunUntil(() => boss.Doing?.Name != second));
        Assert.True(boss.cooldown);
    }

    [Theory]
    [InlineData("Attack_1", true)]
    [InlineData("Attack_3", false)]
    public void NoHitStaggersHimAndAStunStopsAllButTheLeap(string attack, bool stopped)
    {
        var (game, boss) = Fight();
        boss.Begin(attack);
        // Even with the chance at 100 the kick-down must leave the move running.
        boss.StaggerChance = 100;
        boss.OnHit(HitKind.KickDown, 0);
        Assert.NotNull(boss.Doing);

        boss.enStats.debuff(0, 1, EnemyDebuff.Stun);
        game.Run(0.5f);
        // The pattern holds only if he is stunned, has no move and shows the stun clip; for the
        // leap at least one of these must fail.
        Assert.Equal(stopped, boss is { stun: true, Doing: null, animator.State: "stun" });
        Assert.True(game.RunUntil(() => boss.cooldown, seconds: 3));
    }

    [Fact]
    public void ThornsCanBeJumpedAndEndAtTheStones()
    {
        var (game, boss) = Fight();
        boss.Begin("Attack_4");
        // Long enough for the thorns to be out. The boss is then switched off, so only the thorns
        // could cost the hero health.
        game.Run(1.25f);
        boss.Enabled = false;
        var thorns = game.Find<ThornSpawner>().Node;
        game.Hold(Key.Space, 0.3f);

        Assert.True(game.RunUntil(() => thorns.IsDestroyed));
        Assert.Equal(game.Hero.HS.maxHealth, game.Hero.HS.health);
        Assert.True(thorns.X > game.Find("stones-1").X);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AHeroOfLevelFourWhoRollsInTimeWinsInAMinuteOrTwo(int seed)
    {
        var game = new Rehearsal
        {
            Room = "den",
            Seed = seed,
            Gear = "warden-sword robber-cap robber-jerkin robber-boots",
            Store = { [Keys.Level] = 4, [Keys.MainHealth] = 125, [Keys.MainStamina] = 116, [Keys.MainDamage] = 20 },
        }.Start();
        // The loop below ends when either is dead or the clock reaches 200 s. The clock runs from
        // the start of the room, so the 60 to 150 s include the walk to the boss.
        var boss = game.Find<ManeaterCont>();
        while (!boss.oneDead && !game.Hero.Dead && game.Runtime.Clock.Time < 200) Duel(game, boss);

        Assert.True(boss.oneDead);
        Assert.InRange(game.Runtime.Clock.Time, 60, 150);
    }

    /// <summary>The den at the moment that the fight starts, with the hero 20 units before the boss.</summary>
    internal static (Rehearsal Game, ManeaterCont Boss) Fight()
    {
        var game = new Rehearsal { Room = "den", At = new Vector2(66, 12), Store = { [Keys.MainHealth] = 1000 } }.Start();
        var boss = game.Find<ManeaterCont>();
        game.Run(0.1f);
        boss.AGR();
        // The calls made before this only set the fight going; tests may force moves once
        // IsFighting is true.
        Assert.True(game.RunUntil(() => boss.IsFighting));
        return (game, boss);
    }

    /// <summary>One tick of a player who rolls through what is coming, and otherwise closes in and swings with stamina to spare.</summary>
    private static void Duel(Rehearsal game, ManeaterCont boss)
    {
        var (hero, time) = (game.Hero, boss.attackTimer.Time);
        var gap = boss.Node.X - hero.Node.X;
        // Seconds into the attack at which to roll and after which he is open again. The value 9
        // lies beyond the times that matter, so the last row means no roll and free swings; the
        // leap falls to that row once it reaches its smash.
        var (rollsAt, busyUntil) = boss.Doing?.Name switch
        {
            "Attack_1" or "Attack_2" => (0.95f, 1.35f),
            "Attack_3" when boss.animator.State != "smash" => (1.12f, 9),
            "Attack_4" => (0.95f, 1.1f),
            _ => (9, 9),
        };
        // Positive when the thorns fly toward the hero: thorns at 50 heading right and a hero at
        // 53 give 3, which is under 5, so he rolls.
        var thornsNear = hero.HS.Scene.Get<RoomObjects>().Holder.All<ThornSpawner>()
            .Any(thorns => (hero.Node.X - thorns.Node.X) * thorns.Node.Right.X is > 0 and < 5);
        var rolls = thornsNear || (time >= rollsAt && time < busyUntil && MathF.Abs(gap) < (boss.Doing?.Name == "Attack_4" ? 12 : 34));
        // The last swing must start 0.45 s before the roll is due, so that it does not hold the
        // roll up: against Attack_1 he stops swinging at 0.95 - 0.45 = 0.5 s.
        var swings = !rolls && MathF.Abs(gap) < 11 && hero.HS.stamina > 45 && (time < rollsAt - 0.45f || time > busyUntil);
        var toBoss = gap > 0 ? Key.Right : Key.Left;
        // A roll goes toward the boss and through the blow. Otherwise he walks when farther than 9
        // units or when he faces the wrong way.
        var walks = rolls || MathF.Abs(gap) > 9 || hero.RotateLeft == gap > 0;

        if (walks) game.Input.Press(toBoss);
        // A press while the last roll or swing still runs would be kept and come late, so it presses once for each.
        var ready = rolls ? hero is { roll: false, rollCD: false } : hero is { attack: false, cooldownAttackBool: false };
        // Tap takes the place of the plain tick, so one of the two moves the game on in each call.
        if ((rolls || swings) && ready) game.Tap(rolls ? Key.LeftShift : Key.G);
        else game.Runtime.Tick();
        game.Input.Release(toBoss);
    }
}
