/*
 * Plays the giant's fight in a simulated game and checks when its blows shake the view, what fails
 * to interrupt them and when it may swing. Tests that need a given move take their game and giant
 * from Provoke, which wakes the giant and forces that move, then run the clock and read the
 * giant's state or the hero's. The blow table feeds two theories, so a changed landing time moves
 * both the expected shake and the moment the hero stops running.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The mountain giant in his own body: blows that nothing but death cuts short, that shake the view, and that can be outrun.</summary>
public sealed class GiantTests
{
    /// <summary>Each blow with the clock's time at which its menhir lands.</summary>
    public static TheoryData<string, float> Blows => new() { { "Attack_1", 1.84f }, { "Attack_2", 1.52f }, { "Attack_3", 3.25f } };

    [Theory]
    [MemberData(nameof(Blows))]
    public void EachBlowShakesTheViewAsItLandsAndNotBefore(string attack, float landing)
    {
        var (game, giant) = Provoke(attack, 12);
        var camera = game.Scene.Get<SceneCamera>();
        // The run stops at the first shaking tick, so the timer read below is the moment of
        // landing. For Attack_2 it must lie between 1.47 and 1.57, and a shake begun early fails
        // too.
        Assert.True(game.RunUntil(() => camera.IsShaking, seconds: 4));
        Assert.Equal(attack, giant.Doing?.Name);
        Assert.InRange(giant.attackTimer.Time, landing - 0.05f, landing + 0.05f);
    }

    [Theory]
    [InlineData("stun")]
    [InlineData("melee")]
    [InlineData("kick-down")]
    public void AHitOrAStunLeavesTheBlowToRunItsCourse(string cut)
    {
        var (game, giant) = Provoke("Attack_3", 12);
        game.Run(1);
        if (cut == "stun") giant.enStats.debuff(0, 2, EnemyDebuff.Stun);
        else giant.OnHit(cut == "melee" ? HitKind.Melee : HitKind.KickDown, 100);
        // The highest reading is gathered tick by tick, so the check does not depend on what the
        // timer holds once the attack is over.
        var longest = 0f;
        Assert.True(game.RunUntil(() =>
        {
            longest = MathF.Max(longest, giant.attackTimer.Time);
            return giant.Doing is null;
        }, seconds: 6));

        // The menhir lands at 3.25, so a reading of 5.55 shows that the part after the landing was
        // played out as well.
        Assert.True(longest >= 5.55f, $"cut short at {longest}");
        Assert.False(giant.dmgTaken || giant.stun || giant.animator.GetBool(Poses.Hurt));
        Assert.True(giant.cooldown);
        Assert.True(game.HeroIsHurt());
    }

    /// <summary>With his feet on the floor and the hero just below them, he walks on to get at him but never swings.</summary>
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void HeSwingsOnlyAtAHeroLessThanOneUnitBelowHisFeet(float giantAbove, bool swings)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var giant = game.Spawn("giant", 10, giantAbove).Get<Enemy>();
        var body = giant.Node.Get<Body>();
        // Gravity off and the velocity cleared at each check keep the giant from dropping to the
        // floor, so the height given at spawn lasts: 0.9 is inside the one-unit limit and 1.1
        // outside it.
        body.GravityScale = 0;
        giant.AGR();
        Assert.Equal(swings, game.RunUntil(() =>
        {
            body.Velocity = Vector2.Zero;
            return giant.Doing?.IsAttack == true;
        }, seconds: 5));
    }

    [Fact]
    public void BackingOffWithTheHeroStillInReachLeadsStraightIntoABlow()
    {
        var (game, giant) = Provoke("RunBack", 10);
        // This also stops when Doing is null, so an idle tick between backing off and the blow
        // fails the next assertion.
        Assert.True(game.RunUntil(() => giant.Doing?.Name != "RunBack", seconds: 2));
        Assert.True(giant.Doing?.IsAttack);
        Assert.False(giant.cooldown);
    }

    [Theory]
    [MemberData(nameof(Blows))]
    public void AHeroWhoRunsAsTheMenhirRisesIsOutOfReachWhenItLands(string attack, float landing)
    {
        var (game, giant) = Provoke(attack, 12);
        game.Run(0.4f);
        // He lets go about 0.2 s before the landing: for Attack_1 he runs from 0.4 s for 1.24 s,
        // until 1.64, and the menhir lands at 1.84.
        game.Hold(Key.Left, landing - 0.6f);
        Assert.True(game.RunUntil(() => giant.Doing is null, seconds: 6));
        Assert.False(game.HeroIsHurt());
    }

    private static (Rehearsal Game, Enemy Giant) Provoke(string move, float distance)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var giant = game.Spawn("giant", distance).Get<Enemy>();
        giant.AGR();
        game.Run(0.05f);
        giant.Begin(move);
        return (game, giant);
    }
}
