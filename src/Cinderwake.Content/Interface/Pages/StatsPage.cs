/*
 * Shows the hero's record on the left and six stat rows on the right, each with a button that
 * spends points. Build creates the labels and stores them in HeroStats, so the page itself writes
 * no figures. A press goes through Spend to HeroStats.Increase, which gets the row's number.
 */
namespace Cinderwake.Content;

/// <summary>The hero's level and record, and the six stats with the buttons that spend points on them.</summary>
internal sealed class StatsPage : IMenuPage
{
    /// <summary>
    /// Rows reach the page's right edge, 384 + 736 = 1120, and the sixth ends at its foot: 64 + 5 *
    /// 74 + 66 = 500.
    /// </summary>
    private const float RowHeight = 66, RowStep = 74, RowsLeft = 384, RowWidth = 736;

    public MenuTab Tab => new(10, "tab-hero", "hero");

    public void Build(Ui page)
    {
        var hero = page.Kit.Get<HeroStats>();
        AddRecord(page.Card("record", new Box(0, 0, 360, 500)), hero);
        page.Text(new Box(RowsLeft, 0, 652, 48), "stats-points", align: Align.End, colour: Palette.Gold);
        page.Halo(new Box(1030, -16, 106, 80), Palette.Ember.Faded(0.25f));
        hero.expPointTextInMenu = page.Value(new Box(1046, 0, 74, 48), 30, Align.Centre, Palette.Ember, bold: true);

        // The number sets the row's place and is also what Increase receives, so reordering rows
        // by renumbering them would make the buttons raise other stats.
        hero.healthTextInMenu = AddStat(page, hero, 1, "health", "health", Colour.Hex("e0574c"));
        hero.staminaTextInMenu = AddStat(page, hero, 2, "stamina", "stamina", Colour.Hex("6fc47f"));
        hero.damageText = AddStat(page, hero, 3, "damage", "damage", Colour.Hex("f0b070"));
        hero.runesText = AddStat(page, hero, 4, "runes", "runes", Colour.Hex("b592f0"));
        hero.armorText = AddStat(page, hero, 5, "armour", "armour", Palette.Armour);
        hero.magText = AddStat(page, hero, 6, "ward", "ward", Palette.Ward);
    }

    /// <summary>
    /// Only the captions are filled in here; the figures' labels go to HeroStats.
    /// </summary>
    private static void AddRecord(Ui card, HeroStats hero)
    {
        card.Heading(new Box(20, 10, 320, 48), "stats-warden", 22);
        card.Halo(new Box(30, 40, 300, 300), Palette.Ember.Faded(0.16f));
        card.Icon(new Box(180, 196, 0, 0), "ui/emblems#medallion");
        card.Text(new Box(120, 140, 120, 24), "stats-level", Ui.SmallSize, Align.Centre, Palette.Dim);
        hero.levelCounterInMenu = card.Value(new Box(110, 160, 140, 84), 62, Align.Centre, Palette.Gold, bold: true);
        card.Rule(20, 334, 320);
        hero.ExpCounterInMenu = card.Figure(new Box(24, 350, 312, 40), "star", "stats-experience");
        hero.timeTextInMenu = card.Figure(new Box(24, 396, 312, 40), "time", "stats-time");
        hero.killsTextInMenu = card.Figure(new Box(24, 442, 312, 40), "bestiary", "stats-kills");
    }

    /// <summary>Returns the label of its value.</summary>
    private static Label AddStat(Ui page, HeroStats hero, int number, string name, string icon, Colour tint)
    {
        // Numbers start at 1, so the first row's top is 64 and the third's is 64 + 2 * 74 = 212.
        var row = page.Card(name, new Box(RowsLeft, 64 + ((number - 1) * RowStep), RowWidth, RowHeight));
        row.Halo(new Box(-2, -5, 76, 76), tint.Faded(0.22f));
        row.Icon(new Box(16, 13, 40, 40), "ui/icons#" + icon, tint);
        row.Text(new Box(74, 6, 420, 30), $"stats-{name}", 20, bold: true);
        row.Text(new Box(74, 35, 450, 24), $"stats-{name}-about", 15, colour: Palette.Dim);
        var raise = row.IconButton($"raise-{name}", new Box(676, 10, 46, 46), "plus", () => Spend(hero, number));
        // Appended to a new collection on each call, so the buttons follow the order of the
        // AddStat calls in Build.
        hero.upButtons = [.. hero.upButtons, raise];
        return row.Value(new Box(524, 0, 134, RowHeight), 24, Align.End, Palette.Gold, bold: true);
    }

    /// <summary>
    /// Points are read after Increase, so the test sees what this press left. While some remain,
    /// the focus stays on the button for another press.
    /// </summary>
    private static void Spend(HeroStats hero, int stat)
    {
        hero.Increase(stat);

        // With every button spent, the focus would fall to the nearest tab, which is another page's.
        if (hero.expPoint <= 0) hero.canvas.menuTabs.Step(0);
    }
}
