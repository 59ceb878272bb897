using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The fencer in his own body: his picks, the leap that must come down in time, the frozen hero and the thrown star.</summary>
public sealed class FencerTests
{
    private const string Thrusts = "Attack_1", Leap = "Attack_2", Lunge = "Attack_3", RunBack = "RunBack", Star = "fencer-star";

    /// <summary>Near, he picks any of his four moves once a pause is over; from afar, only the lunge, once he has waited two.</summary>
    [Theory]
    [InlineData(12, 1)]
    [InlineData(30, 2)]
    public void HeWaitsOutHisPauseAndPicksByTheDistance(float distance, int pauses)
    {
        var (game, fencer) = Meet(distance);
        fencer.AGR();
        var woken = game.Runtime.Clock.RealTime;

        // The hero keeps his distance as the fencer walks.
        Assert.True(game.RunUntil(
            () =>
            {
                game.Hero.Node.Teleport(game.Hero.Node.Position with { X = fencer.Node.X - distance });
                return fencer.Doing is not null;
            },
            seconds: 5));

        var waited = game.Runtime.Clock.RealTime - woken;
        Assert.InRange(waited, pauses * fencer.ShortestPause, (pauses * fencer.LongestPause) + 0.05f);
        if (pauses == 2) Assert.Equal(Lunge, fencer.Doing!.Name);
    }

    /// <summary>Each attack gives a hero who reads its wind-up the time to roll through it.</summary>
    [Theory]
    [InlineData(Thrusts, 12, 0.8f)]
    [InlineData(Leap, 12, 0.8f)]
    [InlineData(Lunge, 12, 0.15f)]
    public void ARollAtTheEndOfTheWindUpAvoidsTheAttack(string attack, float distance, float rollAt)
    {
        var (game, _) = Provoke(attack, distance);
        game.Run(rollAt);
        game.Tap(Key.LeftShift);
        game.Run(0.9f);
        Assert.False(game.HeroIsHurt());
    }

    /// <summary>The leap is down by the mark at which its pose drops, from the near end of his reach to the far one.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(16)]
    public void TheLeapLandsBeforeItsPoseDrops(float distance)
    {
        var (game, fencer) = Provoke(Leap, distance);
        var rose = false;
        Assert.True(game.RunUntil(
            () =>
            {
                rose |= !fencer.OnGround;
                return fencer.attackTimer.Time >= 2.4f;
            },
            seconds: 3));

        Assert.True(rose);
        Assert.True(fencer.OnGround);
        Assert.False(fencer.animator.GetBool(Leap));
        Assert.Equal(Leap, fencer.Doing?.Name);
    }

    /// <summary>Thrown up just before the mark, he keeps the pose while aloft, and his end leaves none of it behind.</summary>
    [Fact]
    public void ALeapStillAloftAtItsMarkKeepsItsPoseOnlyUntilItsEnd()
    {
        var (game, fencer) = Provoke(Leap, 8);
        game.RunUntil(() => fencer.attackTimer.Time >= 2.3f);
        fencer.Node.Get<Body>().Velocity = new Vector2(0, 40);
        game.RunUntil(() => fencer.attackTimer.Time >= 2.5f);
        Assert.False(fencer.OnGround);
        Assert.True(fencer.animator.GetBool(Leap));

        Assert.True(game.RunUntil(() => fencer.Doing is null, seconds: 0.3f));
        game.Runtime.Tick();
        Assert.True(fencer.cooldown);
        Assert.False(fencer.animator.GetBool(Leap));
    }

    /// <summary>
    /// A first thrust that freezes the hero ends the attack: he backs away instead of thrusting again, and chooses anew. One
    /// that leaves the hero free is followed by the second.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSecondThrustComesOnlyAtAHeroWhomTheFirstLeftUnfrozen(bool freezes)
    {
        var (game, fencer) = Provoke(Thrusts, 12);
        var firstPoint = fencer.Node.FindBelow("thrust")!;
        firstPoint.Get<EnemyDamage>().Lend(freezes ? EnemyDamage.Debuff.Frozen : EnemyDamage.Debuff.None, 0, 100, 0, 0);
        var secondPoint = fencer.Node.FindBelow("fleche")!;
        var thrustAgain = false;
        Assert.True(game.RunUntil(
            () =>
            {
                thrustAgain |= secondPoint.Active;
                return fencer.Doing?.Name != Thrusts;
            },
            seconds: 4));

        Assert.True(game.HeroIsHurt());
        Assert.Equal(freezes, game.Hero.ice);
        Assert.Equal(!freezes, thrustAgain);
        Assert.Equal(freezes ? RunBack : null, fencer.Doing?.Name);
        if (!freezes) return;

        Assert.False(fencer.animator.GetBool(Thrusts));
        var from = MathF.Abs(game.Hero.Node.X - fencer.Node.X);
        Assert.True(game.RunUntil(() => fencer.Doing?.Name != RunBack, seconds: 1.3f));
        Assert.True(MathF.Abs(game.Hero.Node.X - fencer.Node.X) > from + 2);
        Assert.True(fencer.Doing is { IsAttack: true } || fencer.cooldown);
    }

    /// <summary>Far enough after the lunge, the star flies at the hero and finds him.</summary>
    [Fact]
    public void FromAfarTheLungeEndsInAStarThatFindsTheHero()
    {
        var (game, fencer) = Provoke(Lunge, 36);
        Assert.True(game.RunUntil(() => Stars(game).Count > 0, seconds: 1.5f));
        Assert.False(game.HeroIsHurt());
        var star = Stars(game).Single();
        Assert.True(star.Right.X * (game.Hero.Node.X - star.X) > 0);
        Assert.True(game.RunUntil(game.HeroIsHurt, seconds: 1.5f));
    }

    /// <summary>Near the hero he comes out of the lunge turned either way, and throws the star as he faces.</summary>
    [Fact]
    public void NearTheHeroTheStarGoesWhicheverWayHeComesOutFacing()
    {
        var (game, fencer) = Meet(14);
        var (heroAt, fencerAt) = (game.Hero.Node.Position, fencer.Node.Position);
        var (seen, ways) = (new HashSet<Node>(), new HashSet<bool>());
        for (var lunge = 0; lunge < 10; lunge++)
        {
            game.Hero.Node.Teleport(heroAt);
            fencer.Node.Teleport(fencerAt);
            fencer.AGR();
            fencer.Node.Rotation = Rotations.Facing(left: true);
            fencer.Begin(Lunge);
            Node? star = null;
            Assert.True(game.RunUntil(() => (star = Stars(game).FirstOrDefault(each => !seen.Contains(each))) is not null, seconds: 1.5f));
            seen.Add(star!);
            Assert.Equal(fencer.rotateLeft, star!.Right.X < 0);
            ways.Add(fencer.rotateLeft);
        }

        Assert.Equal(2, ways.Count);
    }

    /// <summary>Out of a stagger he lunges two times in five, the way that he already faces, though the hero has slipped behind.</summary>
    [Fact]
    public void AfterAStaggerHeLungesTwoTimesInFiveWithoutTurning()
    {
        var (game, fencer) = Meet(12);
        var (heroAt, fencerAt) = (game.Hero.Node.Position, fencer.Node.Position);
        var lunges = 0;
        for (var stagger = 0; stagger < 40; stagger++)
        {
            game.Hero.Node.Teleport(heroAt);
            fencer.Node.Teleport(fencerAt);
            fencer.AGR();
            fencer.Begin(Thrusts);
            game.Run(0.2f);
            var facedLeft = fencer.rotateLeft;
            fencer.DMG(100);
            game.Hero.Node.Teleport(heroAt with { X = fencer.Node.X + 6 });
            Assert.True(game.RunUntil(() => !fencer.dmgTaken, seconds: 1));
            if (fencer.Doing?.Name != Lunge) continue;
            lunges++;
            Assert.Equal(facedLeft, fencer.rotateLeft);
        }

        Assert.InRange(lunges, 9, 24);
    }

    private static List<Node> Stars(Rehearsal game) => [.. game.Scene.Root.Tree().Where(node => node.Name == Star)];

    private static (Rehearsal Game, FencerCont Fencer) Provoke(string attack, float distance)
    {
        var (game, fencer) = Meet(distance);
        fencer.AGR();
        fencer.Begin(attack);
        return (game, fencer);
    }

    private static (Rehearsal Game, FencerCont Fencer) Meet(float distance)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var fencer = game.Spawn("fencer", distance).Get<FencerCont>();
        fencer.dmgChance = 100;
        foreach (var trigger in fencer.Node.All<AggroTrigger>()) trigger.Enabled = false;
        game.Hero.HS.maxHpUpd(1e4f, 0);
        game.Hero.HS.health = game.Hero.HS.maxHealth;
        game.Run(0.05f);
        return (game, fencer);
    }
}
