/*
 * Lists the weak recipes above the strong ones and lets the hero craft the chosen one from its
 * card. The base class handles focus and choice and calls Describe for the entry shown, while each
 * tile refreshes its own name and readiness.
 */
namespace Cinderwake.Content;

/// <summary>The ten recipes.</summary>
internal sealed class CraftingPage : CataloguePage
{
    private const float RowHeight = 72, Gap = 6, RowWidth = (ListWidth - Gap) / 2;

    public override MenuTab Tab => new(40, "gear-crafting", "crafting");

    protected override string EmptyText => "gear-no-items";

    public override void Opened()
    {
        // Comes before the base opens the page, which picks the first unlocked recipe and draws
        // it.
        Kit.Get<updEquip>().UpdCreateRunes();
        base.Opened();
    }

    /// <summary>
    /// The six weak recipes fill three rows of two, from 30 to 258, which clears the strong caption
    /// at 290; a fourth row would reach 336 and run over it.
    /// </summary>
    protected override void Fill(Ui page)
    {
        AddGroup(page, 0, "gear-weak-recipes", Inventory.CreateRunes.Where(recipe => recipe.weakRune));
        AddGroup(page, 290, "gear-strong-recipes", Inventory.CreateRunes.Where(recipe => !recipe.weakRune));
    }

    protected override void Describe(MenuEntry entry)
    {
        var recipe = (createScript)entry;
        var product = recipe.runeObj;
        Card.Begin(product.Definition, $"{Say["gear-held"]}: {product.Count}");
        Card.AddEffects(product.Definition, Say);
        Card.AddNeeds(recipe.Needs);
        Offer(Say[product.IsFull ? "gear-full" : "gear-craft"], recipe.CanCreate, recipe.Create, "craft");
    }

    private void AddGroup(Ui page, float top, Words caption, IEnumerable<createScript> recipes)
    {
        AddCaption(page, top, ListWidth, caption);
        foreach (var tile in AddTiles(page, recipes, new Box(0, top + 30, RowWidth, RowHeight), 2, Gap))
        {
            var recipe = (createScript)tile.Entry;
            var name = tile.Face.Value(new Box(RowHeight + 6, 10, RowWidth - RowHeight - 16, 28), 18, bold: true);
            var ready = tile.Face.Value(new Box(RowHeight + 6, 38, RowWidth - RowHeight - 60, 24), 15);
            tile.Badge(() => recipe.runeObj.Count);
            tile.Refreshed += () =>
            {
                name.Text = Say[recipe.Entry.Name];
                ready.Text = Say[Readiness(recipe)];
                ready.Colour = recipe.CanCreate ? Palette.Good : Palette.Dim;
            };
        }
    }

    /// <summary>
    /// The first match wins: a full product reads as full even when materials are lacking too.
    /// </summary>
    private static string Readiness(createScript recipe) => recipe switch
    {
        { IsUnlocked: false } => "gear-not-learned",
        { CanCreate: true } => "gear-can-craft",
        { runeObj.IsFull: true } => "gear-full",
        _ => "gear-lacking",
    };
}
