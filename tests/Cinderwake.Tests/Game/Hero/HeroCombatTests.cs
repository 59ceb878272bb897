/*
 * Plays out the hero's fights: what his weapons hit and cost, what blows, rolls and armour do to
 * him, how ice holds him and how he dies. Strike, Inflict and Recover, inherited from HeroTest,
 * deal a blow, lay a debuff and wait until he can be hurt again. Tests that need certain gear or a
 * certain room call Start first, and the others use the game that is ready for them. Nothing moves
 * until the game is run, so the checks depend on the ticks and seconds spent between the steps.
 */
using Cinderwake.Workbench;
using AttackType = Cinderwake.Game.HeroController.AttackType;
using Debuff = Cinderwake.Game.EnemyDamage.Debuff;

namespace Cinderwake.Tests;

public sealed class HeroCombatTests : HeroTest
{
    [Theory]
    [InlineData("", AttackType.Punch, "fist-area")]
    [InlineData("warden-sword", AttackType.Sword, "sword-area")]
    [InlineData("mason-maul", AttackType.Hammer, "hammer-area")]
    [InlineData("cutpurse-knife", AttackType.Dagger, "dagger-area")]
    public void ASwingOpensOnlyItsOwnAreaAndIsPaidForOnce(string gear, AttackType kind, string area)
    {
        Start(new Rehearsal { Gear = gear });
        // Found by tag, so that another weapon's area opening by mistake would end up in the
        // opened set as well.
        var areas = Hero.Node.All<Collider>().Where(collider => collider.Tag == Tags.Weapon).ToList();
        var opened = new HashSet<string>();
        Game.Tap(Key.G);
        while (Hero.attack)
        {
            Game.Runtime.Tick();
            var open = areas.Where(collider => collider.Enabled).Select(collider => collider.Node.Name).ToList();
            // An area may be open only in this stretch of the swing, not while he draws back or
            // recovers.
            if (open.Count > 0) Assert.InRange(Hero.attackAnim, 0.5f, 1.2f);
            opened.UnionWith(open);
        }

        Assert.Equal(kind, Hero.type);
        Assert.Equal([area], opened);
        // Bare hands have no weapon to ask, and cost 5.
        Assert.Equal(Stats.maxStamina - (Stats.Weapon?.staminaCost ?? 5), Stats.stamina, tolerance: 0.01f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("warden-sword")]
    [InlineData("mason-maul")]
    [InlineData("cutpurse-knife")]
    [InlineData("eel-gig")]
    [InlineData("rune-pistol")]
    public void EveryWeaponHitsAnEnemyThatTouchesTheHeroStandingOrCrouched(string gear)
    {
        foreach (var crouched in (bool[])[false, true])
        {
            // A new game for each stance gives an unhurt ghoul and lets go of the crouch key.
            Start(new Rehearsal { Gear = gear });
            if (crouched) Game.Input.Press(Key.S);
            Game.Run(0.2f);
            var ghoul = Game.Spawn("ghoul", ahead: 4.7f).Get<EnemyStats>();
            Game.Tap(Key.G);
            Assert.True(Game.RunUntil(() => ghoul.health < ghoul.maxHealth, seconds: 0.5f));
        }
    }

    [Fact]
    public void ABulletCarriesTheHerosDamageAndIsGoneOnceOutOfSight()
    {
        Hero.type = AttackType.Pistol;
        Game.Input.Tap(Key.A);
        Game.Tap(Key.G);
        Game.Run(0.3f);
        var bullet = Game.Find<SpellDamage>();
        Assert.Equal(Stats.damage, bullet.damage);
        // The tap of A turned him left, so the bullet must be on that side, more than 15 units
        // away.
        Assert.True(bullet.Node.X < Hero.Node.X - 15);
        Game.Run(0.5f);
        Assert.True(bullet.Node.IsDestroyed && !bullet.destroyed);
    }

    [Fact]
    public void ABulletDoesNotStartBeyondAnEnemyAtArmsLength()
    {
        Start(new Rehearsal { Gear = "rune-pistol" });
        // At 2.6 units the ghoul is well inside the 4.7 at which it already touches him, so a
        // bullet that started too far out would miss it.
        var ghoul = Game.Spawn("ghoul", ahead: 2.6f).Get<EnemyStats>();
        Game.Tap(Key.G);
        Game.Run(0.3f);
        Assert.True(ghoul.health < ghoul.maxHealth);
    }

    /// <summary>
    /// The rune costs 2 health here, but stops at 1: 2.5 falls to 1, not to 0.5. Health that is
    /// already below 1 is left as it is, not raised.
    /// </summary>
    [Theory]
    [InlineData(50, 48)]
    [InlineData(2.5f, 1)]
    [InlineData(0.5f, 0.5f)]
    public void TheBloodDaggerCostsHealthButNeverTheLast(float before, float after)
    {
        Start(new Rehearsal { Gear = "cutpurse-knife blood-dagger-rune" });
        Stats.maxHpUpd(100 - Stats.maxHealth, 0);
        Stats.health = before;
        Game.Tap(Key.G);
        Assert.Equal(after, Stats.health, tolerance: 0.001f);
    }

    /// <summary>
    /// Three times the push, 90 for 30, throws him only half as far again: 3.3 becomes 5, and 8.3
    /// becomes 12.5. The longest throw stays short of the 17 units that a roll covers in
    /// HeroMovementTests.
    /// </summary>
    [Theory]
    [InlineData(4, 30, 2.2f)]
    [InlineData(5, 30, 3.3f)]
    [InlineData(5, 90, 5)]
    [InlineData(25, 30, 8.3f)]
    [InlineData(25, 90, 12.5f)]
    public void AHarderHitThrowsTheHeroFartherButNeverARollsLengthAndTheNextMustWait(float damage, float push, float thrown)
    {
        var before = Hero.Node.X;
        Strike(damage, attack => attack.pushX = push);
        Assert.Equal([$"-{damage}"], FloatingTexts);

        Game.Run(0.7f);
        Assert.Equal(thrown, before - Hero.Node.X, tolerance: 0.05f);
        // He is still spared 0.7 seconds after the first blow, so this one takes nothing, while
        // the one after Recover counts. With a damage of 25 his health reads 75, 75 and then 50.
        Strike(damage);
        Assert.Equal(100 - damage, Stats.health, tolerance: 0.001f);
        Recover();
        Strike(damage);
        Assert.Equal(100 - (2 * damage), Stats.health, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(5, 28)]
    [InlineData(25, 46)]
    public void NoHitThrowsTheHeroOffTheBlockHeStandsOn(float damage, float push)
    {
        Start(new Rehearsal { Room = "course", At = new Vector2(41.5f, 24) });
        Strike(damage, attack => (attack.pushX, attack.pushY) = (push, 14));
        Game.Run(1);
        // The node's height is a world position, so the room's lower edge is taken off before it
        // is compared with the 24 he started at.
        Assert.Equal(24, Hero.Node.Y - Game.CurrentRoom.Bounds.Min.Y, tolerance: 0.01f);
        Assert.True(Hero.OnGround);
    }

    /// <summary>
    /// Both losses fit 100 / (1 + 0.009 x armour): an armour of 50 gives 100 / 1.45 = 68.97, and a
    /// magic armour of 20 gives 100 / 1.18 = 84.75. The two armours differ, so using the wrong one
    /// would show.
    /// </summary>
    [Theory]
    [InlineData(true, 68.97f)]
    [InlineData(false, 84.75f)]
    public void EachArmourLessensItsOwnKindOfDamage(bool physical, float loss)
    {
        Stats.armorUpd(50, 0, 0);
        Stats.magUpd(0, 20, 0);
        Strike(100, attack => attack.physical = physical);
        Assert.Equal(100 - loss, Stats.health, tolerance: 0.01f);
    }

    /// <summary>
    /// A roll spares him unless the attack has damageOnRoll set and NoRollDamage clear.
    /// </summary>
    [Theory]
    [InlineData(false, false, 100)]
    [InlineData(true, false, 90)]
    [InlineData(true, true, 100)]
    public void OnlyAPiercingAttackHitsARoll(bool piercing, bool sparesRolls, float health)
    {
        Game.Tap(Key.LeftShift);
        Strike(10, attack => (attack.damageOnRoll, attack.NoRollDamage) = (piercing, sparesRolls));
        Assert.Equal(health, Stats.health, tolerance: 0.001f);
    }

    /// <summary>
    /// Difficulty 2 leaves an attack as it is, and 1 cuts damage and debuff time to seven tenths.
    /// Cycle 2 doubles the damage but not the time. In the last row 20 becomes 108, so health is
    /// expected to go down to -8.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 20, 10)]
    [InlineData(0, 1, 14, 7)]
    [InlineData(2, 2, 40, 10)]
    [InlineData(3, 3, 108, 12)]
    public void AttacksGrowWithTheCycleAndTheDifficulty(int cycle, int difficulty, float damage, float debuffTime)
    {
        if (cycle > 0) Game.Runtime.Store.SetInt(Keys.NewGamePlus, cycle);
        Game.Runtime.Store.SetInt(Keys.Difficulty, difficulty);
        var attack = Strike(20, attack => attack.DebuffTime = 10);
        Assert.Equal(100 - damage, Stats.health, tolerance: 0.001f);
        // The scaled figures are kept in InForce, and the attack's own stay as set, so scaling
        // cannot build up from one hit to the next.
        Assert.Equal((debuffTime, 10), (attack.InForce.DebuffTime, attack.DebuffTime));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EightShakesBreakTheIceByKeyOrByPointer(bool pointer)
    {
        Inflict(Debuff.Frozen);
        Assert.Equal("Tap A and D to break free!", Hero.BAR.barDuration.Hint);
        for (var shake = 0; shake < 8; shake++)
        {
            Game.Run(0.5f);
            // Checked before each shake, the last time after seven of them, so only the eighth can
            // have broken the ice.
            Assert.True(Hero.ice);
            if (pointer) Game.Click("Left");
            else Game.Tap(Key.A);
        }

        Assert.False(Hero.ice || Hero.BAR.barObject.Active);
    }

    [Fact]
    public void AHitBreaksTheIceWithALongerStagger()
    {
        Inflict(Debuff.Frozen);
        Recover();
        Inflict(Debuff.Frozen);
        Assert.False(Hero.ice);
        // The two waits bracket the stagger: it lasts more than 1 second and is over by 1.15.
        Game.Run(1);
        Assert.True(Hero.damageTaken);
        Game.Run(0.15f);
        Assert.False(Hero.damageTaken);
    }

    [Fact]
    public void TheGameIsOverOnlyOnceTheBodyHasLanded()
    {
        // High enough that the blow kills him in mid-air, with the landing still to come.
        Hero.Node.Teleport(Hero.Node.Position + (Vector3.UnitY * 50));
        Game.Run(0.15f);
        Strike(100);
        Game.RunUntil(() => Hero.OnGround);
        Assert.True(Hero.Dead && !Stats.canvas.gameOverObj.Active);
        // Counted from the landing, the screen shows within 0.55 seconds while the clock still
        // runs, and the game stands still by 2.3.
        Game.Run(0.55f);
        Assert.True(Stats.canvas.gameOverObj.Active && !Game.Runtime.Clock.IsPaused);
        Game.Run(1.75f);
        Assert.True(Game.Runtime.Clock.IsPaused);
    }
}
