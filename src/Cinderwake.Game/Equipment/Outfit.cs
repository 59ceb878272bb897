namespace Cinderwake.Game;

/// <summary>Shows a set on the hero's figure.</summary>
public static class Outfit
{
    public static void Dress(this Animator figure, EquipmentSet set)
    {
        figure.Wear("grip", set.Weapon?.WeaponType.ToString().ToLowerInvariant());
        figure.Wear("weapon", set.Weapon?.equipName);
        figure.Wear("helmet", set[Slot.Helmet]?.equipName);
        figure.Wear("armour", set[Slot.Armor]?.equipName);
        figure.Wear("boots", set[Slot.Boots]?.equipName);
        figure.Wear("element", Element(set));
        figure.Wear("rune", set.PairedRune?.equipName);
    }

    /// <summary>What the set's rune puts on its weapon, by the name of its look.</summary>
    public static string? Element(EquipmentSet set) => set.PairedRune?.RuneDamage.ToString().ToLowerInvariant();
}
