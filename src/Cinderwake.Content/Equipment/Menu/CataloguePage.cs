namespace Cinderwake.Content;

/// <summary>
/// A page with entries at its left and a card at its right. Steering onto an entry describes it; confirming it, or clicking
/// it, also moves on to the card's button, which keeps the focus for as long as it can act again.
/// </summary>
internal abstract class CataloguePage : IMenuPage
{
    protected const float ListWidth = EntryCard.Left - 14;
    private readonly List<EntryTile> tiles = [];

    public abstract MenuTab Tab { get; }

    protected SceneKit Kit { get; private set; } = null!;

    protected Wording Say { get; private set; } = null!;

    protected EntryCard Card { get; private set; } = null!;

    protected Inventory Inventory => Kit.Get<Inventory>();

    protected HeroStats Stats => Kit.Get<HeroStats>();

    /// <summary>The place whose entry the card describes.</summary>
    protected EquipDescrip Place { get; set; } = null!;

    protected EntryTile? ChosenTile => tiles.Find(tile => tile.Entry == Place.Shown);

    /// <summary>The card's button turns into its opposite once pressed, as "Equip" turns into "Unequip".</summary>
    protected virtual bool ButtonUndoes => false;

    /// <summary>The name of the text that the card shows while nothing is unlocked.</summary>
    protected abstract string EmptyText { get; }

    public void Build(Ui page)
    {
        (Kit, Say) = (page.Kit, new Wording(page.Kit));
        Place = NewPlace();
        Fill(page);
        Card = new EntryCard(page, EmptyText);
        Card.Button.Clicked += () =>
        {
            // A second press of the same key does it again, as a second click does; a spent button hands the focus back, and so
            // does one that now undoes what it did.
            if (ButtonUndoes || !Card.Button.Interactable || !Card.Button.IsShown) ChosenTile?.Button.TakeFocus();
        };
    }

    public virtual void Opened()
    {
        Resume(tiles.Select(tile => tile.Entry));
        ChosenTile?.Button.TakeFocus();
    }

    protected bool TileHasFocus => tiles.Exists(tile => tile.Button.HasFocus);

    /// <summary>From the card's button back to the entry that it belongs to.</summary>
    public virtual bool Back()
    {
        if (!Card.Button.HasFocus || ChosenTile is not { } tile) return false;
        tile.Button.TakeFocus();
        return true;
    }

    protected abstract void Fill(Ui page);

    protected abstract void Describe(MenuEntry entry);

    protected EquipDescrip NewPlace()
    {
        var place = new EquipDescrip();
        place.Changed += Redraw;
        return place;
    }

    /// <summary>Describes what was last chosen in the place, or else the first of these that is unlocked.</summary>
    protected void Resume(IEnumerable<MenuEntry> entries)
    {
        if ((Place.Shown ?? entries.FirstOrDefault(entry => entry.IsUnlocked)) is { } first) Place.Show(first);
        else Redraw();
    }

    protected virtual void Redraw()
    {
        foreach (var tile in tiles) tile.Button.Chosen = tile.Entry == Place.Shown;
        if (Place.Shown is { } entry) Describe(entry);
        else Card.Clear();
    }

    /// <summary>Lays entries out in rows, beginning with the first cell.</summary>
    protected List<EntryTile> AddTiles(Ui list, IEnumerable<MenuEntry> entries, Box first, int columns, float gap)
    {
        List<EntryTile> added = [];
        foreach (var (index, entry) in entries.Index())
        {
            var cell = new Vector2(index % columns, index / columns);
            var tile = new EntryTile(list, first.Shifted(cell * (first.Size + new Vector2(gap))), entry);
            WhenChosen(tile.Button, () => Place.Show(entry), () => Card.Button);
            added.Add(tile);
        }

        tiles.AddRange(added);
        return added;
    }

    /// <summary>The pointer only chooses by clicking, so that it can cross other entries on its way to the card.</summary>
    protected void WhenChosen(Button button, Action choose, Func<Button?> next)
    {
        var input = Kit.Scene.Runtime.Input;
        button.Focused += () =>
        {
            if (input.Horizontal != 0 || input.Vertical != 0) choose();
        };
        button.Clicked += () =>
        {
            choose();
            next()?.TakeFocus();
        };
    }

    /// <summary>The card's button does something, with a sound.</summary>
    protected void Offer(string caption, bool usable, Action action, string sound) => Card.Offer(caption, usable, () =>
    {
        action();
        Stats.play(Kit.Content.Sounds[sound]);
    });

    protected static void AddCaption(Ui list, float top, float width, Words words) =>
        list.Text(new Box(2, top, width, 26), words, Ui.SmallSize, colour: Palette.Gold, bold: true);
}
