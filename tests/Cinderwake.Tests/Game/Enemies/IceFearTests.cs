using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The ice fear: a ghost that hovers over the hero, hunts him with a pair of wisps and raises lances round him.</summary>
public sealed class IceFearTests
{
    private const string Wisps = "Attack_1", Lances = "Attack_2";

    /// <summary>About where it hovers: 7 over his centre, which is some 3.5 over his feet.</summary>
    private const float Hover = 10.5f;

    [Fact]
    public void EachWispLeavesItsHandTurnedAtOnceTowardTheHeroAndKeepsChasingHim()
    {
        var (game, fear) = Provoke(Wisps, across: 14, up: Hover);
        var hands = new[] { fear.miss_1_SpawnR, fear.miss_1_SpawnL };
        Vector3[] from = [];
        Assert.True(game.RunUntil(() =>
        {
            from = [.. hands.Select(hand => hand.Position with { Z = 0 })];
            return WispsOf(game).Count == 2;
        }));

        var wisps = WispsOf(game);
        Assert.All(wisps.Zip(from), pair => Assert.True(Vector3.Distance(pair.First.Node.Position, pair.Second) < 0.6f));
        game.Runtime.Tick();
        Assert.All(wisps, wisp => Assert.True(Facing(game, wisp) > 0.99f, "it did not turn toward him at once"));

        // Turned so fast that each step's whole turn is made, it faces him after every step however he runs.
        foreach (var wisp in wisps) wisp.speedRot = 1 / Clock.TickLength;
        game.Input.Press(Key.D);
        for (var tick = 0; tick < 20 && wisps.All(wisp => !wisp.Node.IsDestroyed); tick++)
        {
            game.Runtime.Tick();
            Assert.All(wisps, wisp => Assert.True(Facing(game, wisp) > 0.999f));
        }
    }

    /// <summary>It has no lifetime, so it must end on the hero, on the ground or out of his sight, and with all of its parts.</summary>
    [Theory]
    [InlineData("hero")]
    [InlineData("ground")]
    [InlineData("sight")]
    public void AWispEndsWholeOnTheHeroOnTheGroundOrOutOfHisSight(string end)
    {
        var (game, _) = Provoke(Wisps, across: 14, up: Hover);
        Assert.True(game.RunUntil(() => WispsOf(game).Count == 2));
        var wisp = WispsOf(game)[0];
        var hero = game.Hero.Node;
        if (end == "ground")
        {
            // Beside him and heading straight down, it cannot turn to him before it meets the floor.
            wisp.Node.Teleport(hero.Position + new Vector3(6, 8, 0));
            wisp.moveObject.LookAt(hero.Position + new Vector3(6, -10, 0));
            wisp.speedRot = 0;
        }

        if (end == "sight") hero.Teleport(hero.Position + new Vector3(-90, 0, 0));

        Assert.True(game.RunUntil(() => wisp.Node.IsDestroyed, seconds: 6));
        Assert.True(wisp.moveObject.IsDestroyed);
        Assert.Equal(end == "hero", game.HeroIsHurt());
    }

    [Fact]
    public void FourLancesRiseAtTheCornersRoundWhereTheHeroIsAtEachCallFollowHimAndEndByThemselves()
    {
        var (game, fear) = Provoke(Lances, across: 10, up: Hover);
        var hero = game.Hero.Node;
        var centre = game.Hero.HS.centerHero;
        var placed = new List<Vector3>();
        var seen = new List<Node>();
        Assert.True(game.RunUntil(
            () =>
            {
                foreach (var lance in LaunchersOf(game).Except(seen).ToList())
                {
                    seen.Add(lance);
                    placed.Add(lance.Position - centre.Position);
                }

                // He steps aside once the first has risen, and it follows him until it locks.
                if (placed.Count == 1 && seen[0].Get<LOOKAT>().Enabled) hero.Teleport(hero.Position + new Vector3(0.2f, 0, 0));
                if (placed.Count == 2) Assert.True(Vector3.Dot(seen[0].Forward, Vector3.Normalize(centre.Position - seen[0].Position)) > 0.999f);
                return fear.Doing is null;
            },
            seconds: 6));

        Assert.Equal([new(-15, -15, 0), new(15, 15, 0), new(15, -15, 0), new(-15, 15, 0)], placed);
        game.Run(2);
        Assert.DoesNotContain(game.Scene.Root.Tree(), node => node.Name is "ice-fear-launcher" or "ice-fear-lance");
    }

    [Theory]
    [InlineData(0, -26.01f)]
    [InlineData(0, 7.01f)]
    [InlineData(23.01f, -10)]
    [InlineData(-23.01f, -10)]
    public void AHeroOutOfItsBoxIsNeverAttackedWhileItTurnsTowardTheSpotOverHim(float across, float up)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var fear = game.Spawn("ice-fear", -across, above: -up).Get<iceFearCont>();
        foreach (var trigger in fear.Node.All<AggroTrigger>()) trigger.Enabled = false;

        // It turns as it always does, but goes nowhere, so that he stays out of its box.
        fear.moveObjSpeed = 0;
        fear.AGR();
        for (var tick = 0; tick < 300; tick++)
        {
            game.Runtime.Tick();
            Assert.Null(fear.Doing);
        }

        var aim = Vector3.Normalize(game.Hero.HS.centerHero.Position + new Vector3(0, 7, 0) - fear.Node.Position);
        Assert.True(Vector3.Dot(fear.moveObject.Forward, aim) > 0.99f, $"it heads {fear.moveObject.Forward}, not toward {aim}");
    }

    /// <summary>
    /// The wisps leave 1 s in, and are got away from by a roll through them as they come, later the farther they have to fly; the
    /// lances by a hero who keeps moving, since each flies where he was as it locked.
    /// </summary>
    [Theory]
    [InlineData(Wisps, 0, 1.05f, true)]
    [InlineData(Wisps, 8, 1.1f, true)]
    [InlineData(Wisps, 22, 1.45f, true)]
    [InlineData(Lances, 4, 0.5f, false)]
    public void AHeroWhoReadsItGetsAway(string attack, float across, float actAt, bool roll)
    {
        var (game, fear) = Provoke(attack, across, up: Hover);
        game.RunUntil(() => fear.attackTimer.Time >= actAt);
        if (roll)
        {
            game.Tap(Key.A);
            game.Tap(Key.LeftShift);
        }
        else
        {
            game.Hold(Key.D, 4);
        }

        game.RunUntil(() => fear.Doing is null);
        game.Run(1.5f);
        Assert.False(game.HeroIsHurt());
        Assert.Empty(WispsOf(game));
    }

    public static TheoryData<string> Blows => ["sword", "kick-down", "hammer-stun"];

    [Theory]
    [MemberData(nameof(Blows))]
    public void NoBlowStopsOrStaggersItsSpell(string blow)
    {
        var (game, fear) = Provoke(Lances, across: 4, up: Hover);
        game.Run(0.8f);
        if (blow == "sword") fear.OnHit(HitKind.Melee, 100);
        if (blow == "kick-down") fear.OnHit(HitKind.KickDown, 0);
        if (blow == "hammer-stun") fear.enStats.debuff(0, 2, EnemyDebuff.Stun);
        var seen = new HashSet<Node>();
        Assert.True(game.RunUntil(
            () =>
            {
                seen.UnionWith(LaunchersOf(game));
                Assert.False(fear.dmgTaken || fear.stun);
                return fear.Doing is null;
            },
            seconds: 4.5f));

        Assert.Equal(4, seen.Count);
        Assert.True(fear.cooldown);
    }

    /// <summary>A blade passes through it as through mist; the rune that it carries does not.</summary>
    [Theory]
    [InlineData("duellist-rapier", false)]
    [InlineData("duellist-rapier fire-sword-rune:3", true)]
    public void OnlyTheRuneOfASwingHurtsIt(string gear, bool hurts)
    {
        var game = new Rehearsal { Gear = gear }.StartAndSettle(0.3f);
        var fear = game.Spawn("ice-fear", 6).Get<iceFearCont>();
        game.Run(0.2f);
        game.CutDown(fear, swings: 1);
        Assert.Equal(hurts, fear.enStats.health < fear.enStats.maxHealth);
        Assert.True(fear.agr);
    }

    [Fact]
    public void KilledItFadesWhereItHungAndDropsFromThereTwoOfItsFirstTrophyOrOneOfItsSecond()
    {
        var drops = new List<(int Trophy, int Number)>();
        for (var seed = 1; drops.Select(drop => drop.Trophy).Distinct().Count() < 2 && seed < 20; seed++)
        {
            var game = new Rehearsal { Seed = seed }.StartAndSettle(0.3f);
            var fear = game.Spawn("ice-fear", 6, above: Hover).Get<iceFearCont>();
            fear.chanceToDrop = 100;
            game.Run(0.2f);
            fear.enStats.health = 0;
            game.Runtime.Tick();

            var trophy = game.Hero.HS.Scene.Get<RoomObjects>().Present!.All<GetEquip>().Single();
            Assert.Equal(fear.Node.Position, trophy.Node.Position with { Z = 0 });
            var trophies = fear.enStats.bestiaryButton.Trophies;
            drops.Add((trophies[0].Item == trophy.itemScript ? 1 : 2, trophy.Number));
            game.Run(1.5f);
            Assert.Equal("dead", fear.animator.State);
        }

        Assert.Equal([(1, 2), (2, 1)], drops.Distinct().Order());
    }

    private static float Facing(Rehearsal game, iceFearMissile wisp) =>
        Vector3.Dot(wisp.moveObject.Forward, Vector3.Normalize(game.Hero.HS.centerHero.Position - wisp.moveObject.Position));

    private static List<iceFearMissile> WispsOf(Rehearsal game) => [.. game.Scene.Root.All<iceFearMissile>()];

    private static List<Node> LaunchersOf(Rehearsal game) => [.. game.Scene.Root.All<euler>().Select(launcher => launcher.Node)];

    /// <summary>Begins an attack with the hero so far across from it and so far below it.</summary>
    private static (Rehearsal Game, iceFearCont Fear) Provoke(string attack, float across, float up)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var fear = game.Spawn("ice-fear", -across, above: up).Get<iceFearCont>();
        foreach (var trigger in fear.Node.All<AggroTrigger>()) trigger.Enabled = false;
        game.Run(0.2f);
        fear.AGR();
        fear.Begin(attack);
        return (game, fear);
    }
}
