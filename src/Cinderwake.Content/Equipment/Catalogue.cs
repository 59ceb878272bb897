/*
 * Reads the gear, rune, item and recipe tables into definitions as soon as it is constructed, so a
 * bad row stops it there. Each row is bound from its YAML, then completed with the texts and the
 * icon that its id leads to; gear and runes also get their skills named. The sources noted along
 * the way catch repeated ids and later let a checker point at an entry's row.
 */
using static Cinderwake.Game.Equipment;

namespace Cinderwake.Content;

/// <summary>Everything that the hero can own, out of the tables in <c>content/catalogue/</c>. See docs/catalogue.md.</summary>
public sealed class Catalogue
{
    private static readonly (string Table, weapType Kind)[] GearTables =
    [
        ("swords", weapType.Sword), ("hammers", weapType.Hammer), ("daggers", weapType.Dagger), ("spears", weapType.Spear),
        ("pistols", weapType.pistol), ("helmets", weapType.helmet), ("armour", weapType.armor), ("boots", weapType.boots),
    ];

    private readonly ContentLibrary content;
    /// <summary>
    /// One dictionary serves gear, runes and items, so an id must be unique across all their
    /// tables. Recipes stay out of it: their keys are the ids of items.
    /// </summary>
    private readonly Dictionary<string, Source> sources = [];

    internal Catalogue(ContentLibrary content)
    {
        this.content = content;
        Gear = [.. GearTables.SelectMany(each => ReadGear<GearDefinition>(each.Table).Select(gear => gear with { Kind = each.Kind }))];
        Runes = [.. ReadGear<RuneDefinition>("runes")];
        Items = [.. Read<ItemDefinition>("items")];
        // Must come after Items, in which each product and material is looked up.
        Recipes = [.. Rows("recipes").Select(row => ReadRecipe(row.Key, row.Value))];
    }

    /// <summary>Weapons, helmets, armour and boots.</summary>
    public IReadOnlyList<GearDefinition> Gear { get; }

    public IReadOnlyList<RuneDefinition> Runes { get; }

    public IReadOnlyList<ItemDefinition> Items { get; }

    public IReadOnlyList<RecipeDefinition> Recipes { get; }

    public IEnumerable<CatalogueEntry> Entries => [.. Gear, .. Runes, .. Items];

    /// <summary>The runes and the pistol.</summary>
    public IEnumerable<GearDefinition> SkillSources => Runes.Concat(Gear).Where(gear => gear.Skills.Count > 0);

    public static Source SourceOf(string table) => ContentFolder.SourceOf(PathOf(table));

    public Source SourceOf(CatalogueEntry entry) => sources[entry.Id];

    private static string PathOf(string table) => $"catalogue/{table}.yaml";

    private IEnumerable<KeyValuePair<string, Entry>> Rows(string table) => content.Folder.Yaml(PathOf(table)).Pairs;

    /// <summary>
    /// Runs lazily, row by row. The source is noted before the row is handed on, because Named asks
    /// for it while the skills are filled in.
    /// </summary>
    private IEnumerable<T> Read<T>(string table) where T : CatalogueEntry
    {
        foreach (var (id, row) in Rows(table))
        {
            if (!sources.TryAdd(id, row.Source)) throw row.Source.Mistake($"'{id}' already stands at {sources[id]}");
            yield return content.Binder.Read<T>(row) with
            {
                Id = id,
                Name = content.Texts.Get($"{id}.name", row.Source),
                About = content.Texts.Get($"{id}.about", row.Source),
                Icon = content.Pictures.Get($"catalogue/icons/{table}#{id}", row.Source),
            };
        }
    }

    private IEnumerable<T> ReadGear<T>(string table) where T : GearDefinition =>
        Read<T>(table).Select(gear => gear with { Skills = [.. gear.Skills.Select((skill, index) => Named(skill, gear, index + 1))] });

    /// <summary>
    /// Drops the word "rune" from the owner's id and adds the slot, counted from 1: the second
    /// skill of "fire-rune" is "fire-2", with its icon at "skills/fire/icons#skill-2".
    /// </summary>
    private RuneSkill Named(RuneSkill skill, GearDefinition owner, int slot)
    {
        var family = string.Join('-', owner.Id.Split('-').Where(word => word != "rune"));
        var id = $"{family}-{slot}";
        return skill with
        {
            Id = id,
            Name = content.Texts.Get($"{id}.name", SourceOf(owner)),
            About = content.Texts.Get($"{id}.about", SourceOf(owner)),
            Icon = content.Pictures.Get($"skills/{family}/icons#skill-{slot}", SourceOf(owner)),
        };
    }

    private RecipeDefinition ReadRecipe(string product, Entry row) =>
        new(Item(product, row), [.. row.Pairs.Select(need => (Item(need.Key, need.Value), content.Binder.Read<int>(need.Value)))]);

    /// <summary>
    /// A missing item is reported where it was named, not in the items table.
    /// </summary>
    private ItemDefinition Item(string id, Entry namedAt) =>
        Items.FirstOrDefault(item => item.Id == id) ?? throw namedAt.Source.Mistake($"there is no item '{id}'");
}
