/*
 * Drives the Maneater's fight in the room "den" from trigger to payout, and checks the entrance,
 * rewards, saved death, reinforcements and the boss-rush variant. Tests that need a fight under
 * way take it from ManeaterTests.Fight; those about the entrance, a stored death or the rush start
 * their own Rehearsal. They then force a state, often by writing enStats.health, and run simulated
 * seconds before reading the result, so the run lengths are part of what is asserted.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>What all bosses share, tried on the Maneater in his den.</summary>
public sealed class BossTests
{
    /// <summary>
    /// The store key of his saved death. One test checks that saving writes it and then seeds a
    /// fresh game with it, so writer and reader must agree on it.
    /// </summary>
    private const string PlotKey = "workshop.den.maneater";

    [Fact]
    public void TheTriggerShutsTheDenAndTheEntranceBringsMusicAndAFullBar()
    {
        var game = new Rehearsal { Room = "den" }.Start();
        var (boss, bar) = (game.Find<ManeaterCont>(), game.Kit.Get<BossBar>());
        game.HoldUntil(Key.Right, () => boss.agr);

        // The entrance must fall between 1.4 s and 2.05 s (1.4 + 0.65) after the trigger: nothing
        // has changed at the first check, everything at the second.
        game.Run(1.4f);
        Assert.Equal((false, game.Content.Sounds["music-fortress"]), (bar.IsOpen, game.Hero.Scene.Get<SceneCamera>().Music.Clip));
        game.Run(0.65f);
        Assert.Equal((true, 1f, boss.BossMusic), (bar.IsOpen, bar.Bar.Share, game.Hero.Scene.Get<SceneCamera>().Music.Clip));
        Assert.Contains("Maneater", game.Runtime.TextsShown());
        Assert.Equal("", GeldarTests.GemsShown(game));

        boss.Enabled = false;
        game.Hold(Key.Left, 3);
        Assert.True(game.Hero.Node.X > game.Find("stones-1").X);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void DeathPaysOnceAndDoubleForAFlawlessFight(bool wasHit, int factor)
    {
        var (game, boss) = ManeaterTests.Fight();
        game.Hero.HS.maxExp = 1e6f;
        game.Hero.damageOnBoss = wasHit;
        boss.enStats.health = 0;
        // Four seconds at zero health span many ticks, yet the kill may count only once.
        game.Run(4);

        Assert.Equal((1, boss.enStats.giveExp * factor), (game.Hero.HS.kills, game.Hero.HS.exp));
        Assert.True(boss.enStats.bestiaryButton.IsOpen);
        Assert.False(game.Kit.Get<BossBar>().IsOpen);
    }

    [Fact]
    public void HisFallOpensTheDenAndNothingWakesHimAgain()
    {
        var (game, boss) = ManeaterTests.Fight();
        var barrier = game.Find("stones-1").FindBelow("barrier")!;
        boss.enStats.giveExp = boss.enStats.health = 0;
        game.Run(2.2f);
        Assert.Equal((true, false), (barrier.Active, game.Hero.Scene.Get<SceneCamera>().Music.Enabled));
        game.Run(0.15f);

        // Both ways into the fight, the plain call and the rush's, are tried on him once he is
        // dead.
        boss.AGR();
        boss.BR_AGR(new Rush());
        game.Hold(Key.Left, 3);
        Assert.Equal((false, false), (boss.agr, barrier.Active));
        Assert.Equal((true, game.Content.Sounds["music-fortress"]), (game.Hero.Scene.Get<SceneCamera>().Music.Enabled, game.Hero.Scene.Get<SceneCamera>().Music.Clip));
    }

    [Fact]
    public void OnlyASavedDeathHidesBossTriggerAndStones()
    {
        var (game, boss) = ManeaterTests.Fight();
        game.Find<SavedWorld>().Save();
        // A save in mid-fight must leave no key; only the save after his health reached zero
        // writes it.
        Assert.False(game.Runtime.Store.Has(PlotKey));
        boss.enStats.health = 0;
        game.Run(0.1f);
        game.Find<SavedWorld>().Save();
        Assert.True(game.Runtime.Store.Has(PlotKey));

        var again = new Rehearsal { Room = "den", Store = { [PlotKey] = 1 } }.Start();
        again.Hold(Key.Right, 6.5f);
        Assert.True(again.Find<ManeaterCont>() is { agr: false, Node.Active: false });
        Assert.All(["stones-1", "stones-2"], name => Assert.False(again.Find(name).Active));
        Assert.True(again.Hero.Node.X > again.Find("stones-2").X);
    }

    [Theory]
    [InlineData(false, 0.1f, 0)]
    [InlineData(true, 0.91f, 0)]
    [InlineData(true, 0.89f, 1)]
    [InlineData(true, 0.1f, 3)]
    public void ReinforcementsComeAwakeInANewGamePlusOnly(bool newGamePlus, float share, int expected)
    {
        var (game, boss) = ManeaterTests.Fight();
        // Set once the fight is already running, so he has to read it while fighting. The first
        // helper is due between shares 0.91 and 0.89.
        if (newGamePlus) game.Runtime.Store.SetInt(Keys.NewGamePlus, 2);
        boss.enStats.health = boss.enStats.maxHealth * share;
        game.Run(0.5f);
        Assert.Equal(expected, game.Hero.HS.Scene.Get<RoomObjects>().Holder.All<Enemy>().Count(enemy => enemy.agr));
    }

    [Fact]
    public void InTheRushHeEntersSoonerPaysNothingAndHandsOver()
    {
        // New Game Plus is on so that the empty Holder at the end shows the rush holding
        // reinforcements back.
        var game = new Rehearsal { Room = "den", Store = { [Keys.NewGamePlus] = 2 } }.Start();
        var (boss, rush) = (game.Find<ManeaterCont>(), new Rush());
        boss.bossRush = true;
        boss.BR_AGR(rush);
        game.Run(1.05f);
        Assert.True(boss.IsFighting);
        Assert.Equal(boss.BossMusic, game.Hero.Scene.Get<SceneCamera>().Music.Clip);
        Assert.DoesNotContain(boss.lattice.gates, gate => gate.Enabled);

        // A moment alive at 1 health takes him below the reinforcement shares before he dies.
        boss.enStats.health = 1;
        game.Run(0.1f);
        boss.enStats.health = 0;
        game.Run(3);
        Assert.Equal([2], rush.Calls);
        Assert.Empty(game.Hero.HS.Scene.Get<RoomObjects>().Holder.All<Enemy>());
        Assert.Equal((0, 0f, false), (game.Hero.HS.kills, game.Hero.HS.exp, boss.plotObject!.isTrue));
    }

    private sealed class Rush : IBossRush
    {
        /// <summary>
        /// Keeps each call in order, so a second hand-over would show as an extra entry.
        /// </summary>
        public List<int> Calls { get; } = [];

        public void TRANS(int bossNumb) => Calls.Add(bossNumb);
    }
}
