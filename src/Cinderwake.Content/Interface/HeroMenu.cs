namespace Cinderwake.Content;

/// <summary>The hero menu's frame: the tabs along its top, the open page, and the key hints at its foot.</summary>
internal static class HeroMenu
{
    private const float TabsLeft = 84, TabsWidth = 980, WidestTab = 150;

    public static void Build(Ui modal, CanvScript canvas)
    {
        modal.Panel.Back = canvas.openMenu;
        var window = modal.Window("window", new Box(40, 24, 1200, 672));
        AddTabs(window, canvas);
        window.Rule(20, 90, 1160);
        window.IconButton("close", new Box(1130, 32, 40, 40), "close", canvas.openMenu).Focusable = false;
        window.Hint(790, 624, "Enter", "A", "ui-select");
        window.Hint(980, 624, "Esc", "B", "ui-close");
    }

    private static void AddTabs(Ui window, CanvScript canvas)
    {
        var pages = Discovery.All<IMenuPage>().OrderBy(page => page.Tab.Order).ToList();
        var tabs = window.Node.Add(new Tabs());
        var width = MathF.Min(WidestTab, MathF.Floor(TabsWidth / pages.Count));
        var left = TabsLeft + ((TabsWidth - (width * pages.Count)) / 2);
        foreach (var page in pages)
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
    }
}
