namespace Cinderwake.Content;

/// <summary>
/// The hero menu's frame: the tabs along its top, the open page, and the key hints at its foot. The menu key closes it from
/// anywhere; the back key takes one step back, from a page to its tab and from the tabs out of the menu.
/// </summary>
internal static class HeroMenu
{
    private const float TabsLeft = 84, TabsWidth = 980, WidestTab = 150, TabMargin = 12;

    public static void Build(Ui modal, CanvScript canvas)
    {
        var window = modal.Window("window", new Box(40, 24, 1200, 672));
        var (tabs, pages) = AddTabs(window, canvas);
        modal.Panel.Close = canvas.openMenu;
        modal.Panel.Back = () =>
        {
            if (tabs.HasFocus) canvas.openMenu();
            else if (!pages[tabs.Current].Back()) tabs.FocusCurrent();
        };
        window.Rule(20, 90, 1160);
        window.IconButton("close", new Box(1130, 32, 40, 40), "close", canvas.openMenu).Focusable = false;
        window.Hint(560, 624, "Enter", "A", "ui-select");
        window.Hint(760, 624, "Backspace", "B", "ui-back");
        window.Hint(980, 624, "Esc", "Start", "ui-close");
    }

    private static (Tabs Tabs, List<IMenuPage> Pages) AddTabs(Ui window, CanvScript canvas)
    {
        var pages = Discovery.All<IMenuPage>().OrderBy(page => page.Tab.Order).ToList();
        var tabs = window.Node.Add(new Tabs());
        var widths = TabWidths(window, pages);
        var left = TabsLeft + ((TabsWidth - widths.Sum()) / 2);
        foreach (var (page, width) in pages.Zip(widths))
        {
            var button = window.Tab(new Box(left, 20, width, 70), page.Tab.Title, page.Tab.Icon);
            var body = window.Group(page.Tab.Title + "-page", IMenuPage.Area.Shifted(new Vector2(40, 110)));
            page.Build(body);
            tabs.Add(button, body.Node, page.Opened);
            left += width;
        }

        canvas.menuTabs = tabs;
        window.Shortcut(new Box(40, 38, 36, 30), "Q", "LB", [Key.Q, Key.PadLeftBumper], () => tabs.Step(-1));
        window.Shortcut(new Box(1072, 38, 36, 30), "E", "RB", [Key.E, Key.PadRightBumper], () => tabs.Step(1));
        return (tabs, pages);
    }

    /// <summary>Each tab is as wide as its caption in its longest language, and what is left is shared out evenly.</summary>
    private static List<float> TabWidths(Ui window, List<IMenuPage> pages)
    {
        var needed = pages.Select(page => window.Widest(page.Tab.Title, Ui.SmallSize, bold: true) + TabMargin).ToList();
        var spare = MathF.Max(0, TabsWidth - needed.Sum()) / pages.Count;
        return [.. needed.Select(width => MathF.Floor(MathF.Min(MathF.Max(WidestTab, width), width + spare)))];
    }
}
