namespace Cinderwake.Content;

/// <summary>The hero menu's page of defeated enemies: their names on the left, and the chosen one's portrait and story beside.</summary>
public sealed class BestiaryPage : IMenuPage
{
    private const float RowWidth = 270, RowHeight = 42, TextLeft = 400, TextWidth = 400;
    private static readonly TextBox NameBox = new(new Box(16, 0, RowWidth - 32, RowHeight), Ui.BodySize);
    private static readonly TextBox LoreBox = new(new Box(TextLeft, 76, TextWidth, 190), Size: 18);

    private BestiaryView view = null!;

    public MenuTab Tab => new(70, "bestiary", "bestiary");

    public void Build(Ui page)
    {
        var bestiary = page.Kit.Get<Bestiary>();
        var sheet = page.Card("sheet", new Box(296, 0, 824, 500));
        var known = sheet.Group("known", new Box(0, 0, 824, 500));
        known.Halo(new Box(10, 90, 380, 400), Palette.Brass.Faded(0.35f));
        known.Rule(30, 441, 340);
        known.Rule(TextLeft, 62, TextWidth);
        var lore = LoreBox.AddTo(known);
        lore.VerticalAlign = Align.Start;
        view = page.Node.Add(new BestiaryView
        {
            bestiary = bestiary,
            known = known.Node,
            hint = sheet.Text(new Box(112, 200, 600, 100), "bestiary-hint", align: Align.Centre, colour: Palette.Dim).Node,
            count = page.Value(new Box(0, 472, RowWidth, 28), Ui.SmallSize, Align.Centre, Palette.Dim),
            portrait = known.Node.Place("portrait", new Box(20, 30, 360, 410), new Portrait()),
            title = known.Value(new Box(TextLeft, 18, TextWidth, 40), Ui.HeadingSize, colour: Palette.Gold, bold: true),
            lore = lore,
            health = AddNumber(known, 276, "bestiary-health"),
            experience = AddNumber(known, 306, "bestiary-experience"),
            trophyHeading = known.Text(new Box(TextLeft, 346, TextWidth, 26), "bestiary-trophies", colour: Palette.Gold, bold: true).Node,
            trophies = [AddTrophy(known, 378), AddTrophy(known, 434)],
        });
        var list = page.List("kinds", new Box(0, 0, RowWidth, 464), new Vector2(RowWidth, RowHeight), gap: 4);
        foreach (var kind in bestiary.Kinds) AddRow(list, kind);
    }

    public void Opened() => view.Refresh();

    internal static bool Fits(BestiaryPlan kind, ITextMetrics fonts) => NameBox.Holds(kind.Name, fonts) && LoreBox.Holds(kind.Lore, fonts);

    private static Label AddNumber(Ui sheet, float top, Words caption)
    {
        var line = new Box(TextLeft, top, TextWidth, 28);
        sheet.Text(line, caption, colour: Palette.Dim);
        return sheet.Value(line, align: Align.End, bold: true);
    }

    private static BestiaryView.TrophyLine AddTrophy(Ui sheet, float top)
    {
        var line = sheet.Card("trophy", new Box(TextLeft, top, TextWidth, 50));
        var icon = line.Icon(new Box(6, 4, 42, 42));
        return new BestiaryView.TrophyLine(line.Node, icon, line.Value(new Box(58, 0, 330, 50)));
    }

    private void AddRow(Ui list, EnemyKindEntry kind)
    {
        var button = list.Slot(kind.Id, new Box(0, 0, RowWidth, RowHeight));
        var caption = NameBox.AddTo(list.In(button), kind.IsBoss ? Palette.Ember : Palette.Text);
        view.Add(kind, button, caption);
    }
}
