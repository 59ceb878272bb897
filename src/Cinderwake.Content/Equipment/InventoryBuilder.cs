/*
 * Turns each catalogue entry into a node with its scripts and registers them in the scene's
 * Inventory. The order matters: items must be in the inventory before rune upgrades look up their
 * shards and powder, and before recipes look up products and materials. The refresher is made
 * first because upgrades and recipes both receive it.
 */
namespace Cinderwake.Content;

/// <summary>Makes a scene's <see cref="Inventory"/> out of the catalogue.</summary>
public static class InventoryBuilder
{
    /// <summary>Everything goes under the canvas's two holders, and loads from the store when the hero's stats switch them on.</summary>
    public static void Build(SceneKit kit)
    {
        var (catalogue, canvas) = (kit.Content.Catalogue, kit.Get<CanvScript>());
        var (hero, stats) = (kit.Get<HeroController>(), kit.Get<HeroStats>());
        var inventory = kit.Provide(new Inventory(stats));
        var refresher = canvas.Refresher = kit.Provide(canvas.Node.Add(new updEquip(inventory)));

        foreach (var gear in catalogue.Gear.Concat(catalogue.Runes))
            inventory.Equip.Add(canvas.equipmentScripts.AddChild(gear.Id).Add(new Equipment(gear, hero)));
        foreach (var item in catalogue.Items)
            inventory.Items.Add(canvas.itemScripts.AddChild(item.Id).Add(new ItemScript(item, stats)));

        var (shards, powder) = (inventory.Item(UpgRune.ShardId), inventory.Item(UpgRune.PowderId));
        foreach (var rune in inventory.Equip.Where(gear => gear.SlotName == Slot.Rune))
        {
            inventory.Runes.Add(rune.Node.Add(new runeScript(rune)));
            // Runs[^1] is the runeScript added just above, so Runes and UpgRunes keep the same
            // order.
            inventory.UpgRunes.Add(rune.Node.Add(new UpgRune(inventory.Runes[^1], shards, powder, refresher)));
        }

        foreach (var recipe in catalogue.Recipes)
        {
            var product = inventory.Item(recipe.Product.Id);
            Need[] needs = [.. recipe.Needs.Select(need => new Need(inventory.Item(need.Material.Id), need.Amount))];
            inventory.CreateRunes.Add(product.Node.Add(new createScript(product, needs, !recipe.IsStrong, stats, refresher)));
        }

        ReadIdsAs<Belonging>(kit, inventory);
        ReadIdsAs<Equipment>(kit, inventory);
        ReadIdsAs<ItemScript>(kit, inventory);
        ReadIdsAs<runeScript>(kit, inventory);
    }

    /// <summary>
    /// Lets names in scene data stand for scripts: the id finds a node, and the script of type T is
    /// taken from it. An id whose node lacks that script, such as a sword asked for as a
    /// runeScript, is a mistake just like an unknown id.
    /// </summary>
    private static void ReadIdsAs<T>(SceneKit kit, Inventory inventory) where T : class => kit.ReadNames(id =>
        inventory.Find(id.Text)?.Node.Find<T>() ?? throw id.Source.Mistake($"there is no {typeof(T).Name} '{id.Text}' in the catalogue"));
}
