/*
 * Turns an equipment set into named looks on an animator: each place passes its item's name, or
 * null when empty, while element and rune appear only if the rune pairs with the weapon.
 */
using static Cinderwake.Game.Equipment;

namespace Cinderwake.Game;

/// <summary>Shows a set on the hero's figure.</summary>
public static class HeroLook
{
    public static void Dress(this Animator figure, EquipmentSet set)
    {
        // The look's name is the enum member's in lower case, Sword giving "sword", so renaming a
        // weapon kind changes it.
        figure.Wear("grip", set.Weapon?.WeaponType.ToString().ToLowerInvariant());
        figure.Wear("weapon", set.Weapon?.equipName);
        figure.Wear("helmet", set[Slot.Helmet]?.equipName);
        figure.Wear("armour", set[Slot.Armor]?.equipName);
        figure.Wear("boots", set[Slot.Boots]?.equipName);
        var element = Element(set);
        figure.Wear("element", element);
        // Withheld along with the element: a SwordRune beside a Hammer shows neither.
        figure.Wear("rune", element is null ? null : set.Rune?.equipName);
    }

    /// <summary>What the set's rune puts on its weapon: nothing unless they are of one kind.</summary>
    public static string? Element(EquipmentSet set) => set.Rune is { } rune && rune.Pairs(set.Weapon)
        ? (rune.RuneType, rune.WeaponType) switch
        {
            (runeType.FireRune, _) => "fire",
            (runeType.IceRune, _) => "ice",
            (runeType.LightningRune, _) => "lightning",
            (_, weapType.SwordRune) => "poison",
            (_, weapType.HammerRune) => "earth",
            (_, weapType.DaggerRune) => "blood",
            _ => "laser",
        }
        : null;
}
