namespace Cinderwake.Workbench;

/// <summary>The scripted player in the hero menu: it heals, spends points, wears its best, raises its rune and crafts.</summary>
public sealed class Outfitter(Hands hands)
{
    /// <summary>The share of its health at which it heals.</summary>
    private const float LowHealth = 0.35f;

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

    private Action? Chore(bool fighting) =>
        Heal() ?? (fighting ? null : SpendPoint() ?? Dress() ?? ArmPistol() ?? RaiseRune() ?? CraftHeal());

    private Action? Heal()
    {
        if (hands.Stats.health > hands.Stats.maxHealth * LowHealth) return null;
        if (Inventory.Items.Find(item => Heals(item) && item.CanUse) is not { } heal) return null;
        return () =>
        {
            hands.Click("gear-items", heal.itemName, "act");
            HealsUsed++;
        };
    }

    private Action? SpendPoint() => hands.Stats.expPoint > 0 ? () => hands.Click("tab-hero", Raises[raised++ % Raises.Length]) : null;

    /// <summary>Dresses the first set, the one that it fights in; the second holds the pistol alone.</summary>
    private Action? Dress()
    {
        var worn = hands.Stats.Worn;
        if (worn != hands.Stats.Set1) return null;
        foreach (var slot in EquipmentSet.Slots)
        {
            var best = Inventory.Equip.Where(gear => gear.SlotName == slot && gear.CanPutOn && Suits(gear)).MaxBy(Worth);
            if (best is null || (worn[slot] is { } old && Worth(old) >= Worth(best))) continue;
            return () => hands.Click("gear-equipment", $"{slot.ToString().ToLowerInvariant()}-{worn.Number}", best.equipName, "act");
        }

        return null;
    }

    private Action? ArmPistol()
    {
        var pistol = Inventory.Equip.Find(gear => gear.WeaponType == Equipment.weapType.pistol && gear.CanPutOn);
        if (pistol is null || hands.Stats.Set2.Weapon is not null) return null;
        return () => hands.Click("gear-equipment", $"{Slot.Weapon.ToString().ToLowerInvariant()}-2", pistol.equipName, "act");
    }

    private Action? RaiseRune() =>
        ActOn("gear-runes", Inventory.UpgRunes.Find(upgrade => upgrade.CanUpgrade && upgrade.runeObj.EQP == hands.Stats.Rune));

    private Action? CraftHeal() =>
        ActOn("gear-crafting", Inventory.CreateRunes.Find(recipe => recipe.CanCreate && Heals(recipe.runeObj)));

    /// <summary>The chore of choosing an entry on a page and pressing its card's button; none without an entry.</summary>
    private Action? ActOn(string page, MenuEntry? entry) => entry is null ? null : () => hands.Click(page, entry.Entry.Id, "act");

    private static bool Heals(ItemScript item) => item.itemType == ItemScript.ItemType.healRune;

    /// <summary>It keeps to the sword, in which the game's balance is reckoned.</summary>
    private static bool Suits(Equipment gear) =>
        gear.SlotName > Slot.Rune || gear.WeaponType is Equipment.weapType.Sword or Equipment.weapType.SwordRune;

    private static float Worth(Equipment gear) => gear.SlotName == Slot.Rune
        ? gear.Node.Get<runeScript>().runeLevel
        : (3 * gear.Definition.Damage) + gear.Definition.PhysArmor + (gear.Definition.MagArmor / 2) + (gear.Definition.Health / 2);
}
