/*
 * Checks the hornet's flight, attacks, stagger, death and portrait in a simulated game. Provoke
 * supplies a woken hornet that has just begun a named attack, while other tests spawn a sleeping
 * one or find the one that lives in the hive. The hornet starts to the right of the hero, so
 * flying at him lowers its X and being thrown back raises it. Tests advance the clock and then
 * judge positions, animator states or whether the hero was hurt.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The hornet, and with it the flight that every flyer shares.</summary>
public sealed class HornetTests
{
    [Fact]
    public void ItWakesWhereItWasAndStaysNearAHeroWhoDartsAboutAndOverIt()
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var hornet = game.Spawn("hornet", 14, above: 6).All<Enemy>().First();
        game.Run(0.2f);
        var before = hornet.Node.Position;
        hornet.AGR();
        // A single tick is enough here: if waking snapped the hornet to another spot, the jump
        // would show at once as more than 0.5 units.
        game.Run(Clock.TickLength);
        Assert.True(Vector3.Distance(before, hornet.Node.Position) < 0.5f);

        // Each cut puts the hero behind it, in front of it or right under it, which turns its heading round or straight up.
        var hero = game.Hero.Node;
        for (var cut = 0; cut < 24; cut++)
        {
            var body = hornet.Node.Position;
            // The remainder runs 0, 1, 2, which puts the hero 9 units left of the hornet, right
            // under it, then 9 units right, eight rounds in all. His own height is kept.
            hero.Teleport(new Vector3(body.X + ((cut % 3) - 1) * 9, hero.Y, 0));
            game.Run(0.4f);
            // Checked before the distance, so that a heading which breaks down into NaN is
            // reported with the cut that caused it.
            Assert.True(float.IsFinite(hornet.Node.X) && float.IsFinite(hornet.Node.Y), $"lost at cut {cut}");
            Assert.InRange(Vector2.Distance(hornet.Node.Position.Flat(), hero.Position.Flat()), 0, 40);
        }
    }

    [Fact]
    public void AtAWallItKeepsToTheRoomsSideOfIt()
    {
        var game = new Rehearsal { Room = "hive", At = new Vector2(14, 4) }.StartAndSettle();
        var hornet = game.Find<HornetCont>();
        hornet.Node.Teleport(game.Hero.Node.Position + new Vector3(-2, 4, 0));
        // The flight's moveObject holds a position of its own, so it is brought along; otherwise
        // the hornet and the node that steers it would start apart.
        hornet.moveObject.Position = hornet.Node.Position;
        hornet.AGR();
        var nearest = float.MaxValue;
        for (var tick = 0; tick < 240; tick++)
        {
            game.Runtime.Tick();
            // The smallest gap is kept, so one tick inside the wall fails the test even if the
            // hornet backs out again.
            nearest = MathF.Min(nearest, hornet.Node.X - game.CurrentRoom.Bounds.Min.X);
        }

        // The wall is a cell thick, and its body reaches 3.4 units ahead.
        Assert.True(nearest > 4 + 3.4f, $"in the wall, {nearest} from the room's edge");
    }

    [Fact]
    public void ItsDiveDrivesOnAlongItsLineWithoutTurningBack()
    {
        var (game, hornet) = Provoke("Attack_1", 12);
        var xs = new List<float>();
        game.RunUntil(() =>
        {
            // Samples are taken only during the dive, since the wind-up and the recovery may move
            // it either way.
            if (hornet.attackTimer.Within(0.72, 1.4)) xs.Add(hornet.Node.X);
            return hornet.Doing is null;
        });

        // Guards the checks below, because a comparison of neighbouring samples would pass on an
        // empty list.
        Assert.True(xs.Count > 30);
        // The two start 12 units apart, so a dive longer than 16 carries it beyond him.
        Assert.True(xs[0] - xs[^1] > 16, "it should pass the hero by");
        Assert.All(xs.Zip(xs.Skip(1)), step => Assert.True(step.Second <= step.First));
    }

    [Theory]
    [InlineData("Attack_1", 12, 0.55f, Key.LeftShift)]
    [InlineData("Attack_2", 12, 0.9f, Key.A)]
    [InlineData("Attack_2", 24, 0.9f, Key.A)]
    public void AHeroWhoReadsTheWindUpGetsAwayFromIt(string attack, float distance, float actAt, Key key)
    {
        var (game, _) = Provoke(attack, distance);
        game.Run(actAt);
        // For Attack_1 the key is down from 0.55 to 1.0 s, across the start of the dive at 0.72.
        game.Hold(key, 0.45f);
        game.Run(1.5f);
        Assert.False(game.HeroIsHurt());
    }

    [Fact]
    public void AStaggerThrowsItBackFromTheHeroAndTakesItsLineAway()
    {
        var (game, hornet) = Provoke("Attack_1", 12);
        game.Run(0.5f);
        // The line must exist before the stagger, or finding none afterwards would prove nothing.
        Assert.Single(Lines(game));
        var before = hornet.Node.X;
        // Makes the stagger certain instead of a matter of chance.
        hornet.StaggerChance = 100;
        hornet.DMG(100);
        game.Run(Clock.TickLength);
        Assert.Empty(Lines(game));
        game.Run(0.2f);
        Assert.True(hornet.Node.X - before > 2);
        Assert.True(game.RunUntil(() => hornet.cooldown, seconds: 1));
    }

    [Fact]
    public void KilledInTheAirItFoldsItsWingsAndItsTrophyLandsOnTheFloor()
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var hornet = game.Spawn("hornet", 10, above: 7).All<Enemy>().First();
        // A certain drop, since the search for the trophy below expects exactly one.
        hornet.chanceToDrop = 100;
        game.Run(0.2f);
        hornet.enStats.health = 0;
        game.Run(2.5f);

        Assert.True(hornet.oneDead);
        Assert.Equal("dead", hornet.animator.State);
        Assert.Equal("folded", hornet.Node.FindBelow("wings")!.Get<Animator>().State);
        var trophy = game.Hero.HS.Scene.Get<RoomObjects>().Present!.All<GetEquip>().Single();
        // The hero stands on the floor, so his height serves as the floor's.
        Assert.Equal(game.Hero.Node.Y, trophy.Node.Y, tolerance: 0.2f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void TheScriptedPlayerCutsItDownInTheHive(float reaction)
    {
        var game = new Rehearsal { Room = "hive", Gear = "drowned-blade" }.StartAndSettle();
        game.Hero.HS.maxHpUpd(1e5f, 0);
        // Health is filled after the maximum is raised, so that the hero outlasts the fight and
        // only the hornet's death or the time limit ends it.
        game.Hero.HS.health = game.Hero.HS.maxHealth;
        var (hands, limits) = (new Hands(game), Limits.Person(reaction));
        var lookout = new Lookout(hands, limits, new Random(1));
        var fighter = new Fighter(hands, new Walker(hands, limits, lookout), lookout);
        // Subscribed before the first action, so the lookout sees the ticks that the hands play
        // from the start of the fight.
        hands.Ticked += lookout.Watch;
        var hornet = game.Find<HornetCont>();

        for (var end = game.Runtime.Clock.RealTime + 40; !hornet.oneDead && game.Runtime.Clock.RealTime < end;)
        {
            // Hunting is tried only when there was nothing to fight. When neither acts, the idle
            // action moves the clock on, without which the time limit would not be reached.
            if (!fighter.Fight() && !fighter.Hunt()) hands.Act(0);
        }

        Assert.True(hornet.oneDead);
    }

    [Fact]
    public void ItsBestiaryPortraitHasItsWings()
    {
        var game = new Rehearsal { Store = { [Keys.Bestiary("hornet")] = 1 } }.StartAndSettle();
        game.Tap(Key.Escape);
        game.Run(0.5f);
        game.Click("Bestiary");
        game.Click("Bog hornet");
        game.Run(0.2f);

        var sitter = game.Scene.Root.Children.ToArray().Single(node => node.Name == "sitter");
        // The sequence is compared in order and length, so a missing, extra or swapped animator
        // fails.
        Assert.Equal(["hornet", "hornet-wings"], sitter.All<Animator>().Select(animator => animator.Rig?.Name));
    }

    private static IEnumerable<Animator> Lines(Rehearsal game) =>
        game.Scene.Root.All<Animator>().Where(animator => animator.Rig?.Name == "hornet-line");

    /// <summary>
    /// No time passes between waking and Begin, so the seconds a test then runs match the attack's
    /// own timer.
    /// </summary>
    private static (Rehearsal Game, Enemy Hornet) Provoke(string attack, float distance)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var hornet = game.Spawn("hornet", distance, above: 4).All<Enemy>().First();
        hornet.AGR();
        hornet.Begin(attack);
        return (game, hornet);
    }
}
