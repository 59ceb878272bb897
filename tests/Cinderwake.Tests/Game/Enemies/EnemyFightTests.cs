using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>Fights every ordinary enemy of the bestiary as the content has it.</summary>
public sealed class EnemyFightTests
{
    private static readonly ContentLibrary Content = new Rehearsal().Content;

    private static IEnumerable<string> Ordinary => BestiaryPlan.All(Content).Where(plan => !plan.Boss).Select(plan => plan.Id);

    /// <summary>The likeliest first; the hero stands behind for the last.</summary>
    private static readonly float[] Distances = [12, 7, 18, 26, 36, -7];

    public static TheoryData<string> Kinds => [.. Ordinary];

    /// <summary>Those whose bodies block the hero's; a flyer passes through him when it dives.</summary>
    public static TheoryData<string> Blockers
    {
        get
        {
            var game = new Rehearsal { Content = Content }.Start();
            return [.. Ordinary.Where(kind => game.Spawn(kind, 20).Get<Collider>().Solid)];
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryAttackCanHitAHeroWhoStandsStill(string kind)
    {
        var sparring = new Sparring(Content, kind);
        var attacks = sparring.Attacks;
        Assert.NotEmpty(attacks);
        Assert.All(attacks, attack => Assert.True(Distances.Any(distance => sparring.Try(attack, distance) > 0), $"{attack} never hits"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void LeftAloneItFindsAndHurtsTheHero(string kind)
    {
        var game = new Rehearsal { Enemies = [(kind, 20)] }.Start();
        Assert.True(game.RunUntil(game.HeroIsHurt, seconds: 40));
    }

    [Theory]
    [MemberData(nameof(Blockers))]
    public void TwoAtOnceNeverStandInsideAHeroWhoWaitsOrWalksAtThem(string kind)
    {
        var game = new Rehearsal { Enemies = [(kind, 16), (kind, -16)] }.Start();
        var enemies = game.Scene.Root.All<Enemy>().ToList();
        foreach (var enemy in enemies) enemy.AGR();
        var deepest = 0f;
        for (var tick = 0; tick < 900; tick++)
        {
            // He lives through it all, and every blow throws him as far as it would.
            game.Hero.HS.health = game.Hero.HS.maxHealth;
            if (tick % 120 == 0) game.Input.ReleaseAll();
            if (tick % 120 == 60) game.Input.Press(tick % 240 == 60 ? Key.Right : Key.Left);
            game.Runtime.Tick();
            deepest = enemies.Aggregate(deepest, (most, enemy) => MathF.Max(most, game.DepthInHero(enemy.Node)));
        }

        Assert.Equal(0, deepest, tolerance: 0.01f);
    }

    /// <summary>Rolling to and fro through two of them, he passes each at once and never stays inside one for more than a moment.</summary>
    [Theory]
    [MemberData(nameof(Blockers))]
    public void RollsThroughTwoAtOnceLeaveNeitherInsideTheHeroForMoreThanAMoment(string kind)
    {
        var game = new Rehearsal { Enemies = [(kind, 16), (kind, -16)] }.Start();
        var enemies = game.Scene.Root.All<Enemy>().ToList();
        foreach (var enemy in enemies) enemy.AGR();
        var (inside, longest) = (new float[enemies.Count], 0f);
        for (var tick = 0; tick < 900; tick++)
        {
            game.Hero.HS.health = game.Hero.HS.maxHealth;
            game.Hero.HS.stamina = game.Hero.HS.maxStamina;
            if (tick % 90 == 0) game.Input.ReleaseAll();
            if (tick % 90 == 1) game.Input.Press(tick % 180 == 1 ? Key.Right : Key.Left);
            if (tick % 90 == 2) game.Input.Press(Key.LeftShift);
            if (tick % 90 == 4) game.Input.Release(Key.LeftShift);
            game.Runtime.Tick();
            for (var i = 0; i < enemies.Count; i++)
            {
                inside[i] = game.Hero.coll.Active && game.DepthInHero(enemies[i].Node) > 0.3f ? inside[i] + Clock.TickLength : 0;
                longest = MathF.Max(longest, inside[i]);
            }
        }

        Assert.InRange(longest, 0, 0.35f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ItCanBeKilledAndPaysItsRewards(string kind)
    {
        // The rune is for ghosts, and the health for surviving the last locations without a single dodge.
        var game = new Rehearsal { Gear = "last-ember fire-sword-rune:3", Store = { [Keys.Level] = 40 } }.Start();
        var hero = game.Hero;
        hero.HS.maxHpUpd(1e6f, 0);
        hero.HS.runesUpd(200, 0);
        hero.HS.health = hero.HS.maxHealth;
        var enemy = game.Spawn(kind, 6).All<Enemy>().First();
        enemy.chanceToDrop = 100;

        game.CutDown(enemy, swings: 100);

        Assert.True(enemy.oneDead);
        Assert.Equal(1, hero.HS.kills);
        Assert.True(enemy.enStats.bestiaryButton.IsOpen);
        Assert.Equal(2, enemy.enStats.bestiaryButton.Trophies.Count);
        Assert.Single(enemy.enStats.bestiaryButton.Trophies, trophy => trophy.IsOpen);
    }
}
