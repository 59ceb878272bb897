/*
 * Checks the attacks of the citizen, the fire mage and the smasher against a hero who rolls,
 * crouches or stands far off, and what a killed citizen drops. Provoke spawns one of them ahead of
 * the hero, wakes it and begins the attack at once, so the times in the tests count from the start
 * of that attack. The reach of the flame is measured through Sparring instead, and the drops are
 * counted in a game where the citizens die by themselves.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The citizen, the fire mage and the smasher in their own bodies.</summary>
public sealed class CityEnemyTests
{
    [Theory]
    [InlineData("citizen", "Attack_1", 26, 0.95f)]
    [InlineData("citizen", "Attack_2", 10, 0.7f)]
    [InlineData("fire-mage", "Attack_1", 10, 0.7f)]
    [InlineData("fire-mage", "Attack_2", 10, 0.7f)]
    [InlineData("fire-mage", "Attack_2", 45, 1.45f)]
    [InlineData("fire-mage", "Attack_3", 7, 0.8f)]
    [InlineData("smasher", "Attack_1", 11, 0.7f)]
    [InlineData("smasher", "Attack_2", 11, 0.8f)]
    [InlineData("smasher", "Attack_3", 11, 0.65f)]
    public void ARollAtTheEndOfTheWindUpAvoidsTheAttack(string kind, string attack, float distance, float rollAt)
    {
        var (game, _) = Provoke(kind, attack, distance);
        game.Run(rollAt);
        game.Tap(Key.LeftShift);
        // The run goes on past the roll, so a blow that lands late still counts as a hit.
        game.Run(0.9f);
        Assert.False(game.HeroIsHurt());
    }

    [Fact]
    public void TheMagesFlameCarriesAsFarAsHeBlowsItFrom() =>
        Assert.True(new Sparring(new Rehearsal().Content, "fire-mage").Try("Attack_2", distance: 52) > 0);

    [Fact]
    public void TheGreatFireballPassesOverACrouchingHero()
    {
        var (game, _) = Provoke("fire-mage", "Attack_1", 22);
        game.Hold(Key.S, 1.8f);
        Assert.False(game.HeroIsHurt());
    }

    [Fact]
    public void TheCitizenStrikesBackwardAtAHeroWhoRollsPast()
    {
        var (game, citizen) = Provoke("citizen", "Attack_2", 15);
        game.Run(0.7f);
        game.Tap(Key.LeftShift);
        Assert.True(game.RunUntil(() => citizen.Doing?.Name == "Attack_3", seconds: 1));
        Assert.False(game.HeroIsHurt());
        // He was spawned to the hero's right and still faces left after the hero has rolled past,
        // which is what makes the follow-up a backward strike.
        Assert.True(citizen.rotateLeft);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("cutpurse-knife", false)]
    public void TheCitizenDropsHisKnifeOnlyUntilItIsOwned(string gear, bool dropsKnife)
    {
        var game = new Rehearsal { Gear = gear }.Start();
        // Twelve deaths give both kinds of drop room to turn up. With no base health the citizens
        // die without a fight, and a drop chance of 100 leaves only the choice of item open.
        for (var count = 0; count < 12; count++)
        {
            var citizen = game.Spawn("citizen", 20).All<Enemy>().First();
            citizen.chanceToDrop = 100;
            citizen.enStats.baseHealth = citizen.enStats.baseExp = 0;
        }

        game.Run(0.2f);
        var drops = game.Hero.HS.Scene.Get<RoomObjects>().Present!.All<GetEquip>().ToList();
        // An item must be among the drops whether or not the knife is owned; only the presence of
        // equipment depends on the gear.
        Assert.Contains(drops, drop => drop.itemScript is ItemScript);
        Assert.Equal(dropsKnife, drops.Any(drop => drop.itemScript is Equipment));
    }

    /// <summary>
    /// The enemy is looked up in the whole spawned tree, not only on its top node.
    /// </summary>
    private static (Rehearsal Game, Enemy Enemy) Provoke(string kind, string attack, float distance)
    {
        var game = new Rehearsal().StartAndSettle(0.3f);
        var enemy = game.Spawn(kind, distance).All<Enemy>().First();
        enemy.AGR();
        enemy.Begin(attack);
        return (game, enemy);
    }
}
