namespace Cinderwake.Game;

/// <summary>The hero's stock of one consumable or material.</summary>
public sealed class ItemScript(ItemDefinition definition, HeroStats HS) : Belonging
{
    /// <summary>The three buffs stand at the numbers that the hero's stats know them by.</summary>
    public enum ItemType { healRune, staminaRune, dmgRune, armorRune, antiPoison, antiBurning, Unused }

    /// <summary>How many the hero holds.</summary>
    public int number;

    public ItemDefinition Definition { get; } = definition;

    public override CatalogueEntry Entry => Definition;

    public string itemName => Definition.Id;

    public ItemType itemType => Definition.Use;

    /// <summary>The health that it heals, or the strength of its buff.</summary>
    public float buff_1 => Definition.Amount;

    /// <summary>The rune power that a damage rune adds as well.</summary>
    public float buff_2 => Definition.Runes;

    public float buffTime => Definition.Seconds;

    /// <summary>How many of a consumable the hero can carry.</summary>
    public int maxNumber { get; private set; } = definition.Max;

    public bool IsFull => Definition.IsConsumable && number >= maxNumber;

    /// <summary>The count as the menu shows it: a consumable's stands against its maximum.</summary>
    public string Count => Definition.IsConsumable ? $"{number}/{maxNumber}" : $"{number}";

    /// <summary>There is one to use, and it would not be wasted.</summary>
    public bool CanUse => number > 0 && itemType switch
    {
        ItemType.healRune => HS.health < HS.maxHealth,
        ItemType.antiPoison => HS.poison,
        ItemType.antiBurning => HS.burning,
        _ => Definition.IsConsumable,
    };

    public void Add(int amount)
    {
        open();
        number += amount;
    }

    public void USE()
    {
        if (!CanUse) return;
        if (itemType == ItemType.healRune) HS.healthChange(buff_1);
        else if (itemType is ItemType.antiPoison or ItemType.antiBurning) HS.DebuffOff(withImmun: true);
        else HS.Buff((int)itemType, buff_1, buff_2, buffTime);
        number--;
        upd();
    }

    public void saveItem()
    {
        if (!isOpen) return;
        Store.SetInt(itemName, 1);
        Store.SetInt(Keys.ItemCount(itemName), number);
    }

    protected override void OnFirstFrame() => loadItem();

    private void loadItem()
    {
        if (itemType == ItemType.healRune) maxNumber += Store.GamesFinished();
        if (!Store.Has(itemName)) return;
        open();
        number = Store.GetInt(Keys.ItemCount(itemName));
    }
}
