/*
 * Lists the four abilities on the left and, in one shared place on the right, either a general
 * card or the sheet of a single ability. Build makes the sheets first, because each entry's focus
 * handler shows its own and hides the others. Sheets and entries are also handed to CanvScript, in
 * the order of Names.
 */
namespace Cinderwake.Content;

/// <summary>The four movement abilities, nameless until they are learned, and how each is used.</summary>
internal sealed class AbilitiesPage : IMenuPage
{
    /// <summary>
    /// Entries are 116 high, which leaves gaps of 12: the fourth starts at 3 * 128 = 384 and ends
    /// at 500, the page's full height.
    /// </summary>
    private const float RowStep = 128;

    /// <summary>In the order of their numbers.</summary>
    private static readonly string[] Names = ["kick-down", "double-jump", "frost-resistance", "high-jump"];

    public MenuTab Tab => new(60, "tab-abilities", "abilities");

    public void Build(Ui page)
    {
        var canvas = page.Kit.Get<CanvScript>();
        var details = page.Card("details", new Box(484, 0, 636, 500));
        details.Icon(new Box(318, 190, 0, 0), "ui/emblems#medallion", Colour.White.Faded(0.25f));
        details.Icon(new Box(268, 140, 100, 100), "ui/emblems#wing", Palette.Dim.Faded(0.3f));
        details.Paragraph(new Box(78, 340, 480, 110), "abilities-about", align: Align.Centre, colour: Palette.Dim);
        // The list is made at once, since a lazy query would build new sheets each time it was
        // walked, and the handlers below compare nodes by identity.
        var sheets = Names.Select(name => AddSheet(page, name)).ToList();
        canvas.subMenu.AddRange(sheets);
        foreach (var (index, name) in Names.Index())
        {
            var entry = AddEntry(page, name, index * RowStep);
            entry.Button.Focused += () => sheets.ForEach(sheet => sheet.Active = sheet == sheets[index]);
            canvas.Abilities.Add(entry);
        }
    }

    private static AbilityEntry AddEntry(Ui page, string name, float top)
    {
        var button = page.Slot(name, new Box(0, top, 460, 116));
        // An entry starts locked, with question marks for a name and a padlock. The AbilityEntry
        // carries the button, the label, the real name and the padlock, all that is needed to
        // reveal it later.
        button.Interactable = false;
        var row = page.In(button);
        row.Icon(new Box(16, 12, 92, 92), "ui/emblems#medallion");
        row.Icon(new Box(40, 36, 44, 44), "ui/emblems#" + name, Palette.Gold);
        var text = row.Value(new Box(128, 0, 276, 116), 22, bold: true);
        text.Text = "? ? ?";
        var padlock = row.Icon(new Box(408, 43, 30, 30), "ui/icons#lock", Palette.Dim);
        return new AbilityEntry(button, text, page.Kit.Content.Texts["ability-" + name], padlock.Node);
    }

    private static Node AddSheet(Ui page, string name)
    {
        // Has the same box as the details card and is added after it, so an active sheet covers
        // the card. All sheets start hidden, which leaves the card in view at first.
        var sheet = page.Window(name + "-sheet", new Box(484, 0, 636, 500));
        sheet.Heading(new Box(60, 20, 516, 52), "ability-" + name);
        sheet.Halo(new Box(168, 56, 300, 300), Palette.Ember.Faded(0.2f));
        sheet.Icon(new Box(318, 206, 0, 0), "ui/emblems#medallion");
        sheet.Icon(new Box(268, 156, 100, 100), "ui/emblems#" + name, Palette.Gold);
        sheet.Paragraph(new Box(58, 344, 520, 130), $"ability-{name}-about", align: Align.Centre);
        sheet.Node.Active = false;
        return sheet.Node;
    }
}
