namespace Cinderwake.Content;

/// <summary>
/// One equipment set on the equipment page: its title, the armour that the hero has in it, and its five slots, bright while it
/// is the worn one. Each set brings its own armour, so the spare one tells beforehand what a switch will leave.
/// </summary>
internal sealed class SetColumn
{
    public const float Width = 198;
    private const float Top = 62, RowHeight = 82, Gap = 7, IconSize = 56, FigureWidth = 34, FigureIcon = 18;

    private readonly EquipmentSet set;
    private readonly HeroStats stats;
    private readonly Wording say;
    private readonly Label title, state, armour, ward;
    private readonly Dictionary<Slot, (Button Button, Image Icon, Picture Empty, Label Name)> rows = [];

    public SetColumn(Ui page, float left, EquipmentSet set)
    {
        (this.set, stats, say) = (set, page.Kit.Get<HeroStats>(), new Wording(page.Kit));
        var column = page.Group($"set-{set.Number}", new Box(left, 0, Width, IMenuPage.Area.Height));
        title = column.Value(new Box(0, 0, Width, 28), 20, Align.Centre, bold: true);
        state = column.Value(new Box(6, 28, Width - (2 * (FigureIcon + FigureWidth)) - 10, 22), 15);
        armour = Figure(column, Width - (2 * (FigureIcon + FigureWidth)), "armour", Palette.Armour);
        ward = Figure(column, Width - FigureIcon - FigureWidth, "ward", Palette.Ward);
        foreach (var (index, slot) in EquipmentSet.Slots.Index())
        {
            var id = slot.ToString().ToLowerInvariant();
            var button = column.Slot($"{id}-{set.Number}", new Box(0, Top + (index * (RowHeight + Gap)), Width, RowHeight));
            var face = column.In(button);
            var empty = page.Kit.Content.Pictures["catalogue/slots#" + id];
            var icon = face.Icon(new Box(8, (RowHeight - IconSize) / 2, IconSize, IconSize), empty);
            rows[slot] = (button, icon, empty, face.Value(new Box(IconSize + 15, 6, Width - IconSize - 21, RowHeight - 12), 15));
        }
    }

    public Button this[Slot slot] => rows[slot].Button;

    private static Label Figure(Ui column, float left, string icon, Colour tint)
    {
        column.Icon(new Box(left, 30, FigureIcon, FigureIcon), "ui/icons#" + icon, tint);
        return column.Value(new Box(left + FigureIcon + 2, 28, FigureWidth - 4, 22), 15, Align.Start, tint, bold: true);
    }

    /// <summary>What the hero's armour would be in this set, all else as it is now; whole, as the hero page shows it.</summary>
    private float InSet(Func<GearDefinition, float> of, float now) =>
        Math.Max(now - stats.Worn.Items.Sum(item => of(item.Definition)) + set.Items.Sum(item => of(item.Definition)), 0);

    /// <param name="edited">The slot whose list is open, if it is in this set.</param>
    public void Refresh(bool worn, Slot? edited)
    {
        (title.Text, title.Colour) = (say["gear-set", set.Number], worn ? Palette.Gold : Palette.Dim);
        (state.Text, state.Colour) = worn ? (say["gear-set-worn"], Palette.Good) : (say["gear-set-spare"], Palette.Dim);
        armour.Text = Numbers.Whole(InSet(gear => gear.PhysArmor, stats.MainArmor + stats.PlusArmor - stats.MinusArmor));
        ward.Text = Numbers.Whole(InSet(gear => gear.MagArmor, stats.MainMag + stats.PlusMag - stats.MinusMag));
        foreach (var (slot, (button, icon, empty, name)) in rows)
        {
            var item = set[slot]?.Definition;
            button.Chosen = slot == edited;
            icon.Picture = item?.Icon ?? empty;
            name.Text = item is null ? say["gear-not-equipped"] : say[item.Name];
            name.Colour = (worn ? Palette.Text : Palette.Dim).Faded(item is null ? 0.5f : 1);
        }
    }
}
