namespace Cinderwake.Content;

// The kinds of button. Each one's node is named after its text, unless it is given a name.
public sealed partial class Ui
{
    public const float ButtonHeight = 48;
    private const float CaptionMargin = 12, IconMargin = 7;

    public Button Button(Box box, Words words, Action? click = null, float size = BodySize)
    {
        var button = Button(words.Name, box, click);
        In(button).Text(new Box(CaptionMargin, 0, box.Width - (2 * CaptionMargin), box.Height), words, size, Align.Centre, bold: true);
        return button;
    }

    /// <summary>A button's face with nothing on it yet.</summary>
    public Button Button(string name, Box box, Action? click = null) => Pressable(name, box, click, "button", 16);

    /// <summary>A small button with one of the interface's own icons.</summary>
    public Button IconButton(string name, Box box, string icon, Action? click = null)
    {
        var button = Button(name, box, click);
        In(button).Icon(Inside(box).Grown(-box.Height / 4), "ui/icons#" + icon, Palette.Gold);
        return button;
    }

    /// <summary>A sunken cell for an item; without a picture, an empty one of any shape, such as a row of a list.</summary>
    public Button Slot(string name, Box box, Picture? picture = null, Action? click = null)
    {
        var slot = Pressable(name, box, click, "slot", 12);
        if (picture is not null) In(slot).Icon(Inside(box).Grown(-IconMargin), picture);
        return slot;
    }

    /// <summary>A button for <see cref="Tabs"/>, with one of the interface's own icons over its caption if it names one.</summary>
    public Button Tab(Box box, Words words, string? icon = null)
    {
        var tab = node.Place(words.Name, box, new Button { ChosenSkin = Skin("tab-chosen", 16), FocusSkin = Skin("tab-focus", 16) });
        var top = icon is null ? 0 : box.Height - 30;
        if (icon is not null) In(tab).Icon(new Box(0, 6, box.Width, top - 4), "ui/icons#" + icon, Palette.Gold);
        In(tab).Text(new Box(4, top, box.Width - 8, box.Height - top - 2), words, SmallSize, Align.Centre, bold: true);
        return tab;
    }

    /// <summary>A key cap that does something, when it is clicked or its key is pressed.</summary>
    public Button Shortcut(Box box, string keyboard, string pad, Key[] keys, Action click)
    {
        var button = node.Place(keyboard, box, new Button { Focusable = false, Shortcuts = keys });
        button.Clicked += click;
        In(button).KeyCap(Inside(box), keyboard, pad);
        return button;
    }

    private Button Pressable(string name, Box box, Action? click, string skin, float corner)
    {
        var button = node.Place(name, box, new Button
        {
            Skin = Skin(skin, corner),
            ChosenSkin = Skin(skin + "-chosen", corner),
            FocusSkin = Skin(skin + "-focus", corner),
        });
        button.Clicked += click;
        return button;
    }
}
