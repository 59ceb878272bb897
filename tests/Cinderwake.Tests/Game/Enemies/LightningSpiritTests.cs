using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The lightning spirit: a storm and a bolt that reach all of the box in which it picks, and strikes that rise under the hero.</summary>
public sealed class LightningSpiritTests
{
    /// <summary>It strikes only while the hero is in this box, his feet less its body: so far across, and so far up.</summary>
    private const float Across = 19, Lowest = -21.9f, Highest = 2.9f;

    private const string Strike = "lightning-spirit-strike";

    [Theory]
    [InlineData("Attack_1", -Across, Lowest)]
    [InlineData("Attack_1", Across, Highest)]
    [InlineData("Attack_1", 0, Lowest)]
    [InlineData("Attack_1", -Across, Highest)]
    [InlineData("Attack_2", -Across, Highest)]
    [InlineData("Attack_2", Across, Highest)]
    [InlineData("Attack_2", -Across, Lowest)]
    [InlineData("Attack_2", Across, Lowest)]
    [InlineData("Attack_2", 0, Lowest)]
    public void ItsStormAndItsBoltReachAHeroWhoStandsAnywhereInItsBox(string attack, float across, float up)
    {
        var (game, spirit) = Provoke(attack, across, up);
        game.RunUntil(() => game.HeroIsHurt() || spirit.Doing is null);
        Assert.True(game.HeroIsHurt());
    }

    [Fact]
    public void EachStrikeRisesFromUnderWhereTheHeroStoodAsItWasCastAndEndsByItself()
    {
        var (game, spirit) = Provoke("Attack_3", 0, -14);
        var hero = game.Hero.Node;
        var placed = new List<(Vector3 Strike, Vector3 Feet)>();
        var (stepped, reached) = (false, false);
        game.RunUntil(() =>
        {
            // He steps aside between the casts, and is followed.
            if (placed.Count < Strikes(game).Count) placed.Add((Strikes(game)[^1].Position, hero.Position));
            if (placed.Count == 1 && !stepped) hero.Teleport(hero.Position + new Vector3(7, 0, 0));
            stepped |= placed.Count == 1;
            foreach (var zap in Strikes(game).Select(strike => strike.FindBelow("zap")!).Where(zap => zap.Active))
            {
                var area = zap.Get<Collider>().Bounds;
                reached |= area.Min.Y < hero.Y && area.Max.Y > hero.Y + 7;
            }

            return spirit.Doing is null;
        });

        Assert.Equal([-16f, 0, 16], placed.Select(pair => pair.Strike.X - pair.Feet.X));
        Assert.All(placed, pair => Assert.Equal(pair.Feet.Y - 5, pair.Strike.Y, tolerance: 0.01f));
        Assert.True(placed[1].Feet.X - placed[0].Feet.X > 6);
        Assert.True(reached, "no strike rose through the whole of him");
        game.Run(1.5f);
        Assert.Empty(Strikes(game));
    }

    [Fact]
    public void AStaggerAfterTheFirstStrikeCastsNoMore()
    {
        var (game, spirit) = Provoke("Attack_3", 0, -14);
        game.RunUntil(() => Strikes(game).Count == 1);
        spirit.StaggerChance = 100;
        spirit.DMG(100);
        game.Run(1);
        Assert.Single(Strikes(game));
        Assert.True(spirit.cooldown);
    }

    /// <summary>The storm breaks 0.95 s in and the bolt sweeps from 1.1 s; the strike under him rises 0.58 s after its mark.</summary>
    [Theory]
    [InlineData("Attack_1", 0.8f, Key.LeftShift)]
    [InlineData("Attack_2", 1.45f, Key.LeftShift)]
    [InlineData("Attack_3", 0.95f, Key.D)]
    public void AHeroWhoReadsTheWindUpGetsAwayFromIt(string attack, float actAt, Key key)
    {
        var (game, spirit) = Provoke(attack, 6, -12);
        game.Run(actAt);
        game.Hold(key, 0.45f);
        game.RunUntil(() => game.HeroIsHurt() || spirit.Doing is null);
        game.Run(1);
        Assert.False(game.HeroIsHurt());
    }

    [Fact]
    public void TheScriptedPlayerCutsItDownAsItHoversOverHim()
    {
        var game = new Rehearsal { Room = "hive", Gear = "drowned-blade" }.StartAndSettle();
        game.Find<HornetCont>().Perish();
        game.Hero.HS.maxHpUpd(1e5f, 0);
        game.Hero.HS.health = game.Hero.HS.maxHealth;
        var spirit = game.Spawn("lightning-spirit", 14, above: 12).Get<lghSpiritCont>();
        var (hands, limits) = (new Hands(game), Limits.Person(0.3f));
        var lookout = new Lookout(hands, limits, new Random(1));
        var fighter = new Fighter(hands, new Walker(hands, limits, lookout), lookout);
        hands.Ticked += lookout.Watch;

        for (var end = game.Runtime.Clock.RealTime + 60; !spirit.oneDead && game.Runtime.Clock.RealTime < end;)
        {
            if (!fighter.Fight() && !fighter.Hunt()) hands.Act(0);
        }

        Assert.True(spirit.oneDead);
    }

    private static List<Node> Strikes(Rehearsal game) =>
        [.. game.Scene.Root.All<Animator>().Where(animator => animator.Rig?.Name == Strike).Select(animator => animator.Node)];

    /// <summary>Begins an attack with the hero so far across from it and so far up, his feet less its body.</summary>
    private static (Rehearsal Game, lghSpiritCont Spirit) Provoke(string attack, float across, float up)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var spirit = game.Spawn("lightning-spirit", -across, above: -up).Get<lghSpiritCont>();
        foreach (var trigger in spirit.Node.All<AggroTrigger>()) trigger.Enabled = false;
        game.Run(0.2f);
        spirit.AGR();
        spirit.Begin(attack);
        return (game, spirit);
    }
}
