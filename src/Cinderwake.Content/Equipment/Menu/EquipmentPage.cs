/*
 * Lets the player edit the equipment sets, with a column of slot buttons for each set, one grid of
 * tiles for each slot, and a card that compares the chosen piece with the one in place. Fill
 * builds them, and after that Edit is the one way to change what is being edited: it sets the
 * stats' set, the slot and the Place, shows the slot's grid and passes its list to Resume. Back,
 * Redraw and Describe read the slot field together with Stats.Edited, so the two must change
 * together.
 */
namespace Cinderwake.Content;

/// <summary>Both equipment sets, everything that fits the chosen slot, and how the chosen piece compares with what is there.</summary>
internal sealed class EquipmentPage : CataloguePage
{
    private const float SetGap = 6, GridLeft = 418, GridTop = 62, GridWidth = ListWidth - GridLeft, Gap = 5, HintTop = 514;
    private readonly Dictionary<EquipmentSet, SetColumn> columns = [];
    /// <summary>
    /// Keyed by set as well as slot because the sets share the grids: choosing in one set's weapon
    /// list leaves the other set's place alone.
    /// </summary>
    private readonly Dictionary<(EquipmentSet, Slot), EquipDescrip> places = [];
    private readonly Dictionary<Slot, Node> grids = [];
    private Slot slot = Slot.Weapon;
    private Label heading = null!, found = null!;

    public override MenuTab Tab => new(20, "gear-equipment", "equipment");

    protected override string EmptyText => "gear-no-gear";

    protected override bool ButtonUndoes => true;

    public override void Opened()
    {
        // Starts from the worn set whichever was edited last, but keeps the slot from the previous
        // visit.
        Edit(Stats.Worn, slot);
        columns[Stats.Worn][slot].TakeFocus();
    }

    /// <summary>Beyond the card, from the list back to the slot that it fills.</summary>
    public override bool Back()
    {
        if (base.Back()) return true;
        if (!TileHasFocus) return false;
        columns[Stats.Edited][slot].TakeFocus();
        return true;
    }

    protected override void Fill(Ui page)
    {
        foreach (var set in Stats.Sets)
        {
            var column = columns[set] = new SetColumn(page, (set.Number - 1) * (SetColumn.Width + SetGap), set);
            foreach (var each in EquipmentSet.Slots)
            {
                places[(set, each)] = NewPlace();
                WhenChosen(column[each], () => Edit(set, each), () => ChosenTile?.Button);
            }
        }

        heading = page.Value(new Box(GridLeft, 0, GridWidth, 28), 20, Align.Centre, Palette.Gold, bold: true);
        found = page.Value(new Box(GridLeft, 28, GridWidth, 22), 15, Align.Centre, Palette.Dim);
        foreach (var each in EquipmentSet.Slots) grids[each] = AddGrid(page, each);
        page.KeyCap(new Box(0, HintTop, 36, 26), "H", "B");
        page.Text(new Box(44, HintTop, 560, 26), "gear-switch-hint", Ui.SmallSize, colour: Palette.Dim);
    }

    protected override void Redraw()
    {
        base.Redraw();
        // Passing null to the other columns clears their chosen mark, as no slot equals null.
        foreach (var (set, column) in columns) column.Refresh(set == Stats.Worn, set == Stats.Edited ? slot : null);
    }

    protected override void Describe(MenuEntry entry)
    {
        var (gear, set) = ((Equipment)entry, Stats.Edited);
        var rival = set[slot];
        Card.Begin(gear.Definition, GearFacts.Subtitle(gear.Definition, Say));
        Card.AddBonuses(gear.Definition, rival?.Definition, Say);
        if (slot == Slot.Weapon) Card.AddHandling(gear.Definition, rival?.Definition, Say);
        if (slot == Slot.Rune) Card.AddPowers(Inventory.Rune(gear.equipName), rival, set.Weapon, Say);

        // Taking off is tested first, so a piece already in the slot can be removed whatever
        // CanPutOn says.
        if (gear == rival) Offer(Say["gear-take-off"], true, gear.unEquip, "equip");
        else if (gear.CanPutOn) Offer(Say["gear-put-on", set.Number], true, gear.equip, "equip");
        else Offer(Say["gear-need-level", gear.NeedLevel], false, gear.equip, "equip");
    }

    private List<Equipment> Fitting(Slot wanted) => Inventory.Equip.FindAll(gear => gear.SlotName == wanted);

    private void Edit(EquipmentSet set, Slot chosen)
    {
        Stats.equipNumberChose(set.Number == 1);
        (slot, Place) = (chosen, places[(set, chosen)]);
        var fitting = Fitting(slot);
        foreach (var (each, grid) in grids) grid.Active = each == slot;
        heading.Text = Say[$"gear-slot-{slot}"];
        found.Text = Say["gear-found", fitting.Count(gear => gear.isOpen), fitting.Count];
        // True sorts before false and the sort is stable, so pieces in this set lead and the rest
        // keep the inventory's order.
        Resume(fitting.OrderByDescending(gear => gear.IsIn(set)));
    }

    private Node AddGrid(Ui page, Slot wanted)
    {
        var grid = page.Group($"{wanted}-list", new Box(GridLeft, GridTop, GridWidth, IMenuPage.Area.Height - GridTop));
        var across = wanted == Slot.Weapon ? 5 : 4;
        // A row of n tiles has n - 1 gaps, so one gap is added before dividing and taken off each
        // share. A width of 205 with four across gives 210 / 4 - 5 = 47.5, floored to 47 so that
        // the row still fits.
        var side = MathF.Floor(((GridWidth + Gap) / across) - Gap);
        foreach (var tile in AddTiles(grid, Fitting(wanted), new Box(0, 0, side, side), across, Gap)) AddMarks(tile);
        return grid.Node;
    }

    /// <summary>The numbers of the sets that hold a piece, and a red lock while the hero's level is too low for it.</summary>
    private void AddMarks(EntryTile tile)
    {
        var gear = (Equipment)tile.Entry;
        // Worked out again at each refresh; a piece in both sets reads "1 2".
        tile.Badge(() => string.Join(' ', Stats.Sets.Where(gear.IsIn).Select(set => set.Number))).Colour = Palette.Good;
        var tooEarly = tile.Face.Icon(new Box(3, 3, 16, 16), "ui/icons#lock", Palette.Bad);
        tile.Refreshed += () => tooEarly.Node.Active = gear.isOpen && !gear.CanPutOn;
    }
}
