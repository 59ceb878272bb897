namespace Cinderwake.Workbench;

/// <summary>The scripted player in the hero menu: it heals, spends points, wears the best that it has, raises its rune and crafts.</summary>
public sealed class Outfitter(Hands hands)
{
    private static readonly string[] Raises = ["raise-damage", "raise-health", "raise-stamina", "raise-health"];

    private int raised;

    public int HealsUsed { get; private set; }

    private Inventory Inventory => hands.Game.Kit.Get<Inventory>();

    /// <summary>Opens the menu and does all that is worth doing, if anything is. In a fight only healing is.</summary>
    public bool Tend(bool fighting)
    {
        if (Chore(fighting) is null || !hands.Stats.canvas.ControlObject.Active) return false;
        hands.Act(0, Key.Escape);
        if (!hands.Stats.canvas.heroMenuObject.Active) return true;
        while (Chore(fighting) is { } chore) chore();
        hands.Act(0, Key.Escape);
        hands.Wait(0.05f);
        return true;
    }

    private Action? Chore(bool fighting) => Heal() ?? (fighting ? null : SpendPoint() ?? Dress() ?? RaiseRune() ?? CraftHeal());

    private Action? Heal()
    {
        if (hands.Stats.health > hands.Stats.maxHealth * 0.35f) return null;
        if (Inventory.Items.Find(item => item is { itemType: ItemScript.ItemType.healRune, CanUse: true }) is not { } heal) return null;
        return () =>
        {
            hands.Click("gear-items", heal.itemName, "act");
            HealsUsed++;
        };
    }

    private Action? SpendPoint() => hands.Stats.expPoint > 0 ? () => hands.Click("tab-hero", Raises[raised++ % Raises.Length]) : null;

    private Action? Dress()
    {
        var worn = hands.Stats.Worn;
        var better = EquipmentSet.Slots
            .Select(slot => Inventory.Equip.Where(gear => gear.SlotName == slot && gear.CanPutOn && Suits(gear)).MaxBy(Worth))
            .FirstOrDefault(best => best is not null && (worn[best.SlotName] is not { } old || Worth(best) > Worth(old)));
        return better is null
            ? null
            : () => hands.Click("gear-equipment", $"{better.SlotName.ToString().ToLowerInvariant()}-{worn.Number}", better.equipName, "act");
    }

    private Action? RaiseRune() => Inventory.UpgRunes.Find(upgrade => upgrade.CanUpgrade && upgrade.runeObj.EQP == hands.Stats.Rune) is { } upgrade
        ? () => hands.Click("gear-runes", upgrade.Entry.Id, "act")
        : null;

    private Action? CraftHeal() => Inventory.CreateRunes.Find(recipe => recipe is { CanCreate: true, runeObj.itemType: ItemScript.ItemType.healRune }) is { } recipe
        ? () => hands.Click("gear-crafting", recipe.Entry.Id, "act")
        : null;

    /// <summary>It keeps to the sword, in which the game's balance is reckoned.</summary>
    private static bool Suits(Equipment gear) =>
        gear.SlotName > Slot.Rune || gear.WeaponType is Equipment.weapType.Sword or Equipment.weapType.SwordRune;

    private static float Worth(Equipment gear) => gear.SlotName == Slot.Rune
        ? gear.Node.Get<runeScript>().runeLevel
        : (3 * gear.Definition.Damage) + gear.Definition.PhysArmor + (gear.Definition.MagArmor / 2) + (gear.Definition.Health / 2);
}
