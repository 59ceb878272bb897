/*
 * Drives the fire golem through its roll and its three leaps, and checks distances, splashes,
 * interruptions, pauses and the page that its death opens. Spawn prepares a golem whose staggers
 * do not hang on chance, and Provoke builds on it by waking the golem and forcing an attack. The
 * hero starts on the golem's left, so an advance lowers X and distances are written as start minus
 * present position. Timings are read from the golem's attack timer or counted from Begin.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The fire golem in its own body.</summary>
public sealed class MountainEnemyTests
{
    private const string Roll = "Attack_1", Leaps = "Attack_2", Landing = "Attack_2_1";

    [Fact]
    public void TheRollCarriesItAboutFiftySixUnitsAndOnlyWhileItIsABoulder()
    {
        // At 150 units the hero is far beyond the roll's reach, so meeting him cannot affect the
        // distance measured.
        var (game, golem) = Provoke(Roll, distance: 150);
        var start = golem.Node.X;
        game.RunUntil(() => golem.attackTimer.Time >= 1.05f);
        // Exact equality is meant: until 1.05 s the golem may not move at all.
        Assert.Equal(start, golem.Node.X);

        game.RunUntil(() => golem.attackTimer.Time >= 2.45f);
        var rolled = start - golem.Node.X;
        Assert.InRange(rolled, 53, 59);

        Assert.True(game.RunUntil(() => golem.Doing is null));
        // Compared with the distance at 2.45 s, so any drift between the end of the roll and the
        // end of the attack fails.
        Assert.Equal(rolled, start - golem.Node.X, tolerance: 0.01f);
    }

    [Fact]
    public void AStaggerStopsTheRollAtOnce()
    {
        var (game, golem) = Provoke(Roll, distance: 150);
        // 1.5 s lies inside the rolling stretch of 1.05 to 2.45 s, so the golem is struck at
        // speed. About 56 units in 1.4 s is 40 a second, so 0.4 s of further rolling would show as
        // some 16 units.
        game.RunUntil(() => golem.attackTimer.Time >= 1.5f);
        var struck = golem.Node.X;
        golem.DMG(100);
        game.Run(0.4f);

        // It rolls toward the hero, on its left, and the stagger throws it back.
        Assert.True(golem.Node.X >= struck, $"it rolled on {struck - golem.Node.X} units after the stagger");
    }

    [Fact]
    public void ItLeapsThreeTimesTheWayItFacedAndSplashesFireAtEachLanding()
    {
        var (game, golem) = Provoke(Leaps, distance: 30);
        var start = golem.Node.X;

        // The hero slips behind it at once, which turns it only once the leaps are over.
        game.Hero.Node.Teleport(game.Hero.Node.Position with { X = start + 20 });
        var (landings, wasLanding, facedAway) = (0, false, true);
        var splashes = new HashSet<Node>();
        Assert.True(game.RunUntil(
            () =>
            {
                var landing = golem.animator.GetBool(Landing);
                // The pose lasts longer than a tick, so only its change from off to on counts as a
                // landing.
                if (landing && !wasLanding) landings++;
                wasLanding = landing;
                // Nodes are gathered in a set, so a splash seen on several ticks counts once, and
                // one that is gone before the end still counts.
                splashes.UnionWith(game.Scene.Root.Tree().Where(node => node.Name == "golem-splash"));
                // Leaves before the facing is checked, because the golem may turn to the hero as
                // soon as the attack is over, and that turn would spoil the result.
                if (golem.Doing is null) return true;
                facedAway &= golem.rotateLeft;
                return false;
            },
            seconds: 12));

        Assert.Equal((3, 3), (landings, splashes.Count));
        Assert.True(facedAway);
        // The hero now stands 20 units to the right, so more than 25 units to the left shows that
        // the leaps kept their first direction.
        Assert.True(golem.Node.X < start - 25, $"it went {start - golem.Node.X} units");
        Assert.False(golem.rotateLeft);
        Assert.True(golem.cooldown);
    }

    public static TheoryData<string> CutsOff => ["stagger", "stun", "death"];

    [Theory]
    [MemberData(nameof(CutsOff))]
    public void ALandingCutOffLeavesNoLandingPoseBehind(string cut)
    {
        var (game, golem) = Provoke(Leaps, distance: 30);
        // Waits for the pose to be on, so that the cut falls within a landing and not in the air.
        Assert.True(game.RunUntil(() => golem.animator.GetBool(Landing)));
        if (cut == "stagger") golem.DMG(100);
        if (cut == "stun") golem.enStats.debuff(0, 0.3f, EnemyDebuff.Stun);
        if (cut == "death") golem.enStats.health = 0;
        game.Run(0.1f);

        // Both the flag and the state are checked, since the animator could linger in a landing
        // state after its flag was cleared.
        Assert.False(golem.animator.GetBool(Landing));
        Assert.DoesNotContain("landing", golem.animator.State);

        // Long enough for the hurt to pass, too short for a new leap to come down.
        game.Run(1);
        Assert.DoesNotContain("landing", golem.animator.State);
    }

    /// <summary>A stun leaves three fifths of a pause of 1.1 to 2 seconds to wait.</summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0.66f, 1.2f)]
    public void AfterAStaggerItMayAttackAtOnceButAfterAStunItWaits(bool stunned, float least, float most)
    {
        var game = new Rehearsal().StartAndSettle();
        var golem = Spawn(game, 30);
        golem.AGR();
        game.Run(0.1f);
        if (stunned) golem.enStats.debuff(0, 0.3f, EnemyDebuff.Stun);
        else golem.DMG(100);
        // The golem's own flags and the stun kept in its stats must all be clear, as the wait is
        // measured from that moment.
        Assert.True(game.RunUntil(() => golem is { stun: false, dmgTaken: false, enStats.stun: false }, seconds: 2));

        var over = game.Runtime.Clock.RealTime;
        Assert.True(game.RunUntil(() => golem.Doing is not null, seconds: 3));
        // The margin of 0.02 s allows for whole ticks. After a stagger both bounds are 0, so the
        // attack must begin within that margin; after a stun the bounds are 0.6 × 1.1 = 0.66 and
        // 0.6 × 2 = 1.2.
        Assert.InRange(game.Runtime.Clock.RealTime - over, least, most + 0.02f);
    }

    [Theory]
    [InlineData(Roll, 20, 1.05f)]
    [InlineData(Leaps, 14, 0.6f)]
    public void ARollThroughItAsItComesAvoidsTheAttack(string attack, float distance, float rollAt)
    {
        var (game, _) = Provoke(attack, distance);
        // For the roll, 1.05 s is the moment the golem starts to move, so the hero's own roll
        // meets it on its way.
        game.Run(rollAt);
        game.Tap(Key.LeftShift);
        game.Run(4);
        Assert.False(game.HeroIsHurt());
    }

    /// <summary>Whatever language the player chose, its page opens in Russian or English, as the system's language leads.</summary>
    [Theory]
    [InlineData("uk", Language.Russian)]
    [InlineData("pt", Language.English)]
    public void ItsDeathOpensItsPageInTheSystemsLanguage(string system, Language shown)
    {
        var game = new Rehearsal
        {
            Store = { [Keys.Language] = (int)Language.Portuguese },
            NewRuntime = Rehearsing.With(new Services { SystemLanguage = system }),
        }.StartAndSettle();
        var golem = Spawn(game, 30);
        game.Run(0.1f);
        golem.enStats.health = 0;
        game.Run(0.1f);

        var page = golem.enStats.bestiaryButton;
        Assert.Equal(page.Text.In(shown), page.Shown);
    }

    private static (Rehearsal Game, Enemy Golem) Provoke(string attack, float distance)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var golem = Spawn(game, distance);
        golem.AGR();
        golem.Begin(attack);
        return (game, golem);
    }

    private static Enemy Spawn(Rehearsal game, float ahead)
    {
        var golem = game.Spawn("fire-golem", ahead).Get<Enemy>();
        // Lets the tests bring on a stagger with a plain DMG call, whatever the seed.
        golem.dmgChance = 100;
        return golem;
    }
}
