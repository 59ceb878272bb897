/*
 * Checks what an enemy's health loses to swings, perks, debuffs, spells and kick-downs, and how a
 * later cycle scales it. Most tests build a Target, which starts a Rehearsal, levels the hero's
 * numbers and spawns a passive ghoul with round resistances. They then act through Swing, a
 * spawned object or a direct debuff call, let game time run, and compare health or the markers
 * shown. Expected values rest on the constructor's numbers, so changing one there shifts the
 * expectations here.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class EnemyDamageModelTests
{
    /// <summary>
    /// Chances in percent, chosen so that no outcome hangs on a roll.
    /// </summary>
    private const int Never = -1, Always = 100;

    // The hero deals 100 with a rune power of 100, to a body that takes 80 % from weapons and 130 % from fire.
    [Theory]
    [InlineData("", 2, false, 100)]
    [InlineData("", 3, false, 65)]
    [InlineData("", 2, true, 0)]
    [InlineData("warden-sword", 2, false, 80)]
    [InlineData("warden-sword", 1, false, 104)]
    [InlineData("mason-maul", 3, false, 52)]
    [InlineData("warden-sword fire-sword-rune", 2, false, 80 + 65)]
    [InlineData("warden-sword fire-sword-rune", 2, true, 65)]
    [InlineData("mason-maul fire-sword-rune", 2, false, 80)]
    public void ASwingHurtsOnceByWeaponRuneAndDifficulty(string gear, int difficulty, bool ghost, float expected)
    {
        // Difficulty scales the result by 1.3 at 1, by 1 at 2 and by 0.65 at 3: a sword gives 100
        // x 0.8 x 1.3 = 104 on the lowest. The rune adds 100 x 0.5 x 1.3 = 65 to the sword but
        // nothing to the maul, and it still hurts a ghost.
        var target = new Target(gear, difficulty);
        if (ghost) target.Stats.Node.Add(new Ghost());
        Assert.Equal(expected, target.Swing(), 0.01);
        Assert.Equal(expected, target.Swing(), 0.01);
    }

    [Theory]
    [InlineData("warden-sword", 200, 160, EnemyDebuff.None)]
    [InlineData("mason-maul", 0, 80, EnemyDebuff.Stun)]
    [InlineData("cutpurse-knife", 0, 80, EnemyDebuff.Bleeding)]
    [InlineData("cutpurse-knife", 0, 80, EnemyDebuff.None, true)]
    [InlineData("eel-gig", 50, 120, EnemyDebuff.ArmourBreak)]
    public void EachWeaponHasItsPerkWhichNeverCompounds(
        string weapon, float perkDamage, float expected, EnemyDebuff debuff, bool bloodless = false)
    {
        // Perk damage is a percentage on top: 80 x (1 + 200 / 100) = 240 would be wrong here,
        // since 200 means twice the 80, or 160, while the gig's 50 adds half, giving 120.
        var target = new Target(weapon, perkChance: Always, perkDamage: perkDamage);
        if (bloodless) target.Stats.Node.Add(new Bloodless());
        Assert.Equal(expected, target.Swing(), 0.01);
        // The first swing's debuff is still running, so an equal second loss shows that it does
        // not stack.
        Assert.Equal(expected, target.Swing(), 0.01);
        Assert.Equal(debuff, target.Stats.Debuff);
        // The health bar itself counts as one follower with no mark; a debuff adds a single
        // marker, even after two swings.
        Assert.Equal(debuff == EnemyDebuff.None ? 1 : 2, target.Followers.Count());
    }

    [Fact]
    public void ABodyThatSharesItsHealthPassesEachLossOnToItsPartner()
    {
        var target = new Target("warden-sword");
        var partner = target.Game.Spawn("ghoul", 60).Get<EnemyStats>();
        target.Stats.Node.Add(new SharedHealth { CommonEnemy = partner });
        target.Game.Run(0.1f);
        Assert.Equal(80, target.Swing(), 0.01);
        // Compares what is left, not what was lost: the partner was never given the target's 5000.
        Assert.Equal(target.Stats.health, partner.health);
    }

    [Fact]
    public void BleedingTicksToItsLastFrameAndAStunEndsItButIsNeverRenewed()
    {
        var target = new Target("cutpurse-knife", perkDamage: 10);
        var stats = target.Stats;
        stats.debuff(0, 2, EnemyDebuff.Bleeding);
        // Twelve quarter-second frames make 3 seconds, past the 2 of the bleeding. Four losses of
        // 10 mean one each half second, the last falling just as the time runs out.
        for (var i = 0; i < 12; i++) target.Game.Runtime.Tick(0.25f);
        Assert.Equal(4 * 10, stats.maxHealth - stats.health, 0.01);

        stats.debuff(0, 5, EnemyDebuff.Bleeding);
        stats.debuff(0, 1, EnemyDebuff.Stun);
        target.Game.Run(0.8f);
        // Comes 0.8 seconds into a stun of 1. Were it renewed, the stun would last to 1.8, but the
        // marker must be gone at 1.1. The bleeding had 5 seconds, so only the stun can have ended
        // it.
        stats.debuff(0, 1, EnemyDebuff.Stun);
        Assert.Equal([EnemyDebuff.None, EnemyDebuff.Stun], target.Followers.Order());
        target.Game.Run(0.3f);
        Assert.Equal([EnemyDebuff.None], target.Followers);
    }

    [Fact]
    public void FastHitsAddUpInOneNumberAndAPauseStartsAFreshOne()
    {
        var target = new Target("cutpurse-knife", perkDamage: 10);
        target.Stats.debuff(0, 2, EnemyDebuff.Bleeding);
        target.Game.Run(2.1f);
        Assert.Equal(["-40"], Losses());

        target.Game.Run(1.5f);
        Assert.Empty(Losses());
        // Long enough for one tick of 10; a number that had survived the pause would read -50.
        target.Stats.debuff(0, 0.6f, EnemyDebuff.Bleeding);
        target.Game.Run(0.6f);
        Assert.Equal(["-10"], Losses());

        IEnumerable<string> Losses() => target.Game.Scene.Root.All<FloatingText>().Where(text => text.IsLive).Select(text => text.Text);
    }

    [Theory]
    [InlineData(SpellDamage.DamageType.Pure, 1, 52)]
    [InlineData(SpellDamage.DamageType.Fire, 2, 52)]
    [InlineData(SpellDamage.DamageType.Poison, 3, 13)]
    public void ASpellHurtsByItsElementAndIsUsedUp(SpellDamage.DamageType element, int difficulty, float expected)
    {
        // The two 52s differ in origin: pure damage ignores resistance and gets 40 x 1.3 from
        // difficulty 1, fire gets its 1.3 from the body. Poison is 40 x 0.5 x 0.65 = 13.
        var target = new Target("", difficulty);
        var spell = target.Game.Spawn("pistol-bullet", 0, above: 4).Get<SpellDamage>();
        (spell.damageType, spell.damage) = (element, 40);
        target.Game.Run(0.5f);
        Assert.Equal(expected, target.Stats.maxHealth - target.Stats.health, 0.01);
        Assert.True(spell.Node.IsDestroyed);
    }

    // The fall has gathered 100. A kick-down reaches the controller only if it takes a fifth of full health.
    [Theory]
    [InlineData(2, 600, false, 120, true)]
    [InlineData(2, 601, false, 120, false)]
    [InlineData(1, 700, false, 155, true)]
    [InlineData(3, 600, false, 80, false)]
    [InlineData(2, 600, true, 0, false)]
    public void AKickDownHurtsByItsFallAndStaggersIfHeavy(int difficulty, float fullHealth, bool ghost, float expected, bool staggers)
    {
        var target = new Target("", difficulty);
        var (stats, ghoul) = (target.Stats, target.Stats.Node.Get<GhoulCont>());
        (stats.health, stats.maxHealth, ghoul.StaggerChance) = (fullHealth, fullHealth, Always);
        if (ghost) stats.Node.Add(new Ghost());
        target.Game.Hero.kickDownDamage = 100;
        target.Game.Spawn("kick-down-splash", 0);
        target.Game.Run(0.3f);
        Assert.Equal(expected, fullHealth - stats.health, 0.01);
        // The threshold includes equality: 120 is a fifth of 600 and staggers, but falls short of
        // the 120.2 needed at 601.
        Assert.Equal(staggers, ghoul.dmgTaken);
    }

    [Fact]
    public void ALaterCycleScalesHealthAndExperienceOnceAndLeavesTheAuthoredOnes()
    {
        var game = new Rehearsal { Store = { [Keys.NewGamePlus] = 4, [Keys.Difficulty] = 3 } }.Start();
        var ghoul = game.Spawn("ghoul", 60).Get<GhoulCont>();
        var stats = ghoul.enStats;
        (stats.baseHealth, stats.health_NG_Multiplier, stats.baseExp) = (100, 1.5f, 10);
        (ghoul.MinCooldownDuration, ghoul.MaxCooldownDuration, ghoul.dmgChance) = (1, 2, 50);
        stats.ngPlusHealth();
        // Frames run after the explicit call, so scaling that repeated itself would push health
        // past 450.
        game.Run(0.1f);
        Assert.Equal((450, 450, 60), (stats.health, stats.maxHealth, stats.giveExp));
        Assert.Equal((100, 10), (stats.baseHealth, stats.baseExp));
        Assert.Equal((0.5f, 1, 40), (ghoul.ShortestPause, ghoul.LongestPause, ghoul.StaggerChance));
        Assert.Equal((1, 2, 50), (ghoul.MinCooldownDuration, ghoul.MaxCooldownDuration, ghoul.dmgChance));
    }

    /// <summary>A ghoul with round numbers that stands within reach and never acts.</summary>
    private sealed class Target
    {
        public Target(string gear, int difficulty = 2, int perkChance = Never, float perkDamage = 0)
        {
            Game = new Rehearsal { Gear = gear, Store = { [Keys.Difficulty] = difficulty, [Keys.Level] = 10 } }.StartAndSettle();
            var hero = Game.Hero.HS;
            // The update takes a difference, so this lands on 100 whatever the level and gear
            // gave.
            hero.damageUpd(100 - hero.damage, 0);
            hero.runesUpd(100 - hero.runes, 0);
            hero.Worn.Rune?.runeMultiplier = 50;
            // The copy made by "with" leaves the previous definition unchanged. Nine seconds
            // outlast two swings of 1.2 each.
            if (hero.Worn.Weapon is { Definition: var weapon } worn)
                worn.Definition = weapon with { Perk = new() { Chance = perkChance, Damage = perkDamage, Seconds = 9 } };

            Stats = Game.Spawn("ghoul", 4).Get<EnemyStats>();
            (Stats.baseHealth, Stats.FIRE_damage, Stats.POISON_damage) = (5000, 130, 50);
            Stats.SWORD_damage = Stats.HAMMER_damage = Stats.DAGGER_damage = Stats.SPEAR_damage = 80;
            var ghoul = Stats.Node.Get<GhoulCont>();
            (ghoul.Enabled, ghoul.dmgChance) = (false, Never);
            Game.Run(0.1f);
        }

        public Rehearsal Game { get; }

        public EnemyStats Stats { get; }

        /// <summary>What the bar and the markers over it show.</summary>
        public IEnumerable<EnemyDebuff> Followers => Game.Scene.Root.All<barEnemy>().Select(follower => follower.marks);

        /// <summary>
        /// Returns whatever health went during the 1.2 seconds, bleeding included, which is why the
        /// bleeding rows use a perk damage of 0.
        /// </summary>
        public float Swing()
        {
            var before = Stats.health;
            Game.Tap(Key.G);
            Game.Run(1.2f);
            return before - Stats.health;
        }
    }
}
