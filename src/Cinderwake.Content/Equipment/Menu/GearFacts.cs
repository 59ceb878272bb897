/*
 * Appends rows about gear, runes and consumables to a card that the caller has already begun, in
 * the order in which the methods are called. Figures that can be compared go in with their
 * difference from the rival, the piece that would be replaced. A missing rival counts as zero for
 * bonuses and rune power, but as the weapon itself for handling. Nothing is kept between calls.
 */
using static Cinderwake.Game.Equipment;
using static Cinderwake.Game.ItemScript;

namespace Cinderwake.Content;

/// <summary>Writes what a piece of gear or a consumable does onto a card.</summary>
internal static class GearFacts
{
    /// <summary>
    /// The order here is the order of the rows, and one function reads both the piece and its
    /// rival, so the two figures always match in kind.
    /// </summary>
    private static readonly (string Text, Func<GearDefinition, float> Of)[] Bonuses =
    [
        ("gear-damage", gear => gear.Damage), ("gear-armour", gear => gear.PhysArmor), ("gear-magic-armour", gear => gear.MagArmor),
        ("gear-rune-power", gear => gear.Runes), ("gear-health", gear => gear.Health), ("gear-stamina", gear => gear.Stamina),
    ];

    /// <summary>
    /// The enum member's name is part of the text key, so renaming a member means renaming its text
    /// too.
    /// </summary>
    public static string KindText(weapType kind) => $"gear-kind-{kind}";

    /// <summary>
    /// The UniqueRune arm must stay above the general one, which would also match; it takes its
    /// text from the rune's kind instead of its element.
    /// </summary>
    public static string Subtitle(GearDefinition gear, Wording say) => say[KindText(gear.Kind)] + gear switch
    {
        RuneDefinition { Element: runeType.UniqueRune } => " · " + say[$"gear-element-{gear.Kind}"],
        RuneDefinition rune => " · " + say[$"gear-element-{rune.Element}"],
        _ => "",
    };

    /// <param name="rival">What it would replace.</param>
    public static void AddBonuses(this EntryCard card, GearDefinition gear, GearDefinition? rival, Wording say)
    {
        foreach (var (text, of) in Bonuses)
        {
            var (own, other) = (of(gear), rival is null ? 0 : of(rival));
            // A bonus that only the rival has still gets a row: 0 against 5 shows 0 with a
            // difference of -5, so the loss is seen.
            if (own != 0 || other != 0) card.AddNumber(say[text], say.Number(own), own - other);
        }
    }

    public static void AddHandling(this EntryCard card, GearDefinition weapon, GearDefinition? rival, Wording say)
    {
        // Rounded before the subtraction, so the difference agrees with the figures shown:
        // cooldowns of 0.3 and 0.4 give 3.3 and 2.5, a difference of 0.8.
        static float Rate(GearDefinition gear) => MathF.Round(1 / gear.Cooldown, 1);

        rival ??= weapon;
        card.AddNumber(say["gear-rate"], say.Number(Rate(weapon)), Rate(weapon) - Rate(rival));
        card.AddNumber(say["gear-swing-cost"], say.Number(weapon.Cost), weapon.Cost - rival.Cost, lessIsBetter: true);
        foreach (var skill in weapon.Skills) card.AddSkill(skill);
        if (weapon.Kind == weapType.pistol) return;

        var perk = weapon.Perk;
        // Each kind has its own perk, so chances are compared only within a kind; otherwise the
        // difference is 0.
        var rivalChance = rival.Kind == weapon.Kind ? rival.Perk.Chance : perk.Chance;
        card.AddNumber(say[$"gear-perk-{weapon.Kind}"], say["gear-percent", perk.Chance], perk.Chance - rivalChance);
        card.AddLine(say[$"gear-perk-{weapon.Kind}-about", perk.Damage, perk.Seconds], Palette.Gold);
    }

    /// <param name="weapon">The weapon of the same set.</param>
    public static void AddPowers(this EntryCard card, runeScript rune, Equipment? rival, Equipment? weapon, Wording say)
    {
        var power = rune.EQP.runeMultiplier;
        card.AddNumber(say["gear-rune-hit"], say["gear-percent", power], power - (rival?.runeMultiplier ?? 0));
        card.AddNumber(say["gear-rune-level"], Numbers.OutOf(rune.runeLevel, runeScript.TopLevel));
        // Skill slots count from 1 and a slot opens at the level of the same number, so level 2
        // leaves the first two bright and fades the rest.
        for (var slot = 1; slot <= runeScript.TopLevel; slot++)
        {
            var skill = rune.Skill(slot);
            card.AddLine(say[skill.Name], rune.runeLevel >= slot ? Palette.Text : Palette.Dim.Faded(0.6f), skill.Icon);
        }

        if (rune.runeLevel == 0) card.AddLine(say["gear-rune-asleep"], Palette.Gold);
        if (!rune.EQP.Pairs(weapon)) card.AddLine(say["gear-rune-unpaired"], Palette.Bad);
    }

    public static void AddEffects(this EntryCard card, ItemDefinition item, Wording say)
    {
        switch (item.Use)
        {
            case ItemType.healRune:
                card.AddNumber(say["gear-health"], say.Signed(item.Amount));
                break;
            case ItemType.staminaRune:
                card.AddNumber(say["gear-stamina-return"], "×" + say.Number(item.Amount));
                break;
            case ItemType.dmgRune:
                card.AddNumber(say["gear-damage"], say.Signed(item.Amount));
                card.AddNumber(say["gear-rune-power"], say.Signed(item.Runes));
                break;
            case ItemType.armorRune:
                card.AddNumber(say["gear-armour"], say.Signed(item.Amount));
                card.AddNumber(say["gear-magic-armour"], say.Signed(item.Amount));
                break;
            case ItemType.antiPoison or ItemType.antiBurning:
                card.AddLine(say[item.Use == ItemType.antiPoison ? "gear-cures-poison" : "gear-cures-burning"], Palette.Text);
                card.AddLine(say["gear-immunity"], Palette.Text);
                break;
        }

        // Stands outside the switch, so any kind of item with a duration gets this row, and one
        // with 0 seconds gets none.
        if (item.Seconds > 0) card.AddNumber(say["gear-duration"], say["gear-seconds", item.Seconds]);
    }
}
