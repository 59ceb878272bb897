/*
 * Compares the loaded catalogue with fixed totals and with rules for each kind of entry, and adds
 * a finding for each breach. Run first checks the totals, then every entry's values and the fit of
 * its words, then the pictures of worn gear, and last the recipes. The fault methods only yield
 * the end of a sentence; Run puts the id before it and chooses the source that it is reported
 * against.
 */
using static Cinderwake.Game.Equipment;
using static Cinderwake.Game.ItemScript;

namespace Cinderwake.Content;

/// <summary>Holds the catalogue to what the rules, the store and the menu rely on.</summary>
public sealed class CatalogueCheck : IContentCheck
{
    private const int Locations = CanvScript.LastLocation;
    private const int StoryItems = 4;

    public void Run(ContentLibrary content, Findings findings) => findings.Try(() =>
    {
        var catalogue = content.Catalogue;
        foreach (var (table, what, found, expected) in Counts(catalogue).Where(count => count.Found != count.Expected))
            findings.Add(Catalogue.SourceOf(table), $"there are {found} {what}, not {expected}");

        foreach (var entry in catalogue.Entries)
        {
            var faults = Faults(entry, catalogue).Concat(WordFaults(entry, content.Fonts));
            foreach (var fault in faults) findings.Add(catalogue.SourceOf(entry), $"'{entry.Id}' {fault}");
        }

        foreach (var gear in catalogue.Gear.Concat(catalogue.Runes))
        {
            // Each part has a Try of its own, so the lookups are attempted one by one rather than
            // as a single step for the piece.
            foreach (var part in PartsWorn(gear.Slot)) findings.Try(() => FindWornArt(gear, part, content));
        }

        foreach (var recipe in catalogue.Recipes)
        {
            // Reported against the recipes table, since the source kept under the product's id is
            // its row among the items.
            foreach (var fault in Faults(recipe)) findings.Add(Catalogue.SourceOf("recipes"), $"'{recipe.Product.Id}' {fault}");
        }
    });

    /// <summary>The parts of the hero's figure that every piece for a slot must draw.</summary>
    private static string[] PartsWorn(Slot slot) => slot switch
    {
        Slot.Helmet => ["head.helmet"],
        Slot.Armor => ["torso", "skirt", "arm", "forearm"],
        Slot.Boots => ["shin", "foot"],
        Slot.Rune => ["rune"],
        _ => ["weapon"],
    };

    /// <summary>
    /// The picture itself is not used: looking it up is the check, and the gear's source goes along
    /// for the report.
    /// </summary>
    private static void FindWornArt(GearDefinition gear, string part, ContentLibrary content) =>
        content.Pictures.Get($"hero/worn/{gear.Id}#{part}", content.Catalogue.SourceOf(gear));

    /// <summary>
    /// The gear total spans all eight gear tables, though it is reported against the swords. Totals
    /// of upgrades multiply the runes by the cost of all levels: 16 runes at 6 shards each make 96.
    /// The items' order counts too: TakeWhile stops at the first item that is not consumable, and
    /// SkipWhile counts everything from the first story item on, so a material placed among the
    /// story items raises that number.
    /// </summary>
    private static (string Table, string What, int Found, int Expected)[] Counts(Catalogue catalogue) =>
    [
        ("swords", "pieces of gear", catalogue.Gear.Count, 84),
        ("runes", "runes of a kind and element of their own", catalogue.Runes.DistinctBy(rune => (rune.Kind, rune.Element)).Count(), 16),
        ("runes", "shards' worth of upgrades", catalogue.Runes.Count * UpgRune.Costs.Sum(cost => cost.Shards), 96),
        ("runes", "measures of powder's worth of upgrades", catalogue.Runes.Count * UpgRune.Costs.Sum(cost => cost.Powder), 192),
        ("items", "items", catalogue.Items.Count, 28),
        ("items", "consumables at the top", catalogue.Items.TakeWhile(item => item.IsConsumable).Count(), 10),
        ("items", "story items at the end", catalogue.Items.SkipWhile(item => !item.Story).Count(), StoryItems),
        ("recipes", "recipes", catalogue.Recipes.Count, 10),
        ("recipes", "strong recipes", catalogue.Recipes.Count(recipe => recipe.IsStrong), 4),
    ];

    /// <summary>
    /// The order of the cases matters: a rune is also a GearDefinition, and the pistol would match
    /// the plain gear case. Runes and the pistol are measured against the first rune in the table.
    /// </summary>
    private static IEnumerable<string> Faults(CatalogueEntry entry, Catalogue catalogue)
    {
        if (entry.Location is < 1 or > Locations) yield return $"needs a location from 1 to {Locations}";
        var faults = entry switch
        {
            RuneDefinition rune => [.. GearFaults(rune, catalogue.Runes), .. RuneFaults(rune, catalogue.Runes[0])],
            GearDefinition { Kind: weapType.pistol } gun => [.. GearFaults(gun, catalogue.Gear), .. PistolFaults(gun, catalogue.Runes[0])],
            GearDefinition gear => GearFaults(gear, catalogue.Gear),
            _ => ItemFaults((ItemDefinition)entry),
        };
        foreach (var fault in faults) yield return fault;
    }

    /// <summary>
    /// Skills of the pistol are measured for the EntryCard and those of runes for the SkillCard, as
    /// the two have different room for words.
    /// </summary>
    private static IEnumerable<string> WordFaults(CatalogueEntry entry, ITextMetrics fonts)
    {
        if (!EntryCard.Fits(entry, fonts)) yield return "has a name or a description that is too long for its card";
        if (entry is GearDefinition gear and not RuneDefinition)
        {
            foreach (var skill in gear.Skills.Where(skill => !EntryCard.Fits(skill, fonts)))
                yield return $"has too long a description for '{skill.Id}' on its card";
        }

        if (entry is not RuneDefinition rune) yield break;
        foreach (var skill in rune.Skills.Where(skill => !SkillCard.Fits(skill, fonts)))
            yield return $"has too long a name or a description for '{skill.Id}'";
    }

    /// <summary>
    /// The piece itself is among those counted, so only a count above 1 is a clash, and both pieces
    /// that share a number are reported. On the limit for health and stamina: five pieces at -19
    /// leave a new hero 5 of 100, while five at -20 would leave none.
    /// </summary>
    private static IEnumerable<string> GearFaults(GearDefinition gear, IEnumerable<GearDefinition> all)
    {
        if (gear.Number < 1) yield return "needs a number of 1 or more: 0 is an empty slot";
        if (all.Count(other => other.Slot == gear.Slot && other.Number == gear.Number) > 1) yield return "shares its number within a slot";
        if (gear.Slot == Slot.Weapon && (gear.Speed <= 0 || gear.Cooldown <= 0)) yield return "needs a speed and a cooldown above 0";

        // Five slots together must never take a new hero's 100 down to nothing.
        if (Math.Min(gear.Health, gear.Stamina) <= -20) yield return "takes 20 or more from health or stamina";
    }

    /// <summary>
    /// Power has one value more than there are skills, since level 0 has a power too: levels 0 to 3
    /// take four powers and three skills. Cooldowns must match the first rune's in number and
    /// order; the first rune trivially matches itself.
    /// </summary>
    private static IEnumerable<string> RuneFaults(RuneDefinition rune, RuneDefinition first)
    {
        if (rune.Slot != Slot.Rune || rune.Element == runeType.None) yield return "needs a rune's kind and an element";
        if (rune.Power.Count != runeScript.TopLevel + 1) yield return "needs a power for each level from 0 to 3";
        if (rune.Skills.Count != runeScript.TopLevel) yield return "needs three skills";
        if (rune.Skills.Any(skill => skill.Cooldown <= 0)) yield return "needs cooldowns above 0";
        if (!rune.Skills.Select(skill => skill.Cooldown).SequenceEqual(first.Skills.Select(skill => skill.Cooldown)))
            yield return $"needs the cooldowns of '{first.Id}'";
    }

    /// <summary>
    /// SequenceEqual also compares lengths, so a missing or extra skill fails here just as a
    /// different cost or cooldown does.
    /// </summary>
    private static IEnumerable<string> PistolFaults(GearDefinition pistol, RuneDefinition first)
    {
        static (float, float) Price(RuneSkill skill) => (skill.StaminaCost, skill.Cooldown);

        if (!pistol.Skills.Select(Price).SequenceEqual(first.Skills.Select(Price)))
            yield return $"needs three skills with the costs and cooldowns of '{first.Id}'";
    }

    /// <summary>
    /// A healRune needs an amount but no duration; the three buffs need both.
    /// </summary>
    private static IEnumerable<string> ItemFaults(ItemDefinition item)
    {
        var isBuff = item.Use is ItemType.staminaRune or ItemType.dmgRune or ItemType.armorRune;
        if (item.IsConsumable && item.Max < 1) yield return "needs a max of 1 or more";
        if (isBuff && item.Seconds <= 0) yield return "needs seconds above 0";
        if ((isBuff || item.Use == ItemType.healRune) && item.Amount <= 0) yield return "needs an amount above 0";
    }

    /// <summary>
    /// Materials must be neither consumables nor story items, so a recipe can't use up another
    /// recipe's product.
    /// </summary>
    private static IEnumerable<string> Faults(RecipeDefinition recipe)
    {
        if (!recipe.Product.IsConsumable) yield return "is not a consumable";
        if (recipe.Needs.Count is not (3 or 4)) yield return "needs three or four materials";
        if (recipe.Needs.Any(need => need.Amount < 1 || need.Material.IsConsumable || need.Material.Story))
            yield return "can only use materials, 1 or more of each";
    }
}
