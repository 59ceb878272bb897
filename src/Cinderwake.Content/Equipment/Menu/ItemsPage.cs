/*
 * Lists the inventory's items in three captioned groups above a strip of labels about the hero's
 * state. Fill sorts items by their definitions and hands the strip's labels to the stats and their
 * BAR through fields. Describe then fills the card according to the item's kind: consumables can
 * be used, materials list the recipes that need them, and story items show little more than their
 * heading.
 */
using static Cinderwake.Game.ItemScript;

namespace Cinderwake.Content;

/// <summary>Consumables, materials and story items, over the hero's present state.</summary>
internal sealed class ItemsPage : CataloguePage
{
    private const float Cell = 66, Gap = 6;
    private const int Columns = 10;

    public override MenuTab Tab => new(30, "gear-items", "items");

    protected override string EmptyText => "gear-no-items";

    public override void Opened()
    {
        // Comes before the base opens the page, so that it opens on entries already updated.
        Kit.Get<updEquip>().updateEquipment();
        base.Opened();
    }

    protected override void Fill(Ui page)
    {
        // The tops leave room for one row of consumables, two of materials and one of story items.
        // A row takes 72 below a caption of 30, so a second row of consumables would end at 168,
        // past the materials' top at 108.
        AddGroup(page, 0, "gear-consumables", item => item.IsConsumable);
        AddGroup(page, 108, "gear-materials", item => item is { IsConsumable: false, Story: false });
        AddGroup(page, 288, "gear-story-items", item => item.Story);

        var state = page.Card("state", new Box(0, 412, ListWidth, 88));
        Stats.healthTextInItems = AddState(state, 0, "gear-health");
        Stats.BAR.textInItems = AddState(state, 1, "gear-state");
        Stats.BAR.buffTextInItems = AddState(state, 2, "gear-effect");
    }

    protected override void Describe(MenuEntry entry)
    {
        var item = (ItemScript)entry;
        var definition = item.Definition;
        Card.Begin(definition, Say[definition.IsConsumable ? "gear-consumable" : definition.Story ? "gear-story-item" : "gear-material"]);
        // Story items stop here, with no count, effects or button.
        if (definition.Story) return;
        Card.AddNumber(Say["gear-held"], item.Count);
        Card.AddEffects(definition, Say);
        if (definition.IsConsumable) Offer(Say["gear-use"], item.CanUse, item.USE, item.itemType == ItemType.healRune ? "heal" : "buff");
        else AddUses(item);
    }

    private static Label AddState(Ui card, int column, Words caption)
    {
        const float Width = ListWidth / 3;
        card.Text(new Box(column * Width, 12, Width, 24), caption, Ui.SmallSize, Align.Centre, Palette.Dim);
        return card.Value(new Box((column * Width) + 8, 36, Width - 16, 42), align: Align.Centre, bold: true);
    }

    private void AddGroup(Ui page, float top, Words caption, Func<ItemDefinition, bool> belongs)
    {
        AddCaption(page, top, ListWidth, caption);
        var items = Inventory.Items.Where(item => belongs(item.Definition));
        foreach (var tile in AddTiles(page, items, new Box(2, top + 30, Cell, Cell), Columns, Gap))
        {
            // A material that has run out shows as an empty slot; a consumable keeps its room for more in sight.
            if (tile.Entry is not ItemScript { Definition.Story: false } item) continue;
            // Story items were skipped above, so they get neither a count nor fading.
            tile.Badge(() => item.number > 0 || item.Definition.IsConsumable ? item.Count : "");
            tile.Refreshed += () => tile.Dim(item.number == 0);
        }
    }

    private void AddUses(ItemScript material)
    {
        // Searched anew for each description, so a recipe unlocked since then appears; locked ones
        // are left out, and with no match the heading is too.
        var recipes = Inventory.CreateRunes.FindAll(recipe => recipe.IsUnlocked && recipe.Needs.Any(need => need.Material == material));
        if (recipes.Count > 0) Card.AddLine(Say["gear-used-for"], Palette.Gold);
        foreach (var recipe in recipes) Card.AddLine(Say[recipe.Entry.Name], Palette.Text, recipe.Entry.Icon);
    }
}
