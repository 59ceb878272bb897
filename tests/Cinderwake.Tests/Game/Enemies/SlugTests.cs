using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The slug's two blows, and the water that its slam throws up where the log lands.</summary>
public sealed class SlugTests(EnemyTrial trial) : IClassFixture<EnemyTrial>
{
    // The slug faces the hero across a pool a unit deep, which its log reaches and its body does not.
    private const string Floor = "..............s.....";
    private const string Slug = "slug: {enemy: slug, at: s, face: left}";
    private const string Pool = ", pool: {area: any, tag: Swamp, at: [8, 1], size: [4, 1], shift: [0, -3], SwampWater: {splash: trial-splash}}";

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheSlamThrowsUpTheWaterOnceWhereTheLogLandsAndOnlyInWater(bool pool, int splashes)
    {
        var game = trial.Start(Floor, Slug + (pool ? Pool : ""));
        game.Run(0.5f);
        var slug = Slam(game);
        var seen = Watch(game, 2.2f);

        Assert.Equal(splashes, seen.Count);
        if (!pool) return;
        var (splash, log) = (seen.Single(), slug.Node.FindBelow("dip")!);
        Assert.Equal(game.Find("pool").Get<SwampWater>().Surface, splash.Y, tolerance: 0.01f);
        Assert.InRange(splash.X, log.X - 2, log.X + 2);
        Assert.InRange(slug.Node.X - splash.X, 15, 19);
        game.Run(1);
        Assert.True(splash.IsDestroyed);
    }

    [Fact]
    public void AStaggerAfterTheSplashLetsTheNextSlamSplashAgain()
    {
        var game = trial.Start(Floor, Slug + Pool);
        game.Run(0.5f);
        var slug = Slam(game);
        Assert.Single(Watch(game, 1.1f));

        slug.StaggerChance = 100;
        slug.DMG(100);
        Assert.True(slug.dmgTaken);
        game.Run(1);
        Slam(game);
        Assert.Single(Watch(game, 2.2f));
    }

    /// <summary>From near and from the far edge of its reach, each blow lands on a hero who stands, and misses one who rolls.</summary>
    [Theory]
    [InlineData("Attack_1", 12, 0.62f)]
    [InlineData("Attack_1", 17, 0.62f)]
    [InlineData("Attack_2", 12, 0.8f)]
    [InlineData("Attack_2", 17, 0.8f)]
    public void ARollAtTheEndOfTheWindUpAvoidsEitherBlow(string attack, float distance, float rollAt)
    {
        foreach (var rolls in new[] { false, true })
        {
            var game = new Rehearsal().StartAndSettle(0.3f);
            var slug = game.Spawn("slug", distance).All<Enemy>().First();
            slug.AGR();
            slug.Begin(attack);
            game.Run(rollAt);
            if (rolls) game.Tap(Key.LeftShift);
            game.Run(1);
            Assert.Equal(!rolls, game.HeroIsHurt());
        }
    }

    private static Enemy Slam(Rehearsal game)
    {
        var slug = game.Find<Enemy>();
        slug.AGR();
        slug.Begin("Attack_2");
        return slug;
    }

    /// <summary>The slam's splashes made over so many seconds, each once, though it may have gone already.</summary>
    private static List<Node> Watch(Rehearsal game, float seconds)
    {
        var seen = new List<Node>();
        game.RunUntil(() =>
        {
            seen.AddRange(game.Scene.Root.Children.ToArray().Where(node => node.Name == "slug-splash" && !seen.Contains(node)));
            return false;
        }, seconds);
        return seen;
    }
}
