namespace Cinderwake.Workbench;

/// <summary>
/// Writes into a store what the hero starts with: ids out of the catalogue, a rune's level or an item's count after a colon, or
/// <c>everything</c>. The first gear named for a slot goes into set 1 and the second into set 2.
/// </summary>
public sealed class Loadout(Catalogue catalogue, Store store)
{
    private const int PlentyOfMaterial = 99;
    private static readonly Source Where = new("loadout");

    public void Give(string list)
    {
        foreach (var word in list.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var id = parts[0];
            int? count = parts.Length > 1 ? (int)Where.Number(parts[1]) : null;
            if (id == "everything") GiveEverything(count);
            else GiveOne(id, count);
        }
    }

    private void GiveEverything(int? runeLevel)
    {
        store.SetInt(Keys.StrongRunes, 1);
        foreach (var gear in catalogue.Gear.Concat(catalogue.Runes)) Own(gear, runeLevel ?? runeScript.TopLevel);
        foreach (var item in catalogue.Items) Own(item, item.IsConsumable ? item.Max : item.Story ? 1 : PlentyOfMaterial);
    }

    private void GiveOne(string id, int? count)
    {
        var entry = catalogue.Entries.FirstOrDefault(entry => entry.Id == id)
            ?? throw Where.Mistake($"there is no '{id}' in the catalogue");
        Own(entry, count ?? (entry is RuneDefinition ? 0 : 1));
        if (entry is not GearDefinition gear) return;
        string[] places = [Keys.Equip(gear.Slot, 1), Keys.Equip(gear.Slot, 2)];
        if (places.FirstOrDefault(place => !store.Has(place)) is { } free) store.SetInt(free, gear.Number);
    }

    private void Own(CatalogueEntry entry, int count)
    {
        store.SetInt(entry.Id, 1);
        if (entry is RuneDefinition) store.SetInt(Keys.RuneLevel(entry.Id), count);
        if (entry is ItemDefinition) store.SetInt(Keys.ItemCount(entry.Id), count);
    }
}
