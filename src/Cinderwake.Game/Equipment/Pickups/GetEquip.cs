namespace Cinderwake.Game;

/// <summary>A pickup: it gives its item to the hero once.</summary>
public sealed class GetEquip : Component
{
    /// <summary>Helmets, armour and boots with a higher number guard against magic.</summary>
    private const int LastPhysicalNumber = 8;

    /// <summary>What it gives. Whoever drops a trophy writes this after spawning it.</summary>
    public Belonging? itemScript;

    /// <summary>How many of a material it gives.</summary>
    public int Number = 1;

    /// <summary>It has been taken.</summary>
    public bool one;

    /// <summary>Left behind where the pickup was taken.</summary>
    public Template? TakenEffect { get; set; }

    /// <param name="col">The hero's object, near or far.</param>
    public void Get(Node col)
    {
        if (one) return;
        var hero = col.Get<HeroController>();
        switch (itemScript)
        {
            case Equipment { isOpen: true } owned:
                Strengthen(hero, owned);
                break;
            case Equipment gear:
                gear.open();
                Announce(hero, gear);
                break;
            case ItemScript { IsFull: true }:
                hero.HS.play(hero.lootFullItem);
                return;
            case ItemScript { Definition.IsConsumable: true } consumable:
                consumable.Add(1);
                Announce(hero, consumable);
                break;
            case ItemScript material:
                material.Add(Number);
                Announce(hero, material, $" ({material.number})");
                break;
        }

        if (TakenEffect is not null && IsLive) Service<RoomObjects>().Spawn(TakenEffect, Node.Position);
        Node.Active = false;
        one = true;
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Hero) Get(other.Node);
    }

    /// <summary>Gear that is found a second time raises the stat that it serves for good.</summary>
    private static void Strengthen(HeroController hero, Equipment gear)
    {
        hero.HS.play(hero.plusStats);
        hero.Scene.Get<FloatingTexts>().Show(RaiseStat(hero, gear), "", hero.HS.centerHero.Position);
    }

    /// <returns>The floating text that tells of it.</returns>
    private static Template RaiseStat(HeroController hero, Equipment gear)
    {
        switch (gear)
        {
            case { SlotName: Slot.Weapon }:
                hero.HS.damageUpd(1, 0);
                return hero.PlusDamageText;
            case { SlotName: Slot.Rune }:
                hero.HS.runesUpd(1, 0);
                return hero.PlusRuneText;
            case { equipNumber: <= LastPhysicalNumber }:
                hero.HS.armorUpd(2, 0, 0);
                return hero.PlusPhysArmText;
            default:
                hero.HS.magUpd(2, 0, 0);
                return hero.PlusMagArmText;
        }
    }

    private void Announce(HeroController hero, Belonging item, string count = "")
    {
        hero.HS.play(hero.equipTake);
        hero.HS.canvas.itemIndicatorText.Text = item.Entry.Name.In(Store) + count;
        hero.HS.canvas.itemInd();
    }
}
