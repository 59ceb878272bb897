/*
 * Checks the numbers that the hero carries: experience and levels, stamina, buffs, debuffs, and
 * how they last through a save. Most figures start from 100 health, 100 stamina, 10 damage and no
 * armour, and the expected values are worked out from these. Times are taken with SecondsUntil,
 * which runs the game until something comes true. Inflict and Recover come from HeroTest, and a
 * second debuff needs a Recover before it can take hold.
 */
using Cinderwake.Workbench;
using Debuff = Cinderwake.Game.EnemyDamage.Debuff;

namespace Cinderwake.Tests;

public sealed class HeroStatsTests : HeroTest
{
    [Fact]
    public void LevelsAndPointsRaiseTheMaximumAndSurviveASave()
    {
        // 150, 274 and 410 pay for the second, third and fourth levels, and the 1 left over shows
        // that the remainder is kept. Each level gives two points, so there are 6.
        Stats.giveExp(150 + 274 + 410 + 1);
        Assert.Equal((4, 6, 1, 558), (Stats.level, Stats.expPoint, Stats.exp, Stats.maxExp));
        // Three levels gained at once are announced by one floating text.
        Assert.Single(Game.Scene.Root.All<FloatingText>());
        Stats.Increase(1);
        Stats.Increase(2);
        Assert.Equal(("117/117", 116), (Stats.healthText!.Text, Stats.stamina));

        Stats.saveStats();
        Game.Runtime.LoadScene(Game.Scene.Index);
        Game.Runtime.Tick();
        // The 4 points are the 6 earned less the 2 spent above, and the raised maximums come back
        // filled.
        Assert.Equal((4, 4, 117, 116, 13), (Stats.level, Stats.expPoint, Stats.health, Stats.stamina, Stats.damage));
    }

    [Fact]
    public void TheSecondLevelsHintHoldsTheGameUntilItIsAnswered()
    {
        // The hint has to be there before the level is gained, so it is built first.
        HudBuilder.BuildLevelHint(Game.Kit.Get<LocationCanvas>());
        Stats.giveExp(150);
        Game.Run(1.5f);
        Assert.True(Game.Runtime.Clock.IsPaused && Stats.Level_2_Help!.Active);
        Game.Tap(Key.Space);
        Assert.True(!Game.Runtime.Clock.IsPaused && Stats.canvas.ControlObject.Active);
        // The Space that answers the hint must not also make him jump, which would have cost
        // stamina.
        Assert.Equal(Stats.maxStamina, Stats.stamina);
    }

    /// <summary>The hint about stat points waits a second of play after the second level, then stops the game.</summary>
    [Fact]
    public void TheSecondLevelsHintComesASecondAfterTheLevel()
    {
        HudBuilder.BuildLevelHint(Game.Kit.Get<LocationCanvas>());
        Stats.giveExp(150);
        Game.Run(0.9f);
        Assert.False(Stats.Level_2_Help!.Active);
        Game.Run(0.2f);
        Assert.True(Stats.Level_2_Help.Active && Game.Runtime.Clock.IsPaused);
    }

    [Fact]
    public void AGameSavedInTheSecondSetStartsInIt()
    {
        Start(new Rehearsal { Gear = "warden-sword mason-maul", Store = { [Keys.IsEquip] = 1 } });
        Assert.Equal(HeroController.AttackType.Hammer, Hero.type);
    }

    /// <summary>
    /// With a buff of 1 the wait fits 0.4 + 0.003 x spent: 0.55 seconds for 50 and 0.7 for 100.
    /// Stamina then returns at 80 a second, so 100 takes 1.25. A buff of 2 halves both times.
    /// </summary>
    [Theory]
    [InlineData(50, 1, 0.55f, 0.625f)]
    [InlineData(100, 1, 0.7f, 1.25f)]
    [InlineData(100, 2, 0.35f, 0.625f)]
    public void StaminaWaitsAndThenReturns(float spent, float buff, float wait, float refill)
    {
        Stats.Buff(1, buff, 0, 10);
        Stats.staminaChange(-spent, true, 0);
        Assert.Equal(wait, SecondsUntil(() => Stats.stamina > 100 - spent), tolerance: 0.03);
        // Timed from the moment the first measurement ended, so the wait is not part of it.
        Assert.Equal(refill, SecondsUntil(() => Stats.stamina == 100), tolerance: 0.03);
    }

    [Fact]
    public void ABuffReplacesTheLastAndLeavesNothingBehind()
    {
        Stats.Buff(2, 7, 3, 10);
        Assert.Equal((17, 13), (Stats.damage, Stats.runes));
        // The earlier buff had 10 seconds to run, yet damage and runes must drop to 10 at once.
        // The last argument is the new buff's time, 2 seconds.
        Stats.Buff(3, 20, 0, 2);
        Assert.Equal((10, 10, 20, 20), (Stats.damage, Stats.runes, Stats.armor, Stats.mag));
        Assert.Equal(2, SecondsUntil(() => Stats is { armor: 0, mag: 0 }), tolerance: 0.03);
    }

    [Theory]
    [InlineData(Debuff.Poison, "Poison")]
    [InlineData(Debuff.Bleeding, "Bleeding")]
    [InlineData(Debuff.Burning, "Burning")]
    public void ADebuffTicksTwiceASecondUntilItsBarIsEmpty(Debuff debuff, string name)
    {
        Inflict(debuff);
        Assert.Equal(name, Hero.BAR.barDuration.Text);
        Assert.Equal(3.2, SecondsUntil(() => !Hero.BAR.barObject.Active), tolerance: 0.05);
        // One more second shows that nothing ticks after the bar is gone: six ticks of 4 in 3.2
        // seconds leave 76.
        Game.Run(1);
        Assert.Equal(100 - (6 * 4), Stats.health, tolerance: 0.001f);
    }

    [Fact]
    public void BurningTakesArmourOnlyOnceAndBleedingSlows()
    {
        Stats.armorUpd(30, 0, 0);
        // A new burn gives back what the last one took before it takes its own: 30 becomes 10, and
        // then 25 rather than 5.
        foreach (var loss in new[] { 20, 5 })
        {
            Inflict(Debuff.Burning, attack => attack.minusArmor = loss);
            Assert.Equal(30 - loss, Stats.armor);
            Recover();
        }

        Inflict(Debuff.Bleeding);
        // Bleeding takes the place of burning, and the lost armour returns with it.
        Assert.Equal((false, 30), (Stats.burning, Stats.armor));
        Recover();
        var start = Hero.Node.X;
        Game.Hold(Key.D, 1.5f);
        // Without bleeding he covers 26 units in one second, as in HeroMovementTests. Here they
        // take him one and a half.
        Assert.Equal(26, Hero.Node.X - start, tolerance: 0.5f);
    }

    [Fact]
    public void ACureKeepsEveryDebuffAwayForTwentySeconds()
    {
        Stats.DebuffOff(true);
        Inflict(Debuff.Frozen);
        Recover();
        Inflict(Debuff.Poison);
        Assert.False(Hero.ice || Stats.poison);
        // Comes on top of the time already spent in Recover, which together outlast the cure.
        Game.Run(19.1f);
        Inflict(Debuff.Poison);
        Assert.True(Stats.poison);
    }

    [Fact]
    public void PoisonCanKill()
    {
        // Leaves 5 health. The second poison tick of 4 takes him below zero, within 1.1 seconds at
        // two ticks a second, and the text must still read 0.
        Stats.healthChange(-95);
        Assert.True(Stats.redScreen!.Active);
        Inflict(Debuff.Poison);
        Assert.True(Game.RunUntil(() => Hero.Dead, seconds: 1.1f));
        Assert.Equal("0/100", Stats.healthText!.Text);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AnAdvertisementFallsDueInPlayAndWaitsForTheNextScene(int prologueSaved, bool shown)
    {
        // Kept here so that the test looks at the very services that the game uses.
        var services = new Services { Settings = new Settings { AdvertisingId = "1234567" } };
        Start(new Rehearsal
        {
            Store = { [Keys.Prolog] = prologueSaved, [Keys.AdTimer] = 119.9f },
            NewRuntime = Rehearsing.With(services),
        });
        // The timer is almost full at the start, but nothing may break into play. The
        // advertisement can only come with the scene loaded next, and not at all while the
        // prologue is unsaved.
        Assert.False(services.Advertising.IsShowing);
        Game.Runtime.LoadScene(Game.Scene.Index);
        Game.Runtime.Tick();
        Assert.Equal(shown, services.Advertising.IsShowing);
    }

    private double SecondsUntil(Func<bool> done)
    {
        var start = Game.Runtime.Clock.Time;
        // Fails if the wait runs out, so a time limit is never mistaken for a measured time.
        Assert.True(Game.RunUntil(done));
        return Game.Runtime.Clock.Time - start;
    }
}
