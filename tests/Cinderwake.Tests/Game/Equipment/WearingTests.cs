/*
 * Checks what worn gear does to the hero's stats, weapon and sets, and what of it a save brings
 * back. The tests start a rehearsed game from a string of gear names, where a number after a colon
 * gives a rune's level or an item's count. They then act through the inventory or by key presses
 * and read the outcome from the hero's stats. Stats and inventory belong to one loaded scene, so
 * both are fetched again after a reload.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class WearingTests
{
    [Fact]
    public void GearAddsItsBonusesAndKeepsTheShareOfHealth()
    {
        var game = Started("robber-jerkin");
        var (stats, jerkin) = (game.Hero.HS, game.Kit.Get<Inventory>().Gear("robber-jerkin"));
        var gear = jerkin.Definition;
        // Half health is the share to follow: 50 of 100 must become half of the raised maximum,
        // and 50 again once the jerkin is off.
        stats.healthChange(-stats.maxHealth / 2);

        jerkin.equip();
        Assert.Equal((100 + gear.Health, stats.MainArmor + gear.PhysArmor), (stats.maxHealth, stats.armor));
        Assert.Equal(stats.maxHealth / 2, stats.health, 0.001f);

        jerkin.unEquip();
        Assert.Equal((100, stats.MainArmor), (stats.maxHealth, stats.armor));
        Assert.Equal(50, stats.health, 0.001f);
    }

    [Theory]
    [InlineData(Key.H)]
    [InlineData(Key.PadEast)]
    public void TheSetKeyChangesWeaponAndRuneButNotWhilePaused(Key key)
    {
        var game = Started("warden-sword mason-maul fire-sword-rune fire-sword-rune");
        var (hero, maul) = (game.Hero, game.Kit.Get<Inventory>().Gear("mason-maul").Definition);
        // Read in the first set, so that the later comparison shows the rune stat unchanged in the
        // second, even though the fire element is gone there.
        var runePower = hero.HS.runes;
        Assert.Equal((HeroController.AttackType.Sword, "fire"), (hero.type, Outfit.Element(hero.HS.Worn)));

        game.Tap(key);
        Assert.Equal((HeroController.AttackType.Hammer, maul.Speed, maul.Cooldown), (hero.type, hero.attackSpeed, hero.cooldownAttack));
        Assert.Equal((maul.Damage, runePower), (hero.HS.PlusDamage, hero.HS.runes));
        Assert.Same(maul.Icon, hero.HS.canvas.attackIcon.Picture);
        Assert.Null(Outfit.Element(hero.HS.Worn));

        game.Tap(Key.Escape);
        // Unpaused, this press would bring the first set back, so isEquip_1 staying false shows
        // that it was ignored.
        game.Tap(key);
        Assert.False(hero.HS.isEquip_1);
    }

    [Fact]
    public void ASaveBringsBackSetsLevelsAndCounts()
    {
        var game = Started("warden-sword mason-maul fire-sword-rune:2 old-bone:7");
        var stats = game.Hero.HS;
        stats.equipNumberChose(true);
        game.Kit.Get<Inventory>().Gear("warden-sword").unEquip();
        // The save below leaves the story out, so this seal must be closed again after the reload,
        // while the seven bones return.
        game.Kit.Get<Inventory>().Item("warden-seal").Add(1);
        game.Tap(Key.H);
        // Taken with the maul in hand, after the switch to the second set, which is also the set
        // that the reloaded game must wear.
        var damage = stats.damage;

        game.Kit.Get<Inventory>().Save(withStory: false);
        game.Runtime.LoadScene(game.Scene.Index);
        game.Run(0.1f);

        (stats, var inventory) = (game.Hero.HS, game.Kit.Get<Inventory>());
        var rune = inventory.Rune("fire-sword-rune");
        Assert.Equal((null, "mason-maul", damage), (stats.Set1.Weapon, stats.Weapon?.equipName, stats.damage));
        Assert.Equal((2, rune.Definition.Power[2]), (rune.runeLevel, rune.EQP.runeMultiplier));
        Assert.Equal((7, false), (inventory.Item("old-bone").number, inventory.Item("warden-seal").isOpen));
    }

    [Fact]
    public void AStoredNumberOfNothingOwnedLeavesItsSlotEmpty()
    {
        var game = new Rehearsal
        {
            Gear = "robber-boots",
            Store = { [Keys.Equip(Slot.Weapon, 1)] = 2, [Keys.Equip(Slot.Helmet, 1)] = 99 },
        }.Start();

        // Only the boots are owned, so neither stored number, 2 or 99, may put anything on.
        Assert.Equal(["robber-boots"], game.Hero.HS.Set1.Items.Select(item => item.equipName));
    }

    private static Rehearsal Started(string gear) => new Rehearsal { Gear = gear }.StartAndSettle();
}
