using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The war golem in its own body: the dash and its check, the skid back, and the gouges that both leave.</summary>
public sealed class WarGolemTests
{
    private const string Dash = "Attack_2", Track = "war-golem-track", SkidTrack = "war-golem-bktrack";

    /// <summary>A near hero is dashed at and gouged after; one beyond the check's range sees it stay where it stood.</summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(30, false)]
    public void TheDashPloughsAheadOnlyAtAHeroWithinItsCheck(float distance, bool dashes)
    {
        var (game, golem) = Provoke(distance);
        var from = golem.Node.X;
        golem.Begin(Dash);
        Assert.True(game.RunUntil(() => golem.Doing?.Name != Dash, seconds: 3));

        var covered = MathF.Abs(golem.Node.X - from);
        if (dashes) Assert.InRange(covered, 5, 16);
        else Assert.InRange(covered, 0, 0.3f);
        Assert.Equal(dashes, game.HeroIsHurt());
        Assert.Equal(dashes ? 1 : 0, Nodes(game, Track).Count);
    }

    [Fact]
    public void AGolemInTheAirWhenTheCheckComesDropsTheDashAndClosesInAgain()
    {
        var (game, golem) = Provoke(12);
        golem.Begin(Dash);
        game.Run(0.4f);
        golem.Node.Get<Body>().Velocity = new Vector2(0, 30);
        Assert.True(game.RunUntil(() => golem.Doing is null, seconds: 0.3f));

        Assert.True(golem.cooldown);
        Assert.False(golem.animator.GetBool(Dash));
        game.Run(0.4f);
        Assert.False(game.HeroIsHurt());
        Assert.Empty(Nodes(game, Track));
    }

    /// <summary>
    /// After a stagger it skids back from a hero who is near, some of the time and always the same short way, and never from
    /// one who is far; each skid leaves its gouge, and every gouge goes by itself.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(30, false)]
    public void AfterAStaggerItSkidsBackOnlyFromANearHero(float distance, bool skids)
    {
        var (game, golem) = Provoke(distance);
        var skidded = 0;
        for (var stagger = 0; stagger < 12; stagger++)
        {
            golem.Begin("Attack_1");
            game.Run(0.2f);
            golem.DMG(100);
            Assert.True(game.RunUntil(() => !golem.dmgTaken, seconds: 2));
            game.Runtime.Tick();
            if (golem.Doing?.Name != Poses.BackJump) continue;

            skidded++;
            var from = golem.Node.X;
            Assert.True(game.RunUntil(() => golem.Doing is null, seconds: 0.6f));
            Assert.True(golem.cooldown);
            Assert.InRange(MathF.Abs(golem.Node.X - from), 2.5f, 4.5f);
            Assert.True(MathF.Abs(game.Hero.Node.X - golem.Node.X) > MathF.Abs(game.Hero.Node.X - from));
            Assert.Contains(Nodes(game, SkidTrack), track => MathF.Abs(track.X - golem.Node.X) < 0.5f);
            golem.Node.Teleport(new Vector3(game.Hero.Node.X + distance, golem.Node.Y, 0));
        }

        Assert.Equal(skids, skidded is > 0 and < 12);
        game.Run(3.5f);
        Assert.Empty(Nodes(game, SkidTrack));
    }

    private static List<Node> Nodes(Rehearsal game, string name) => [.. game.Scene.Root.Tree().Where(node => node.Name == name)];

    private static (Rehearsal Game, Enemy Golem) Provoke(float distance)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var golem = game.Spawn("war-golem", distance).Get<Enemy>();
        golem.dmgChance = 100;
        golem.AGR();
        game.Run(0.05f);
        return (game, golem);
    }
}
