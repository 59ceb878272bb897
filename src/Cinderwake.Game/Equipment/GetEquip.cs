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
                Announce(hero, material, $" ({Number})");
                break;
        }

        if (TakenEffect is not null && IsLive) hero.SpawnInRoom(TakenEffect, Node.Position);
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
        var stats = hero.HS;
        stats.play(hero.plusStats);
        Template text;
        switch (gear.SlotName)
        {
            case Slot.Weapon:
                stats.damageUpd(1, 0);
                text = hero.PlusDamageText;
                break;
            case Slot.Rune:
                stats.runesUpd(1, 0);
                text = hero.PlusRuneText;
                break;
            case var _ when gear.equipNumber <= LastPhysicalNumber:
                stats.armorUpd(2, 0, 0);
                text = hero.PlusPhysArmText;
                break;
            default:
                stats.magUpd(2, 0, 0);
                text = hero.PlusMagArmText;
                break;
        }

        hero.ShowText(text, "", stats.centerHero.Position);
    }

    private void Announce(HeroController hero, Belonging item, string count = "")
    {
        hero.HS.play(hero.equipTake);
        hero.HS.canvas.itemIndicatorText.Text = item.Entry.Name.In(Store) + count;
        hero.HS.canvas.itemInd();
    }
}
