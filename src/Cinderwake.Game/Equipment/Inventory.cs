namespace Cinderwake.Game;

/// <summary>All that the hero of one scene owns or may come to own, in the catalogue's order.</summary>
public sealed class Inventory(HeroStats stats)
{
    /// <summary>Everything to wear, the weapon runes included.</summary>
    public List<Equipment> Equip { get; } = [];

    public List<runeScript> Runes { get; } = [];

    public List<ItemScript> Items { get; } = [];

    public List<UpgRune> UpgRunes { get; } = [];

    public List<createScript> CreateRunes { get; } = [];

    public Belonging? Find(string id) => Equip.Find(gear => gear.equipName == id) ?? (Belonging?)Items.Find(item => item.itemName == id);

    public Equipment Gear(string id) => Equip.Single(gear => gear.equipName == id);

    public runeScript Rune(string id) => Runes.Single(rune => rune.EQP.equipName == id);

    public ItemScript Item(string id) => Items.Single(item => item.itemName == id);

    /// <summary>Writes what is owned, the rune levels, both sets and which of them is worn. It does not flush.</summary>
    /// <param name="withStory">False for a new game plus, which leaves the story items behind.</param>
    public void Save(bool withStory = true)
    {
        var store = stats.Runtime.Store;
        store.SetInt(Keys.IsEquip, stats.isEquip_1 ? 0 : 1);
        foreach (var set in stats.Sets)
        {
            foreach (var slot in EquipmentSet.Slots.Where(slot => set[slot] is null)) store.SetInt(Keys.Equip(slot, set.Number), 0);
        }

        foreach (var gear in Equip) gear.saveEquip();
        foreach (var rune in Runes) rune.saveRune();
        foreach (var item in Items.Where(item => withStory || !item.Definition.Story)) item.saveItem();
    }
}
