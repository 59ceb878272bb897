/*
 * Stacks three rows of one size: toggles for sound and music, and a button that opens the layout
 * editor. Each toggle is a pair of buttons whose nodes are kept in CanvScript, which also carries
 * out the change. CanvScript must be provided before Add runs.
 */
namespace Cinderwake.Content;

/// <summary>The settings that both the title screen and the hero menu offer: sound, music and the on-screen buttons.</summary>
internal static class SettingRows
{
    /// <summary>
    /// A step is the row's height and a gap of 10. Pages that add rows of their own use these sizes
    /// to line up.
    /// </summary>
    public const float Width = 468, Height = 58, Step = 68;

    /// <param name="overlay">Where the layout editor opens.</param>
    public static void Add(Ui ui, Vector2 at, Ui overlay)
    {
        var canvas = ui.Kit.Get<CanvScript>();
        (canvas.soundOnButton, canvas.soundOffButton) = AddToggle(ui, at, "sound", canvas.SoundChange);
        (canvas.musicOnButton, canvas.musicOffButton) = AddToggle(ui, at + new Vector2(0, Step), "music", canvas.MusicChange);
        // Built once and hidden; the row only activates it. It goes on the overlay, so it can span
        // the screen instead of the card.
        var editor = LayoutEditor.Build(overlay);
        Row(ui, at + new Vector2(0, 2 * Step), "layout", "buttons", "settings-layout").Clicked += () => editor.Active = true;
    }

    public static Button Row(Ui ui, Vector2 at, string name, string icon, Words caption)
    {
        var row = ui.Button(name, new Box(at.X, at.Y, Width, Height));
        ui.In(row).Icon(new Box(20, 14, 30, 30), "ui/icons#" + icon, Palette.Gold);
        ui.In(row).Text(new Box(66, 0, 270, Height), caption, bold: true);
        return row;
    }

    /// <summary>Two faces in one place, each of which switches to the other.</summary>
    private static (Node On, Node Off) AddToggle(Ui ui, Vector2 at, string name, Action<bool> change)
    {
        // Both faces share a position and differ in name, such as "sound-on" and "sound-off". Just
        // one may be active, so the off face starts hidden.
        var (on, off) = (Face("on", Palette.Good), Face("off", Palette.Dim));
        off.Node.Active = false;
        on.Clicked += () => Switch(false);
        off.Clicked += () => Switch(true);
        return (on.Node, off.Node);

        Button Face(string state, Colour colour)
        {
            var face = Row(ui, at, $"{name}-{state}", name, "settings-" + name);
            ui.In(face).Text(new Box(300, 0, 84, Height), "settings-" + state, Ui.SmallSize, Align.End, colour);
            ui.In(face).Icon(new Box(422, Height / 2, 0, 0), "ui/emblems#switch-" + state);
            return face;
        }

        // Clicking a face asks for the opposite state: "on" passes false. The change is applied
        // first, then the faces swap.
        void Switch(bool to)
        {
            change(to);
            (on.Node.Active, off.Node.Active) = (to, !to);
        }
    }
}
