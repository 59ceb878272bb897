/*
 * Tests the paired boss of the room pass, a golem and its mage, who share one health bar and die
 * together. The tests cover the reach of the three attacks, the teleports, the mage's heal and how
 * sword hits break it, and the death. Fight opens the room, starts the boss and places the hero at
 * a chosen distance from the golem; Wound then sets the share of health that decides whether the
 * heal can be picked. Reader plays someone who knows the attacks: it remembers what it saw in
 * earlier ticks, so a fight needs one Reader of its own, asked once per tick.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class StoneGuardsTests
{
    [Theory]
    [InlineData("Attack_1", 8)]
    [InlineData("Attack_1", 40)]
    [InlineData("Attack_2", 6)]
    [InlineData("Attack_2", 30)]
    [InlineData("Attack_3", 4)]
    public void EachAttackHitsAHeroWhoStandsStill(string attack, float distance)
    {
        var sparring = new Sparring(new Rehearsal().Content, "stone-guards");
        Assert.InRange(sparring.Try(attack, distance), 20, 70);
    }

    /// <summary>What a player who has read each attack does, asked in every tick: the keys to hold.</summary>
    public static TheoryData<string, float> Readings => new()
    {
        { "Attack_1", 20 },
        { "Attack_1", -20 },
        { "Attack_2", 9 },
        { "Attack_2", 30 },
        { "Attack_3", 8 },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void EachAttackSparesAHeroWhoReadsIt(string attack, float heroFromBoss)
    {
        var (game, boss) = Fight(heroFromBoss);
        // Below the 70 percent under which the heal is picked, so that the forced Attack_3 finds
        // health to restore.
        Wound(boss, 0.6f);
        boss.Begin(attack);
        // Keeps the move itself, so the loop stops when this one ends, even if another follows at
        // once. The cap of 12 s ends the loop if it does not.
        var move = boss.Doing;
        var reader = new Reader();
        var end = game.Runtime.Clock.Time + 12;
        while (boss.Doing == move && game.Runtime.Clock.Time < end)
        {
            var keys = reader.Answer(game, boss);
            // Lets go of only those keys that the answer no longer holds, so a key wanted in
            // several ticks running stays down.
            foreach (var key in Reader.All) if (!keys.Contains(key)) game.Input.Release(key);
            foreach (var key in keys) game.Input.Press(key);
            game.Runtime.Tick();
        }

        game.Input.ReleaseAll();
        // One more second without keys, so that anything still on its way after the move can show
        // as a hurt.
        game.Run(1);
        Assert.False(game.HeroIsHurt(), $"hurt by {attack}");
    }

    [Theory]
    [InlineData(0.7f, false)]
    [InlineData(0.69f, true)]
    public void TheHealIsPickedOnlyBelowSeventyPercent(float share, bool heals)
    {
        var (game, boss) = Fight(20);
        game.Hero.UnDead = true;
        var picks = new List<string>();
        while (picks.Count < 20)
        {
            // Heals and hits move the health, so it is put back to the tested share in each
            // cooldown, before the next move is picked.
            if (boss.cooldown && boss.enStats.health != boss.enStats.maxHealth * share) Wound(boss, share);
            game.Runtime.Tick();
            game.Hero.HS.health = game.Hero.HS.maxHealth;
            // A move counts only in the tick in which it begins; otherwise one long attack would
            // fill all 20 picks.
            if (boss.Doing is { } move && boss.attackTimer.JustBegan) picks.Add(move.Name);
        }

        // The limit is strict: at exactly 0.7 the heal must not appear among 20 picks, while at
        // 0.69 it must appear at least once.
        Assert.Equal(heals, picks.Contains("Attack_3"));
    }

    [Fact]
    public void AttackOneTeleportsThriceToThirteenUnitsBesideTheHeroAndEndsTwoSecondsAfterTheLast()
    {
        var (game, boss) = Fight(30);
        game.Hero.UnDead = true;
        boss.Begin("Attack_1");
        var gaps = new List<float>();
        var seen = 0;
        var third = 0.0;
        while (boss.Doing?.Name == "Attack_1")
        {
            game.Runtime.Tick();
            // Measures just in the tick in which the count rises, before hero or golem can move
            // on; an unchanged or lowered count is passed over.
            if (boss.numberOfTP <= seen) continue;
            seen = boss.numberOfTP;
            gaps.Add(MathF.Abs(boss.Node.X - game.Hero.Node.X));
            if (seen == 3) third = game.Runtime.Clock.Time;
        }

        Assert.Equal([13f, 13f, 13f], gaps.Select(gap => MathF.Round(gap, 1)));
        // Measured from the tick in which the third teleport was seen to the end of the move, so
        // the wait must lie between 2.05 and 2.15 s.
        Assert.Equal(2.1, game.Runtime.Clock.Time - third, tolerance: 0.05);
    }

    [Fact]
    public void BelowSeventyPercentTheMageHealsAndTheGolemChasesTheHero()
    {
        var (game, boss) = Fight(30);
        game.Hero.UnDead = true;
        Wound(boss, 0.5f);
        boss.Begin("Attack_3");
        var start = boss.Node.X;
        Assert.True(game.RunUntil(() => boss.Doing is null, seconds: 11));
        // From half health the uninterrupted heal must give back about 32 percent, and the next
        // line checks that both bodies hold the same amount.
        Assert.Equal(0.82f, boss.enStats.health / boss.enStats.maxHealth, tolerance: 0.02f);
        Assert.Equal(boss.enStats.health, boss.MageStats.health);
        // The hero stands 30 units to the right, so a chasing golem must have gained more than 10
        // units that way.
        Assert.True(boss.Node.X > start + 10);
        Assert.True(game.HeroIsHurt());
    }

    /// <summary>The hero swings his sword at the mage from the heal's start, at the golem, or outside the heal.</summary>
    [Theory]
    [InlineData("mage", "Attack_3", true)]
    [InlineData("golem", "Attack_3", false)]
    [InlineData("mage", "Attack_2", false)]
    public void FourSwordHitsOnTheHealingMageBreakTheHealButNoneBeforeItsFirstThreeQuarterSecond(string target, string attack, bool breaks)
    {
        var (game, boss) = Fight(30, gear: "drowned-blade");
        // Keeps the golem from walking, so the distances set up below hold through the swings.
        boss.speed = 0;
        Wound(boss, 0.5f);
        var mage = boss.GolemMage;
        var aim = target == "mage" ? mage : boss.Node;
        game.Hero.Face(left: false);
        game.Hero.UnDead = true;
        // Puts the mage 40 units left of the golem, out of the other's way, so that swings at the
        // mage cannot land on the golem.
        if (target == "mage") mage.Position = mage.Position with { X = boss.Node.X - 40 };
        // Four units left of the target, with the hero already turned to the right and so facing
        // it.
        game.Hero.Node.Teleport(new Vector3(aim.X - 4, boss.Node.Y, 0));
        boss.Begin(attack);
        var (earlyHits, counts, broke) = (0, new List<int>(), 0f);
        var health = boss.MageStats.health;
        while (boss.Doing?.Name == attack && !boss.stag)
        {
            // Each pass takes two ticks, one with the key down and one with it up, so every pass
            // is a new press and not one long hold.
            game.Input.Press(Key.G);
            game.Runtime.Tick();
            game.Input.Release(Key.G);
            game.Runtime.Tick();
            // Hits before 0.75 s take health but must not count toward the break; a fall of more
            // than 1 is taken as a hit.
            if (boss.MageStats.health < health - 1 && boss.attackTimer.Time < 0.75f) earlyHits++;
            health = boss.MageStats.health;
            // Notes each change of the count. An empty list reads as 0, so the zero at the start
            // is left out, and four hits of 40 give 40, 80, 120 and then 0 as the fourth breaks
            // the heal.
            if (counts.LastOrDefault() != boss.at_3_stag) counts.Add(boss.at_3_stag);
            if (boss.stag) broke = boss.enStats.health;
        }

        Assert.Equal(breaks, boss.stag);
        if (!breaks)
        {
            Assert.All(counts, count => Assert.Equal(0, count));
            return;
        }

        Assert.True(earlyHits > 0, "no swing landed before the count begins");
        Assert.Equal([40, 80, 120, 0], counts);
        Assert.True(game.RunUntil(() => boss.Doing is null, seconds: 2));
        // The health noted at the break must be unchanged once the move is over, which shows that
        // the broken heal restores nothing more.
        Assert.Equal(broke, boss.enStats.health);
        Assert.False(boss.GolemMage.Get<Animator>().GetBool("Attack_Stagger"));
    }

    [Fact]
    public void TheTwoShareOneBarAndDieTogetherLeavingTheirTrophies()
    {
        var (game, boss) = Fight(30, gear: "drowned-blade");
        var bar = boss.healthBarObj;
        Assert.Same(bar, boss.enStats.currentHealthBar);
        Assert.Same(bar, boss.MageStats.currentHealthBar);
        Assert.True(bar.IsOpen);

        var mage = boss.GolemMage;
        game.Hero.Node.Teleport(new Vector3(mage.X - 4, boss.Node.Y, 0));
        game.Hero.Face(left: false);
        var full = boss.enStats.health;
        // The condition also presses the key each time it is asked, so the hero keeps swinging
        // until a hit shows on the mage.
        Assert.True(game.RunUntil(() =>
        {
            game.Input.Press(Key.G);
            return boss.MageStats.health < full;
        }, seconds: 2));
        game.Input.ReleaseAll();
        // Only the mage was struck, so equal values here show that the damage reached the golem
        // and the shared bar as well.
        Assert.Equal(boss.MageStats.health, boss.enStats.health);
        Assert.Equal(boss.enStats.health, bar.Bar.Value);

        var barrier = game.Find("menhirs-1").FindBelow("barrier")!;
        boss.enStats.health = 0;
        game.Run(0.5f);
        Assert.True(boss.oneDead);
        Assert.True(boss.GolemMage.Get<Animator>().GetBool("Dead"));
        Assert.Equal((false, false), (bar.IsOpen, barrier.Active));
        // The trophies come later than the death: still shut after 0.5 s, and all open 2 s after
        // that.
        Assert.False(boss.enStats.bestiaryButton.Trophies[0].IsOpen);
        game.Run(2);
        Assert.All(boss.enStats.bestiaryButton.Trophies, trophy => Assert.True(trophy.IsOpen && trophy.Item.isOpen));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AHeroOfLevelFourteenWhoReadsTheirAttacksWinsInOneToTwoAndAHalfMinutes(int seed)
    {
        var game = new Rehearsal
        {
            Room = "pass",
            Seed = seed,
            Gear = "giant-needle granite-helm granite-plate granite-treads",
            Store = { [Keys.Level] = 14, [Keys.MainHealth] = 235, [Keys.MainStamina] = 175, [Keys.MainDamage] = 46 },
        }.Start();
        var boss = game.Find<StoneGuardsCont>();
        var reader = new Reader();

        // He goes at the mage while it heals and at the golem otherwise.
        var took = game.FightOut(boss, () => reader.Answer(game, boss) is { Length: > 0 } answer
            ? answer
            : game.GoAt(boss.IsHealing ? boss.GolemMage : boss.Node, near: 5));

        Assert.True(boss.oneDead, $"at {took:0} s the hero has {game.Hero.HS.health:0} and the guards {boss.enStats.health:0}");
        Assert.InRange(took, 60, 150);
    }

    /// <summary>A player who has read the guards: he rolls away from each slam as it winds up and jumps the spikes.</summary>
    private sealed class Reader
    {
        /// <summary>
        /// The keys that Answer can return. The caller releases from this list, so a key added to
        /// an answer must be added here or it stays down.
        /// </summary>
        public static readonly Key[] All = [Key.Left, Key.Right, Key.LeftShift, Key.Space];

        /// <summary>How far the pass runs to either side of the middle of the mage's range.</summary>
        private const float DenHalf = 90;

        /// <summary>
        /// The number of teleports seen in the last call; a difference shows that the golem has
        /// just moved.
        /// </summary>
        private int teleports;
        /// <summary>
        /// Until a first teleport or slam is seen these are NaN, and since every range test on NaN
        /// fails, no roll starts too early.
        /// </summary>
        private double appeared = double.NaN, windUp = double.NaN;
        private bool slamming;

        /// <summary>
        /// Must be asked in each tick: the roll and pound windows last 0.05 s, and the slam's start
        /// is found by comparing with the last call.
        /// </summary>
        public Key[] Answer(Rehearsal game, StoneGuardsCont boss)
        {
            var hero = game.Hero;
            var time = game.Runtime.Clock.Time;
            var side = hero.Node.X < boss.Node.X ? -1 : 1;

            // With its back to the den's end it rolls the other way, through the golem, which has no body to stop it.
            if (MathF.Abs(hero.Node.X + (side * 22) - boss.defaultMagePose.X) > DenHalf) side = -side;
            // With the middle of the range at 0, a hero at 75 on the golem's right would end at 75
            // + 22 = 97, past 90, so he rolls left instead.
            var away = side < 0 ? Key.Left : Key.Right;
            if (boss.numberOfTP != teleports)
            {
                teleports = boss.numberOfTP;
                // The count also changes when it drops back to zero; that is remembered but is no
                // new appearance.
                if (teleports > 0) appeared = time;
            }

            // Takes the time only in the tick in which the flag goes up, which is why slamming is
            // updated after this test.
            if (boss.attack_3_1 && !slamming) windUp = time;
            slamming = boss.attack_3_1;
            if (boss.Doing?.Name == "Attack_1" && time - appeared is > 0.3 and < 0.35) return [away, Key.LeftShift];
            if (slamming && time - windUp is > 0.45 and < 0.5) return [away, Key.LeftShift];
            // Two windows, one before each pound of Attack_2, 2.1 s apart. The last pattern joins
            // both time ranges, so the attack's name is required for either.
            var pounding = boss.Doing?.Name == "Attack_2" && boss.attackTimer.Time is > 0.78f and < 0.83f or > 2.88f and < 2.93f;
            if (pounding && MathF.Abs(boss.Node.X - hero.Node.X) < 18) return [Key.Space];
            if (CrestNear(boss, hero)) return [Key.Space];
            return [];
        }

        /// <summary>A crest of the pound's spikes is on its way and near.</summary>
        private static bool CrestNear(StoneGuardsCont boss, HeroController hero) =>
            new[] { "crest", "crest-back" }.Select(name => boss.Node.FindBelow(name)!).Any(area =>
            {
                // Measured from the middle of the crest's collider, while its direction below
                // comes from where its node lies relative to the golem.
                var gap = hero.Node.X - area.Get<Collider>().Bounds.Centre.X;
                // Equal signs mean that the hero is farther out than the crest. With the golem at
                // 0 and the crest at 12, a hero at 18 must jump, while one at 8 has it behind him.
                return area.Active && MathF.Abs(gap) < 10 && MathF.Sign(gap) == MathF.Sign(area.X - boss.Node.X);
            });
    }

    /// <summary>Leaves both bodies this share of full health, as a hit would.</summary>
    private static void Wound(StoneGuardsCont boss, float share)
    {
        boss.enStats.health = boss.enStats.maxHealth * share;
        boss.enStats.instHealthBar();
    }

    /// <summary>The pass as the fight starts, with the hero put this far to the golem's right.</summary>
    private static (Rehearsal Game, StoneGuardsCont Boss) Fight(float heroFromBoss, string gear = "")
    {
        var game = new Rehearsal { Room = "pass", Gear = gear, Store = { [Keys.MainHealth] = 1000, [Keys.MainStamina] = 1000 } }.Start();
        var boss = game.Find<StoneGuardsCont>();
        game.Run(0.1f);
        boss.AGR();
        Assert.True(game.RunUntil(() => boss.IsFighting));
        // The hero is placed only once the fight runs, and the golem is then turned to face him,
        // so a forced attack starts from a known distance and direction.
        game.Hero.Node.Teleport(boss.Node.Position + new Vector3(heroFromBoss, 0, 0));
        game.Hero.HS.health = game.Hero.HS.maxHealth;
        boss.Node.Rotation = Rotations.Facing(left: heroFromBoss < 0);
        return (game, boss);
    }
}
