using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The arachnid: two rearing attacks whose clips raise a line of six thorns, short and dense or long and wide.</summary>
public sealed class ArachnidTests
{
    private const string Thorn = "arachnid-thorn";

    /// <summary>Each attack raises one thorn at each of its six points, nearest first, before its pose falls; the far line reaches 40.</summary>
    [Theory]
    [InlineData("Attack_1", 14, 8, 24.5f)]
    [InlineData("Attack_1", -14, 8, 24.5f)]
    [InlineData("Attack_2", 14, 9, 39)]
    [InlineData("Attack_2", -30, 9, 39)]
    public void EachAttackRaisesSixThornsInALineTowardTheHeroAndEachEndsByItself(string attack, float hero, float nearest, float farthest)
    {
        var (game, arachnid) = Provoke(attack, hero);
        var raised = new List<(Node Thorn, float Clock)>();
        game.RunUntil(() =>
        {
            raised.AddRange(Thorns(game).Where(thorn => raised.All(seen => seen.Thorn != thorn)).Select(thorn => (thorn, arachnid.attackTimer.Time)));
            return arachnid.Doing is null;
        });

        var side = MathF.Sign(hero);
        var along = raised.Select(each => (each.Thorn.X - arachnid.Node.X) * side).ToList();
        Assert.Equal(6, raised.Count);
        Assert.Equal(nearest, along[0], tolerance: 0.2f);
        Assert.Equal(farthest, along[^1], tolerance: 0.2f);
        Assert.Equal(along.Order(), along);
        Assert.All(raised, each => Assert.True(each.Clock < 2.2f, $"a thorn at {each.Clock:0.00} s is cut off with its clip"));
        Assert.All(raised, each => Assert.Equal(Quaternion.Identity, each.Thorn.Rotation));
        Assert.All(raised, each => Assert.Equal(arachnid.Node.Y, each.Thorn.Y, tolerance: 0.01f));

        game.Run(1);
        Assert.Empty(Thorns(game));
    }

    /// <summary>Only the long line reaches a hero at the far edge of what picks it, and either can be rolled through as it comes.</summary>
    [Theory]
    [InlineData("Attack_1", 22, false, true)]
    [InlineData("Attack_1", 36, false, false)]
    [InlineData("Attack_2", 40, false, true)]
    [InlineData("Attack_1", 22, true, false)]
    [InlineData("Attack_2", 40, true, false)]
    public void TheLongLineReachesFartherAndARollAsTheThornsComeEscapesEither(string attack, float distance, bool rolls, bool hurt)
    {
        var (game, arachnid) = Provoke(attack, distance);
        var reached = 0f;
        game.RunUntil(() =>
        {
            reached = Thorns(game).Select(thorn => MathF.Abs(thorn.X - arachnid.Node.X)).DefaultIfEmpty(reached).Max();
            return reached >= distance - 8 || arachnid.Doing is null;
        });
        if (rolls) game.Tap(Key.LeftShift);
        game.RunUntil(() => game.HeroIsHurt() || arachnid.Doing is null);
        game.Run(0.6f);
        Assert.Equal(hurt, game.HeroIsHurt());
    }

    /// <summary>Near it picks either attack; farther, to 40, always the long one; beyond, none. It waits where it stands here.</summary>
    [Theory]
    [InlineData(20, new[] { "Attack_1", "Attack_2" })]
    [InlineData(32, new[] { "Attack_2" })]
    [InlineData(45, new string[0])]
    public void ItPicksByTheDistance(float distance, string[] picked)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var arachnid = game.Spawn("arachnid", distance).Get<ArachnidCont>();
        arachnid.speed = 0;
        arachnid.AGR();
        var hero = game.Hero;
        var spot = hero.Node.Position;
        var seen = new HashSet<string>();
        game.RunUntil(() =>
        {
            hero.HS.health = hero.HS.maxHealth;
            hero.Node.Teleport(spot);
            if (arachnid.Doing is { } move) seen.Add(move.Name);
            return false;
        }, seconds: 30);

        Assert.Equal(picked.Order(), seen.Order());
    }

    /// <summary>Neither a stagger nor a stun touches how it was moving.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStaggerOrAStunLeavesItsMotionAsItWas(bool stunned)
    {
        var (game, arachnid) = Provoke("Attack_2", 20);
        game.Run(0.5f);
        var body = arachnid.Node.Get<Body>();
        body.Velocity = new Vector2(-14, 20);
        if (stunned) arachnid.enStats.debuff(0, 0.4f, EnemyDebuff.Stun);
        else
        {
            arachnid.StaggerChance = 100;
            arachnid.DMG(100);
        }

        game.Run(Clock.TickLength);
        Assert.True(stunned ? arachnid.stun : arachnid.dmgTaken);
        Assert.Null(arachnid.Doing);
        Assert.True(body.Velocity.X < -10 && body.Velocity.Y > 10, $"its motion became {body.Velocity}");
    }

    private static List<Node> Thorns(Rehearsal game) =>
        [.. game.Scene.Root.All<Animator>().Where(animator => animator.Rig?.Name == Thorn).Select(animator => animator.Node)];

    /// <summary>Begins an attack with the hero so far from it, to its right when positive.</summary>
    private static (Rehearsal Game, ArachnidCont Arachnid) Provoke(string attack, float hero)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var arachnid = game.Spawn("arachnid", -hero).Get<ArachnidCont>();
        foreach (var trigger in arachnid.Node.All<AggroTrigger>()) trigger.Enabled = false;
        game.Run(0.2f);
        arachnid.AGR();
        arachnid.Begin(attack);
        return (game, arachnid);
    }
}
