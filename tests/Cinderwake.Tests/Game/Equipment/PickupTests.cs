/*
 * Puts pickups near the hero and checks when he takes them and what his stats, inventory and the
 * screen show afterwards. Place spawns a template and gives its GetEquip an item from the hero's
 * Inventory; `one` turns true once the pickup is taken. The last test instead walks him through a
 * room of the content to a pickup placed there.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class PickupTests
{
    [Theory]
    [InlineData("warden-sword", "", "Warden's sword")]
    [InlineData("old-bone", "", "Old bone (3)")]
    [InlineData("old-bone", "old-bone:2", "Old bone (5)")]
    [InlineData("poison-cure", "", "Antidote")]
    public void ATrophyFallsAndIsTakenByWalkingIntoItAndTellsHowManyAreHeld(string id, string held, string announced)
    {
        var game = new Rehearsal { Gear = held }.Start();
        var trophy = Place(game, "trophy", id, ahead: 8, above: 12);
        trophy.Number = 3;
        game.Run(1.5f);
        // It has come down 8 units ahead of the hero, so it must still be untaken until he walks
        // there.
        Assert.False(trophy.one);

        game.Hold(Key.Right, 0.4f);

        Assert.True(trophy.one && trophy.itemScript!.isOpen);
        // The number told is the total held: two bones and three more read "Old bone (5)". The
        // sword and the antidote are announced without one.
        Assert.Contains(announced, game.Runtime.TextsShown());
    }

    [Theory]
    [InlineData("warden-sword", 1, 0, 0, 0)]
    [InlineData("fire-sword-rune", 0, 1, 0, 0)]
    [InlineData("wolf-paws", 0, 0, 2, 0)]
    [InlineData("pilgrim-sandals", 0, 0, 0, 2)]
    public void GearFoundAgainRaisesAStatOnce(string id, float damage, float runes, float armour, float magic)
    {
        var game = new Rehearsal { Gear = id }.Start();
        var stats = game.Hero.HS;
        Vector4 Mains() => new(stats.MainDamage, stats.MainRunes, stats.MainArmor, stats.MainMag);
        var before = Mains();

        var pickup = Place(game, "pickup", id, ahead: 0);
        game.Run(0.2f);
        // The pickup lay on the hero and was taken during the run, so this second call must add
        // nothing: the sword's damage rises by 1, not 2.
        pickup.Get(stats.Node);

        Assert.Equal(new Vector4(damage, runes, armour, magic), Mains() - before);
    }

    [Fact]
    public void AChestsPickupFliesToTheHeroOnceReleasedAndWanted()
    {
        var game = new Rehearsal { Gear = "poison-cure:4" }.Start();
        var cure = game.Kit.Get<Inventory>().Item("poison-cure");
        var (bone, spare) = (Place(game, "chest-pickup", "old-bone", ahead: 12), Place(game, "chest-pickup", "poison-cure", ahead: 12));
        // The hero stands still throughout; with their colliders off, the pickups must not come to
        // him.
        Assert.False(game.RunUntil(() => bone.one, 2));

        bone.Node.Get<Collider>().Enabled = spare.Node.Get<Collider>().Enabled = true;
        Assert.True(game.RunUntil(() => bone.one, 2));
        // Four antidotes are as many as he can hold, so even a direct call is refused and the
        // pickup stays. Once one is used up there is room, and it flies to him unasked.
        spare.Get(game.Hero.HS.Node);
        Assert.Equal((false, 4), (spare.one, cure.number));

        cure.number--;
        Assert.True(game.RunUntil(() => spare.one, 2));
        Assert.Equal(4, cure.number);
    }

    [Fact]
    public void ARoomsLineGivesItsItemAndNumber()
    {
        var game = new Rehearsal { Room = "cellar", At = new Vector2(30, 12) }.Start();

        game.Hold(Key.Left, 1);

        Assert.True(game.Kit.Get<Inventory>().Gear("warden-sword").isOpen);
        Assert.Equal(3, game.Kit.Get<Inventory>().Item("old-bone").number);
    }

    private static GetEquip Place(Rehearsal game, string template, string id, float ahead, float above = 0)
    {
        var pickup = game.Spawn(template, ahead, above).Get<GetEquip>();
        // The item is set before the game advances, so the pickup already has it when the hero
        // first touches it.
        pickup.itemScript = game.Kit.Get<Inventory>().Find(id);
        return pickup;
    }
}
