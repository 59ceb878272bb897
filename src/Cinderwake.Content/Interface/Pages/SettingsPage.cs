namespace Cinderwake.Content;

/// <summary>Sound, music, the on-screen buttons and the way back to the title, beside a list of the keys.</summary>
internal sealed class SettingsPage : IMenuPage
{
    public MenuTab Tab => new(80, "tab-settings", "settings");

    public void Build(Ui page)
    {
        var canvas = page.Kit.Get<LocationCanvas>();
        var leave = canvas.Prompts.Confirm("leave", "ui-to-title", "settings-leave", () => canvas.Script.loadScen(CanvScript.TitleScene));
        var options = page.Card("options", new Box(0, 0, 548, 500));
        options.Heading(new Box(40, 10, 468, 48), "tab-settings", 22);
        SettingRows.Add(options, new Vector2(40, 88), canvas.Prompts);
        options.Button(new Box(40, 416, SettingRows.Width, 54), "ui-to-title", () => leave.Node.Active = true);
        AddBindings(page.Card("keys", new Box(572, 0, 548, 500)));
    }

    private static void AddBindings(Ui card)
    {
        card.Heading(new Box(40, 10, 468, 48), "settings-keys", 22);
        var layout = ControlLayout.Of(card.Kit.Content);
        foreach (var (row, places) in layout.Buttons.Concat(layout.Skills).GroupBy(place => Caption(place.Action)).Index())
        {
            var top = 84 + (row * 45);
            card.Text(new Box(48, top, 240, 30), places.Key);
            foreach (var (column, place) in places.Reverse().Index())
                card.KeyCap(new Box(436 - (column * 70), top, 64, 30), place.Key, place.Pad);
        }
    }

    private static string Caption(ControlAction action) => action switch
    {
        ControlAction.Left or ControlAction.Right => "keys-move",
        _ => "keys-" + action.ToString().ToLowerInvariant(),
    };
}
