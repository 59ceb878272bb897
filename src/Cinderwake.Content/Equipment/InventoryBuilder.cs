namespace Cinderwake.Content;

/// <summary>Makes a scene's <see cref="Inventory"/> out of the catalogue.</summary>
public static class InventoryBuilder
{
    /// <summary>Everything goes under the canvas's two holders, and loads from the store when the hero's stats switch them on.</summary>
    public static void Build(SceneKit kit, HeroController hero, HeroStats stats)
    {
        var (catalogue, canvas) = (kit.Content.Catalogue, kit.Get<CanvScript>());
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
            inventory.UpgRunes.Add(rune.Node.Add(new UpgRune(inventory.Runes[^1], shards, powder, refresher)));
        }

        foreach (var recipe in catalogue.Recipes)
        {
            var product = inventory.Item(recipe.Product.Id);
            Need[] needs = [.. recipe.Needs.Select(need => new Need(inventory.Item(need.Material.Id), need.Amount))];
            inventory.CreateRunes.Add(product.Node.Add(new createScript(product, needs, !recipe.IsStrong, stats, refresher)));
        }
    }

    /// <summary>Content writes a link of this type as an id out of the catalogue.</summary>
    internal static bool IsNamedById(Type type) => type.IsAssignableTo(typeof(Belonging)) || type == typeof(runeScript);

    internal static object Link(Inventory inventory, Type type, Entry id)
    {
        var belonging = inventory.Find(id.Text) ?? throw id.Source.Mistake($"there is no '{id.Text}' in the catalogue");
        return belonging.Node.All<Component>().FirstOrDefault(type.IsInstanceOfType)
            ?? throw id.Source.Mistake($"'{id.Text}' is no {type.Name}");
    }
}
