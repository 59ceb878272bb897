/*
 * Fills the hero menu's settings page with two cards: options on the left, key bindings on the
 * right. The options come from SettingRows, followed by a row that tells the difficulty, a notice
 * for unknown pads and the button to the title. Prompts and the layout editor are built on the
 * canvas's prompt layer, outside the page, so they show over the menu.
 */
namespace Cinderwake.Content;

/// <summary>Sound, music, the on-screen buttons and the way back to the title, beside a list of the keys.</summary>
internal sealed class SettingsPage : IMenuPage
{
    public MenuTab Tab => new(80, "tab-settings", "settings");

    public void Build(Ui page)
    {
        var canvas = page.Kit.Get<LocationCanvas>();
        // Built once with the page; the button below only activates it, and the scene changes only
        // through the prompt's own action.
        var leave = canvas.Prompts.Confirm("leave", "ui-to-title", "settings-leave", () => canvas.Script.loadScen(CanvScript.TitleScene));
        var options = page.Card("options", new Box(0, 0, 548, 500));
        options.Heading(new Box(40, 10, 468, 48), "tab-settings", 22);
        SettingRows.Add(options, new Vector2(40, 88), canvas.Prompts);
        // SettingRows fills three steps, so this is the fourth row: 88 + 3 * 68 = 292. It ends at
        // 350, just above the notice at 354.
        AddDifficulty(options, new Vector2(40, 88 + (3 * SettingRows.Step)));
        options.Button(new Box(40, 416, SettingRows.Width, 54), "ui-to-title", () => leave.Node.Active = true);

        // In the room that the rows leave, beside the list of keys.
        var unknownPads = options.Value(new Box(40, 354, 468, 56), 16, Align.Centre, Palette.Ember);
        unknownPads.Node.Add(new UnknownPads { Phrase = page.Kit.Content.Texts["settings-unknown-pads"] });
        AddBindings(page.Card("keys", new Box(572, 0, 548, 500)));
    }

    /// <summary>The difficulty is chosen on the title screen, so here it is only told, with where to change it.</summary>
    private static void AddDifficulty(Ui ui, Vector2 at)
    {
        // A stored difficulty without a name gets no row, and its room stays empty.
        if (TitleDialogs.DifficultyName(ui.Kit.Scene.Runtime.Store.GetInt(Keys.Difficulty)) is not { } name) return;
        var row = ui.Card("difficulty", new Box(at.X, at.Y, SettingRows.Width, SettingRows.Height));
        row.Icon(new Box(20, 14, 30, 30), "ui/icons#damage", Palette.Gold);
        row.Text(new Box(66, 0, 200, SettingRows.Height), "title-difficulty", bold: true);
        row.Text(new Box(230, 6, 218, 26), name, Ui.SmallSize, Align.End, Palette.Gold, bold: true);
        row.Text(new Box(150, 30, 298, 22), "settings-difficulty-where", 13, Align.End, Palette.Dim);
    }

    private static void AddBindings(Ui card)
    {
        card.Heading(new Box(40, 10, 468, 48), "settings-keys", 22);
        var layout = ControlLayout.Of(card.Kit.Content);
        // Bindings are grouped by caption, so actions that share one share a row. Groups keep the
        // order in which their captions first appear: buttons, skills, then interact.
        var bindings = layout.Buttons.Concat(layout.Skills).Append(layout.Interact)
            .Select(place => (Caption: Caption(place.Action), place.Key, place.Pad));
        foreach (var (row, keys) in bindings.GroupBy(binding => binding.Caption).Index())
        {
            var top = 80 + (row * 41);
            card.Text(new Box(48, top, 240, 30), keys.Key);
            // Columns count from the right edge, so the group is reversed to read in layout order.
            // Of two bindings, the last stands at 436 and the first at 366.
            foreach (var (column, binding) in keys.Reverse().Index())
                card.KeyCap(new Box(436 - (column * 70), top, 64, 30), binding.Key, binding.Pad);
        }
    }

    /// <summary>
    /// Left and right share a caption, which puts both keys on one row. Any other action needs a
    /// text named "keys-" and its name in lower case; the invariant form keeps that name the same
    /// under every system language.
    /// </summary>
    private static string Caption(ControlAction action) => action switch
    {
        ControlAction.Left or ControlAction.Right => "keys-move",
        _ => "keys-" + action.ToString().ToLowerInvariant(),
    };
}
