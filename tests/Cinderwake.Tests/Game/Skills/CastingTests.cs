/*
 * Checks when a skill may be cast, what it costs and when it ends. A gear string equips the hero,
 * a key or button asks for a slot, and Hero.UseMagic tells whether the cast began. HeroMagic holds
 * a cooldown for each slot, and the moment it starts running serves as the mark at which the cast
 * is paid. Timed checks read the game's own clock, so they do not depend on the speed of the
 * machine.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class CastingTests
{
    /// <summary>
    /// A weapon followed by a rune, with the rune's level after the colon. Level 3 opens all three
    /// slots.
    /// </summary>
    private const string FireSword = "warden-sword fire-sword-rune:3";

    /// <summary>
    /// A slot opens once the rune's level reaches its number: level 2 casts slot 2 but refuses slot
    /// 3. A sword rune does nothing on a maul or without a weapon, while the pistol casts with no
    /// rune.
    /// </summary>
    [Theory]
    [InlineData("warden-sword fire-sword-rune:0", 1, false)]
    [InlineData("warden-sword fire-sword-rune:2", 2, true)]
    [InlineData("warden-sword fire-sword-rune:2", 3, false)]
    [InlineData("mason-maul fire-sword-rune:3", 1, false)]
    [InlineData("fire-sword-rune:3", 1, false)]
    [InlineData("rune-pistol", 3, true)]
    [InlineData("", 2, false)]
    public void KeysAndButtonsObeyTheRunesLevelAndTheWeaponsKind(string gear, int slot, bool casts)
    {
        var ear = new Ear();
        // Key and button are tried in separate games, so that a cast begun by one cannot hide a
        // refusal by the other.
        var (byKey, byButton) = (new Rehearsal { Gear = gear, NewRuntime = Rehearsing.With(ear) }.StartAndSettle(1), Start(gear));
        var button = byKey.Find($"skill-button-{slot}");
        var rest = button.Position;

        byKey.Tap(Key.Digit1 + (slot - 1));
        byKey.Run(0.1f);
        byButton.Click($"skill-button-{slot}");

        Assert.Equal((casts, casts), (byKey.Hero.UseMagic, byButton.Hero.UseMagic));
        // A refusal must be heard and seen: 0.1 s after the key, the button is off its resting
        // place and visible. Half a second later it must be back exactly where it was.
        Assert.Equal((!casts, !casts), (ear.Heard.Contains("refuse"), button.Position != rest && button.Get<Widget>().Opacity > 0));
        byKey.Run(0.5f);
        Assert.Equal(rest, button.Position);
    }

    /// <summary>
    /// Times are seconds from the key press, written as length over speed: 1.2 / 5 pays at 0.24 s
    /// and 2.0 / 5 ends at 0.4 s. In the bleeding row both are half as long again, so 2 * 1.5 / 5
    /// ends at 0.6 s.
    /// </summary>
    [Theory]
    [InlineData(FireSword, 2, false, 6, 1.2 / 5, 2.0 / 5)]
    [InlineData(FireSword, 1, true, 2, 0.8 * 1.5 / 5, 2 * 1.5 / 5)]
    [InlineData("mason-maul earth-hammer-rune:3", 1, false, 7, 0.75 / 4.5, 2 / 4.5)]
    [InlineData("mason-maul lightning-hammer-rune:3", 2, false, 7, 0.15, 0.4)]
    [InlineData("eel-gig fire-spear-rune:3", 1, false, 3, 0, 1)]
    [InlineData("eel-gig ice-spear-rune:3", 1, false, 3, 0.5, 1)]
    [InlineData("rune-pistol", 2, false, 10, 1 / 4.5, 2 / 4.5)]
    public void ACastIsPaidOnceAtItsMarkAndEndsOnTime(string gear, int slot, bool bleeding, float pose, double paidAt, double endsAt)
    {
        var game = Start(gear);
        var (magic, stats, start) = (game.Kit.Get<HeroMagic>(), game.Hero.HS, game.Runtime.Clock.Time);
        // Worked out before the key press, because the stamina has already changed by the time it
        // is compared.
        var left = stats.stamina - magic.SkillIn(slot)!.Definition.StaminaCost;
        if (bleeding) stats.debuff(EnemyDamage.Debuff.Bleeding, TIME: 5, DAMAGE: 0);

        game.Tap(Key.Digit1 + (slot - 1));
        Assert.Equal(pose, game.Hero.hAnim.GetFloat("AttackType"));
        game.RunUntil(() => magic.CooldownOf(slot).IsRunning);
        // The game's state moves only in ticks, so a mark that falls between two of them shows up
        // to one tick late, but never early.
        Assert.InRange(game.Runtime.Clock.Time - start, paidAt - 0.001, paidAt + Clock.TickLength + 0.001);
        game.RunUntil(() => !game.Hero.UseMagic);
        Assert.InRange(game.Runtime.Clock.Time - start, endsAt - 0.001, endsAt + Clock.TickLength + 0.001);
        Assert.Equal(left, stats.stamina, 1.0);
    }

    [Fact]
    public void ARollBeforeTheMarkCostsNoCooldownAndMakesNothing()
    {
        // The roll comes straight after the key, before the cast reaches its mark. Both the
        // cooldown and the typhoon belong to the mark, so neither may appear even after a full
        // second.
        var game = Start(FireSword);

        game.Tap(Key.Digit3);
        game.Tap(Key.LeftShift);
        game.Run(1);

        Assert.False(game.Kit.Get<HeroMagic>().CooldownOf(3).IsRunning);
        Assert.Empty(game.Scene.Root.All<FireTyphoon>());
    }

    [Fact]
    public void ASlotRefusesUntilItsOwnCooldownIsOver()
    {
        var game = Start(FireSword);
        game.Tap(Key.Digit1);
        game.Run(3.9f);

        game.Tap(Key.Digit1);
        Assert.False(game.Hero.UseMagic);
        // Another slot, cast from the pad, must work while slot 1 still refuses, which shows that
        // the cooldowns are kept apart. Half a second later, some 4.4 s after its first cast, slot
        // 1 is ready again.
        game.Tap(Key.PadRightBumper);
        Assert.True(game.Hero.UseMagic);
        game.Run(0.5f);
        game.Tap(Key.Digit1);
        Assert.True(game.Hero.UseMagic);
    }

    [Fact]
    public void SkillKeysDoNothingWhilePaused()
    {
        var game = Start(FireSword);
        game.Runtime.Clock.TimeScale = 0;

        game.Tap(Key.Digit1);

        Assert.False(game.Hero.UseMagic);
    }

    [Fact]
    public void TheLightningSwordThrowsThreeStrikesEvenInOneLongFrameAndPaysOnce()
    {
        var game = Start("warden-sword lightning-sword-rune:1");
        var stamina = game.Hero.HS.stamina;
        // At this attack speed the whole cast fits into the tap, since nothing runs the game
        // between the tap and the checks. Strikes that fall due in the same frame must all be
        // thrown.
        game.Hero.attackSpeed = 200;
        game.Hero.Face(left: true);

        game.Tap(Key.Digit1);

        // The order of the strikes counts, and X is negative because the hero faces left. The cost
        // of 25 is taken once, not once per strike.
        Assert.Equal([new(-72, 53), new(-75, 30), new Vector2(-90, 5)], game.Hero.HS.Scene.Get<RoomObjects>().Holder.All<Body>().Select(body => body.Velocity));
        Assert.Equal(stamina - 25, game.Hero.HS.stamina);
    }

    private static Rehearsal Start(string gear) => new Rehearsal { Gear = gear }.StartAndSettle(1);
}
