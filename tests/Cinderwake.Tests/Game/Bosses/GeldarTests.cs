using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class GeldarTests
{
    /// <summary>Each attack of each stage, and where a hero who stands still is within its reach.</summary>
    [Theory]
    [InlineData(1, "Attack_1", 12)]
    [InlineData(1, "Attack_1", 24)]
    [InlineData(1, "Attack_2", 22)]
    [InlineData(2, "Attack_1", 14)]
    [InlineData(2, "Attack_2", 20)]
    [InlineData(2, "Attack_3", 25)]
    [InlineData(3, "Attack_1", 12)]
    [InlineData(3, "Attack_2", 20)]
    [InlineData(3, "Attack_3", 25)]
    public void EachAttackOfEachStageHitsAHeroWhoStandsStill(int stage, string attack, float distance) =>
        Assert.InRange(FirstBlow(Fight(distance, stage), attack, distance).Taken, 15, 80);

    /// <summary>
    /// Each kind of blow takes a tenth to a quarter of the health of the hero whom the road brings to the barrow: the blade, the
    /// quake of a landing, the stones flung far off, the spike, the wisps and the bolts.
    /// </summary>
    [Theory]
    [InlineData(1, "Attack_1", 12)]
    [InlineData(1, "Attack_2", 22)]
    [InlineData(1, "Attack_2", 40)]
    [InlineData(2, "Attack_2", 20)]
    [InlineData(2, "Attack_3", 25)]
    [InlineData(3, "Attack_3", 25)]
    public void EachBlowTakesATenthToAQuarterOfTheHealthOfAHeroOfTheRoad(int stage, string attack, float distance)
    {
        var (taken, most) = FirstBlow(Fight(distance, stage, RoadGear, RoadHero), attack, distance);
        Assert.InRange(taken / most * 100, 10, 25);
    }

    /// <summary>Starts the attack at a hero who stands still, and tells what its first blow took of how much health.</summary>
    private static (float Taken, float Most) FirstBlow((Rehearsal Game, GeldarCont Boss) fight, string attack, float distance)
    {
        var hero = fight.Game.Hero.HS;
        var before = hero.health;
        fight.Boss.Begin(attack);
        Assert.True(fight.Game.RunUntil(() => hero.health < before, seconds: 6), $"missed from {distance}");
        return (before - hero.health, hero.maxHealth);
    }

    [Theory]
    [InlineData(1, "Attack_1")]
    [InlineData(1, "Attack_2")]
    [InlineData(2, "Attack_1")]
    [InlineData(2, "Attack_2")]
    [InlineData(2, "Attack_3")]
    [InlineData(3, "Attack_1")]
    [InlineData(3, "Attack_2")]
    [InlineData(3, "Attack_3")]
    public void EachAttackSparesAHeroWhoReadsIt(int stage, string attack)
    {
        var (game, boss) = Fight(16, stage);
        boss.Begin(attack);
        var move = boss.Doing;
        var reader = new Reader();
        var end = game.Runtime.Clock.Time + 8;
        while ((boss.Doing == move || Threats(game).Any()) && game.Runtime.Clock.Time < end)
        {
            var keys = reader.Answer(game, boss);
            foreach (var key in Reader.All) if (!keys.Contains(key)) game.Input.Release(key);
            foreach (var key in keys) game.Input.Press(key);
            game.Runtime.Tick();
        }

        game.Input.ReleaseAll();
        game.Run(1);
        Assert.False(game.HeroIsHurt(), $"hurt by {attack} of stage {stage}");
    }

    [Fact]
    public void HisIntroAndFallsCallInTheStagesEachOnAFullBarOfAThird()
    {
        var (game, boss) = Fight(30, stage: 1);
        var stats = boss.enStats;
        var bar = boss.healthBarObj;
        var third = stats.maxHealth;
        var speed = boss.speed;
        Assert.Equal((1, true, true), (boss.stage, bar.IsOpen, boss.Node.Get<Collider>().Solid));
        Assert.Same(bar, stats.currentHealthBar);
        Assert.Equal("lit lit lit", GemsShown(game));

        // A blow that empties the first bar is lost beyond it; he falls, and lets the hero through while he lies there.
        stats.health = -500;
        game.Run(0.2f);
        Assert.True(boss.IsCollapsed);
        Assert.Equal((false, false, BodyRole.Loose), (bar.IsOpen, boss.Node.Get<Collider>().Solid, boss.Node.Get<Body>().Role));
        Assert.True(boss.animator.GetBool("Dead"));
        var fallenAt = boss.Node.Position;
        game.Run(1);
        Assert.Equal(fallenAt.X, boss.Node.X, 0.01f);
        Assert.True(game.RunUntil(() => boss.stage == 2, seconds: 3));
        Assert.Equal((third, third, true, true), (stats.health, stats.maxHealth, bar.IsOpen, boss.Node.Get<Collider>().Solid));
        Assert.Equal((true, false), (boss.animator.GetBool("risen"), boss.animator.GetBool("Dead")));
        Assert.Equal(speed * 1.3f, boss.speed, 0.01f);
        Assert.Equal((100, 110, false), (stats.SWORD_damage, stats.HAMMER_damage, stats.IsGhost));
        Assert.Equal("lit lit spent", GemsShown(game));

        // The second fall raises a ghost, which blades pass through and which stays a trigger for good.
        stats.health = 0;
        Assert.True(game.RunUntil(() => boss.stage == 3, seconds: 4));
        Assert.Equal((third, false, true), (stats.health, boss.Node.Get<Collider>().Solid, stats.IsGhost));
        Assert.Equal((false, true), (boss.animator.GetBool("risen"), boss.animator.GetBool("wraith")));
        Assert.Equal(speed * 1.3f / 2.2f, boss.speed, 0.01f);
        Assert.Equal(150, stats.FIRE_damage);
        Assert.Equal("lit spent spent", GemsShown(game));
        Assert.Equal(boss.Node.Y, game.Hero.Node.Y, 0.2f);

        stats.health = 0;
        game.Run(0.1f);
        Assert.True(boss.oneDead);
        Assert.False(bar.IsOpen);
        game.Run(2.5f);
        Assert.All(stats.bestiaryButton.Trophies, trophy => Assert.True(trophy.IsOpen && trophy.Item.isOpen));
    }

    /// <summary>His collider turns into a trigger for the leap; the keel alone meets the floor, and no hit lands on it.</summary>
    [Fact]
    public void HeLeapsThroughTheHeroOnAKeelThatMeetsOnlyTheFloor()
    {
        var (game, boss) = Fight(14, stage: 1);
        game.Hero.UnDead = true;
        var keel = boss.Node.FindBelow("keel")!.Get<Collider>();
        Assert.Equal((true, null), (keel.Solid, keel.Node.Find<EnemyStats>()));
        Assert.Equal(["Ground"], keel.Meets!);
        boss.Begin("Attack_2");
        Assert.True(game.RunUntil(() => !boss.Node.Get<Collider>().Solid, seconds: 1));
        var trigger = game.Runtime.Clock.Time;
        Assert.True(game.RunUntil(() => boss.Node.Get<Collider>().Solid, seconds: 2));
        Assert.InRange(game.Runtime.Clock.Time - trigger, 0.8, 1.3);
        Assert.Equal(game.Hero.Node.Y, boss.Node.Y, 0.2f);
        Assert.True(boss.Node.X > game.Hero.Node.X - 1, "he came down short of the hero");
    }

    /// <summary>A spike under a hero in the air runs on, turns, and bursts only once he stands within a unit of it.</summary>
    [Fact]
    public void TheSpikeBurstsOnlyUnderAHeroWhoStandsOnTheFloor()
    {
        var (game, boss) = Fight(20, stage: 2);
        game.Hero.UnDead = true;
        boss.Begin("Attack_2");
        Assert.True(game.RunUntil(() => game.Scene.Root.All<geldarSpike>().Any(), seconds: 1));
        var spike = game.Scene.Root.All<geldarSpike>().First();
        var animator = spike.Node.Get<Animator>();
        Assert.Equal((false, false), (animator.Enabled, spike.Node.Get<ObjDestroy>().TimerOn));

        // The hero jumps as it comes: it passes beneath him, then turns back.
        Assert.True(game.RunUntil(() => game.Hero.Node.X - spike.Node.X < 5, seconds: 2));
        game.Tap(Key.Space);
        Assert.True(game.RunUntil(() => spike.Node.X > game.Hero.Node.X + 1.5f, seconds: 1));
        Assert.False(animator.Enabled);
        Assert.True(game.RunUntil(() => spike.rotateLeft, seconds: 1));

        Assert.True(game.RunUntil(() => animator.Enabled, seconds: 3));
        Assert.True(game.Hero.OnGround);
        Assert.InRange(MathF.Abs(spike.Node.X - game.Hero.Node.X), 0, 1.01f);
        Assert.False(spike.Enabled);
        var stopped = spike.Node.X;
        game.Run(0.3f);
        Assert.Equal(stopped, spike.Node.X);
        Assert.True(game.RunUntil(() => spike.Node.IsDestroyed, seconds: 2));
    }

    /// <summary>The wisps leave on their points' five headings, not straight at the hero; the bolts each fly at his centre.</summary>
    [Fact]
    public void TheWispsKeepTheirPointsHeadingsAndTheBoltsFlyAtTheHero()
    {
        var (game, boss) = Fight(20, stage: 2);
        game.Hero.UnDead = true;
        boss.MISS_2_1();
        var wisps = game.Scene.Root.All<iceFearMissile>().Select(wisp => wisp.moveObject.Forward).ToList();
        Assert.Equal(5, wisps.Count);
        Assert.Equal(5, wisps.Select(heading => MathF.Round(MathF.Atan2(heading.Y, heading.X), 1)).Distinct().Count());
        Assert.Contains(wisps, heading => heading.X < 0 && heading.Y > 0);
        Assert.All(wisps, heading => Assert.Equal(0, heading.Z, 0.01f));
        game.Runtime.Tick();
        Assert.Equal(wisps, game.Scene.Root.All<iceFearMissile>().Select(wisp => wisp.moveObject.Forward), new HeadingComparer());

        var centre = game.Hero.HS.centerHero.Position;
        boss.MISS_3();
        var bolts = game.Scene.Root.All<ObjectMove>().Where(bolt => bolt.Node.Find<playSoundEvent>() is not null).ToList();
        Assert.Equal(9, bolts.Count);
        Assert.All(bolts, bolt =>
        {
            var toHero = Vector3.Normalize(centre - bolt.Node.Position);
            Assert.True(Vector3.Dot(bolt.Node.Right, toHero) > 0.999f, $"a bolt flies along {bolt.Node.Right}");
        });
        Assert.Single(bolts, bolt => bolt.Node.Get<playSoundEvent>().sound is not null);
    }

    [Theory]
    [InlineData("sword", false)]
    [InlineData("rune", true)]
    [InlineData("pistol", true)]
    public void TheGhostTakesOnlyTheRunePartOfABladeAndEverySpellAndBullet(string weapon, bool hurts)
    {
        var gear = weapon switch { "pistol" => "rune-pistol", "rune" => "warden-sword fire-sword-rune:3", _ => "warden-sword" };
        var (game, boss) = Fight(4, stage: 3, gear);
        game.Hero.HS.runesUpd(100, 0);
        boss.speed = 0;
        var stats = boss.enStats;
        var before = stats.health;
        game.Hero.Face(left: false);
        game.Hero.Node.Teleport(new Vector3(boss.Node.X - 4, boss.Node.Y, 0));
        for (var swing = 0; swing < 6; swing++)
        {
            game.Hero.HS.stamina = game.Hero.HS.maxStamina;
            game.Tap(Key.G);
            game.Run(0.6f);
        }

        Assert.Equal(hurts, stats.health < before);
    }

    /// <summary>
    /// The gear of the ghost cave: its glaive with the cave's ice rune, raised once, whose part of each thrust and whose skills
    /// still hurt the ghost.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AHeroOfLevelEighteenWhoReadsHisAttacksWinsInOneToTwoAndAHalfMinutes(int seed)
    {
        var game = new Rehearsal
        {
            Room = "crypt",
            Seed = seed,
            Gear = "pale-glaive ice-spear-rune:2 wraith-cowl wraith-shroud wraith-steps",
            Store = { [Keys.Level] = 18, [Keys.MainHealth] = 279, [Keys.MainStamina] = 194, [Keys.MainDamage] = 57 },
        }.Start();
        var boss = game.Find<GeldarCont>();
        var reader = new Reader();

        // He goes at him and strikes, and looses his rune's skills at him between blows, but not at a king who lies fallen.
        var took = game.FightOut(boss, () => reader.Answer(game, boss) is { Length: > 0 } answer ? answer
            : boss.IsCollapsed || !boss.IsFighting ? []
            : boss.Doing is null && game.ReadySkill(boss.Node, within: 16) is { } skill ? [skill]
            : game.GoAt(boss.Node, near: 6));

        Assert.True(boss.oneDead, $"at {took:0} s in stage {boss.stage} the hero has {game.Hero.HS.health:0} and Geldar {boss.enStats.health:0}");
        Assert.InRange(took, 60, 150);
    }

    [Fact]
    public void AStageReinforcementComesOnceEvenWhenItsBarGoesInOneBlow()
    {
        var game = new Rehearsal { Room = "crypt", Store = { [Keys.NewGamePlus] = 1, [Keys.MainHealth] = 1000 } }.Start();
        var boss = game.Find<GeldarCont>();
        game.Hero.UnDead = true;
        game.Run(0.1f);
        boss.AGR();
        Assert.True(game.RunUntil(() => boss.IsFighting, seconds: 4));
        int Called() => game.Scene.Get<RoomObjects>().Holder.All<Enemy>().Count();
        boss.enStats.health = boss.enStats.maxHealth * 0.8f;
        game.Run(0.2f);
        Assert.Equal(0, Called());
        boss.enStats.health = -1;
        game.Run(0.2f);
        Assert.Equal(1, Called());
        Assert.True(game.RunUntil(() => boss.stage == 2, seconds: 4));
        game.Run(0.5f);
        Assert.Equal(1, Called());
        boss.enStats.health = boss.enStats.maxHealth * 0.7f;
        game.Run(0.2f);
        Assert.Equal(2, Called());
    }

    [Fact]
    public void InTheRushHeIsTheSixthAndHandsOverAfterHisThirdStageWithoutRewards()
    {
        var game = new Rehearsal { Location = "rush" }.StartAndSettle();
        var arena = game.Scene.Root.All<BossRushArena>().First(each => each.number == 6);
        var boss = (GeldarCont)arena.boss;
        game.Find<BossRushScr>().TRANS(6);
        Assert.True(game.RunUntil(() => boss.agr, seconds: 1.1f));
        Assert.Equal(arena.arrival!.Position.X, game.Hero.Node.X, 0.5f);
        Assert.True(game.RunUntil(() => boss.IsFighting, seconds: 4));

        // His hand-over, heard in his hall with a rush of its own.
        game = new Rehearsal { Room = "crypt" }.Start();
        boss = game.Find<GeldarCont>();
        boss.bossRush = true;
        var rush = new Handover();
        game.Run(0.1f);
        boss.BR_AGR(rush);
        Assert.True(game.RunUntil(() => boss.IsFighting, seconds: 4));
        var kills = game.Hero.HS.kills;
        game.Hero.UnDead = true;
        Assert.True(game.RunUntil(() =>
        {
            boss.enStats.health = 0;
            return boss.oneDead;
        }, seconds: 8));
        Assert.Equal(3, boss.stage);
        Assert.Equal([7], rush.Calls);
        Assert.Equal(kills, game.Hero.HS.kills);
        Assert.False(boss.enStats.bestiaryButton.IsOpen);
    }

    /// <summary>The gems beside the boss bar that the player can see, from left to right.</summary>
    internal static string GemsShown(Rehearsal game) => string.Join(' ', game.Scene.Root.All<Image>()
        .Where(image => image.IsShown && image.Picture is { Sheet: "bosses/common/bar", Id: "gem" or "gem-spent" })
        .OrderBy(image => image.Bounds.Centre.X).Select(image => image.Picture!.Id == "gem" ? "lit" : "spent"));

    private sealed class Handover : IBossRush
    {
        public List<int> Calls { get; } = [];

        public void TRANS(int bossNumb) => Calls.Add(bossNumb);
    }

    /// <summary>What can hurt the hero now: the boss's strikes that are on, and whatever he has thrown.</summary>
    private static IEnumerable<Node> Threats(Rehearsal game) =>
        game.Scene.Root.All<EnemyDamage>().Select(area => area.Node).Where(node => node.Active && node.Find<Collider>() is { Enabled: true })
            .Concat(game.Scene.Root.All<geldarSpike>().Select(spike => spike.Node));

    /// <summary>A player who has read Geldar: he rolls through each blow as it comes and through each missile that nears him.</summary>
    private sealed class Reader
    {
        public static readonly Key[] All = [Key.Left, Key.Right, Key.LeftShift, Key.Space];

        /// <summary>When each attack's blows land, by the attack clock.</summary>
        private static readonly Dictionary<(int, string), double[]> Blows = new()
        {
            [(1, "Attack_1")] = [0.9, 2.0],
            [(1, "Attack_2")] = [1.68],
            [(2, "Attack_1")] = [0.9, 2.4],
            [(2, "Attack_2")] = [],
            [(2, "Attack_3")] = [],
            [(3, "Attack_1")] = [0.8, 2.55],
            [(3, "Attack_2")] = [],
            [(3, "Attack_3")] = [],
        };

        private double rolledAt = double.NegativeInfinity;

        public Key[] Answer(Rehearsal game, GeldarCont boss)
        {
            var hero = game.Hero;
            var time = game.Runtime.Clock.Time;
            if (time - rolledAt < 0.5) return [];
            var blows = boss.Doing is { } move && Blows.TryGetValue((boss.stage, move.Name), out var marks) ? marks : [];
            var clock = boss.attackTimer.Time;
            if (blows.Any(blow => clock is var t && t > blow - 0.12 && t < blow - 0.04)) return Roll(time, away: hero.Node.X < boss.Node.X);
            foreach (var threat in Threats(game))
            {
                var gap = threat.Position - hero.HS.centerHero.Position;
                if (threat.Find<geldarSpike>() is { } spike)
                {
                    if (!spike.Enabled && MathF.Abs(gap.X) < 2) return Roll(time, away: gap.X > 0);
                    continue;
                }

                if (threat.Find<Body>() is not null || threat.Find<ObjectMove>() is not null || threat.Find<iceFearMissile>() is not null)
                {
                    if (gap.Length() < 6) return Roll(time, away: gap.X < 0);
                }
            }

            return [];
        }

        /// <summary>Rolls left when <paramref name="away"/> says so, else right.</summary>
        private Key[] Roll(double time, bool away)
        {
            rolledAt = time;
            return [away ? Key.Left : Key.Right, Key.LeftShift];
        }
    }

    private sealed class HeadingComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.1f;

        public int GetHashCode(Vector3 heading) => 0;
    }

    /// <summary>A hero whom no blow of his can kill, for trying where the blows reach.</summary>
    private static readonly Dictionary<string, float> Sturdy = new() { [Keys.MainHealth] = 1000, [Keys.MainStamina] = 1000 };

    /// <summary>The hero as the road brings him to the barrow, with what he has raised and what he wears.</summary>
    private static readonly Dictionary<string, float> RoadHero = new()
    {
        [Keys.Level] = 18,
        [Keys.MainHealth] = 287,
        [Keys.MainStamina] = 214,
        [Keys.MainDamage] = 53.5f,
        [Keys.MainRunes] = 18.5f,
        [Keys.MainArmor] = 16.75f,
        [Keys.MainMag] = 12.75f,
    };

    private const string RoadGear = "duellist-rapier fire-sword-rune:3 duellist-hat granite-plate granite-treads";

    /// <summary>The hall with the fight at the given stage, and the hero put this far to Geldar's right, with him facing the hero.</summary>
    private static (Rehearsal Game, GeldarCont Boss) Fight(
        float heroFromBoss, int stage, string gear = "", IReadOnlyDictionary<string, float>? hero = null)
    {
        var rehearsal = new Rehearsal { Room = "crypt", Gear = gear };
        foreach (var (key, value) in hero ?? Sturdy) rehearsal.Store[key] = value;
        var game = rehearsal.Start();
        var boss = game.Find<GeldarCont>();
        game.Run(0.1f);
        boss.AGR();
        Assert.True(game.RunUntil(() => boss.IsFighting, seconds: 4));
        while (boss.stage < stage)
        {
            var next = boss.stage + 1;
            boss.enStats.health = 0;
            Assert.True(game.RunUntil(() => boss.stage == next, seconds: 4));
        }

        boss.Node.Teleport(boss.Node.Position with { X = boss.Node.X - 30 });
        game.Hero.Node.Teleport(boss.Node.Position + new Vector3(heroFromBoss, 0, 0));
        boss.Node.Rotation = Rotations.Facing(left: heroFromBoss < 0);
        game.Hero.HS.health = game.Hero.HS.maxHealth;
        return (game, boss);
    }
}
