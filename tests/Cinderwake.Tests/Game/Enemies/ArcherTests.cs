/*
 * Checks the archer's two shots, its leap after a stagger or a shot, and how a hero escapes the
 * arrows. Provoke starts a game, spawns an archer at a signed distance ahead of the hero, wakes it
 * and begins the named attack, so that a test need not wait for it to choose one. Tests then run
 * the game and read the archer's move, pose and timer, or search the scene for its missiles by
 * name. Where a leap is left to chance, a test repeats the trial and asks whether it ever
 * happened.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The archer: its arrows, and its leaps clear.</summary>
public sealed class ArcherTests
{
    private const string Shot = "Attack_1", Volley = "Attack_2";

    public static TheoryData<float> Sides => [60, -60];

    /// <summary>The hero stands well beyond the volley on either side, so nothing stops an arrow but the ground.</summary>
    [Theory]
    [MemberData(nameof(Sides))]
    public void TheVolleysThreeArrowsComeDownTwentyToFortyUnitsAwayAndLeaveNothingBehind(float heroSide)
    {
        // Provoke places the archer relative to the hero, so the sign is turned: for a hero 60 to
        // its right the archer is spawned at -60.
        var (game, archer) = Provoke(Volley, distance: -heroSide);
        var from = archer.Node.X;
        var landed = new Dictionary<Node, float>();
        Node? volley = null;
        Assert.True(game.RunUntil(
            () =>
            {
                volley ??= game.Scene.Root.Tree().FirstOrDefault(node => node.Name == "archer-volley");
                // Each check overwrites an arrow's X, so what remains once the volley is destroyed
                // is the last place where the arrow was seen under it. The pattern below is false
                // while no volley has been found, so the wait cannot end before the shot.
                foreach (var arrow in volley?.Children.ToArray() ?? []) landed[arrow] = arrow.X;
                return volley is { IsDestroyed: true };
            },
            seconds: 5));

        Assert.Equal(3, landed.Count);
        // Multiplying by the side makes distance toward the hero positive on both sides; an arrow
        // that flew the wrong way would come out negative and fail.
        Assert.All(landed.Values, x => Assert.InRange((x - from) * Math.Sign(heroSide), 20, 40));
        Assert.All(landed.Keys, arrow => Assert.True(arrow.IsDestroyed));
        Assert.DoesNotContain(game.Scene.Root.Tree(), node => node.Name == "archer-volley");
        Assert.False(game.HeroIsHurt());
    }

    [Theory]
    [InlineData(Shot, "archer-arrow", 1.95f)]
    [InlineData(Volley, "archer-volley", 1.9f)]
    public void EachShotLeavesTheBowBeforeItsAttacksFlagFalls(string attack, string missile, float flagFalls)
    {
        var (game, archer) = Provoke(attack, distance: 30);
        Assert.True(game.RunUntil(() => game.Scene.Root.Tree().Any(node => node.Name == missile), seconds: 3));
        Assert.True(archer.attackTimer.Time < flagFalls, $"loosed at {archer.attackTimer.Time:0.00} s");
        Assert.True(archer.animator.GetBool(attack));
        Assert.Equal(attack, archer.Doing?.Name);
    }

    /// <summary>Alive, it leaps clear after more than half of its staggers; killed while staggered, its body stays down.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AfterAStaggerItMayLeapClearButNeverOnceItIsDead(bool killed, bool leaps)
    {
        var leapt = false;
        // Each trial has its own seed. The living archer must leap in at least one of the twelve
        // and the dead one in none; at even odds, twelve misses in a row would be one chance in
        // 4096.
        for (var trial = 0; trial < 12; trial++)
        {
            var game = new Rehearsal { Seed = trial + 1 }.StartAndSettle(0.3f);
            var archer = Spawn(game, 12);
            game.Run(0.2f);
            archer.AGR();
            archer.DMG(100);
            Assert.True(archer.dmgTaken);
            if (killed) archer.enStats.health = 0;
            // Upward motion counts as well as the pose, so a body thrown up without the pose is
            // also caught.
            leapt |= game.RunUntil(() => archer.animator.GetBool(Poses.BackJump) || archer.Node.Get<Body>().Velocity.Y > 1, seconds: 1.5f);
        }

        Assert.Equal(leaps, leapt);
    }

    /// <summary>The clip's call after a shot leaps only with the hero this close, and with its feet on the ground.</summary>
    [Theory]
    [InlineData(14, true, true)]
    [InlineData(-14, true, true)]
    [InlineData(14.5f, true, false)]
    [InlineData(14, false, false)]
    public void AShotEndsInALeapOnlyWithTheHeroWithinFourteenUnits(float distance, bool onGround, bool leaps)
    {
        var (game, archer) = Provoke(Shot, distance);
        if (!onGround)
        {
            // The push upward needs a moment to lift it off the ground; the assertion below
            // confirms that it did before the leap is tried.
            archer.Node.Get<Body>().Velocity = new Vector2(0, 30);
            game.Run(0.1f);
        }

        Assert.Equal(onGround, archer.OnGround);
        var leapt = false;
        // The clip's call is made directly, up to twenty times, since a leap may fail by chance.
        // No tick runs between the calls, so distance and footing stay as set, and a case that
        // expects no leap must refuse all twenty. Begin puts the archer back into the shot before
        // each call.
        for (var call = 0; call < 20 && !leapt; call++)
        {
            archer.Begin(Shot);
            archer.BACKJUMPAFT();
            leapt = archer.Doing?.Name == Poses.BackJump;
        }

        Assert.Equal(leaps, leapt);
    }

    /// <summary>
    /// A roll takes him through the low arrow and a jump over it; a run in under the raised bow leaves the volley behind him.
    /// </summary>
    [Theory]
    [InlineData(Shot, 20, 1.55f, Key.LeftShift, 0)]
    [InlineData(Shot, 20, 1.5f, Key.Space, 0.3f)]
    [InlineData(Volley, 30, 0.7f, Key.Right, 1.4f)]
    public void AHeroWhoReadsTheDrawIsNotHit(string attack, float distance, float at, Key key, float held)
    {
        var (game, archer) = Provoke(attack, distance);
        game.Run(at);
        // A held time of 0 stands for a tap.
        if (held > 0) game.Hold(key, held);
        else game.Tap(key);
        Assert.True(game.RunUntil(() => archer.Doing?.Name != attack, seconds: 3));
        // An arrow may still be in flight when the attack ends, so he is watched for two seconds
        // more.
        game.Run(2);
        Assert.False(game.HeroIsHurt());
    }

    private static (Rehearsal Game, ArcherCont Archer) Provoke(string attack, float distance)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var archer = Spawn(game, distance);
        game.Run(0.2f);
        archer.AGR();
        archer.Begin(attack);
        return (game, archer);
    }

    private static ArcherCont Spawn(Rehearsal game, float ahead)
    {
        var archer = game.Spawn("archer", ahead).Get<ArcherCont>();
        // The stagger test asserts dmgTaken straight after DMG, so the chance is set to 100 here
        // for every archer.
        archer.dmgChance = 100;
        return archer;
    }
}
