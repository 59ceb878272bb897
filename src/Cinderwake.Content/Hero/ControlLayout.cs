namespace Cinderwake.Content;

/// <summary>What an on-screen game button does.</summary>
public enum ControlAction
{
    Left,
    Right,
    Crouch,
    Roll,
    Jump,
    Attack,
    SwitchSet,
    Map,
    Menu,
    Skill,

    /// <summary>Saving, travelling: the button that slides in beside what the hero can use.</summary>
    Interact,
}

/// <summary>The on-screen game buttons as they first stand. The game's own and the layout editor's copies are both made from it.</summary>
public sealed class ControlLayout
{
    public required ControlPlace[] Buttons { get; init; }

    public required ControlPlace[] Skills { get; init; }

    /// <summary>The button offered beside a brazier or a waystone, where it stands while shown.</summary>
    public required ControlPlace Interact { get; init; }

    public static ControlLayout Of(ContentLibrary content) => content.Read<ControlLayout>("ui/controls.yaml");
}

/// <summary>One on-screen game button.</summary>
public sealed class ControlPlace
{
    private const float RestingOpacity = 0.72f;
    private const float IconShare = 0.5f, WeaponShare = 0.66f;
    private const float CapHeight = 19, CapPadding = 14, LetterWidth = 7;

    public required ControlAction Action { get; init; }

    /// <summary>Its middle on the canvas.</summary>
    public required Vector2 At { get; init; }

    public required float Size { get; init; }

    public required Picture Icon { get; init; }

    /// <summary>The names of its key and of its pad button.</summary>
    public required string Key { get; init; }

    public required string Pad { get; init; }

    /// <summary>Builds the button with its ring, icon and key, and nothing behind it. Needs no hero.</summary>
    public (Button Button, Image Icon) Build(Ui layer)
    {
        var button = new Button { Focusable = false, Opacity = RestingOpacity };
        var face = layer.In(layer.Node.PlaceAround(Action.ToString(), At, new Vector2(Size), button));
        face.Icon(button.Area.Grown(Size / 16), "hero/hud#button");
        var light = face.Icon(button.Area.Grown(Size / 12), "hero/hud#button-lit");
        button.Node.Add(new ButtonLight(button, light));
        var (share, tint) = Action == ControlAction.Attack ? (WeaponShare, Colour.White) : (IconShare, Palette.Text);
        var icon = face.Icon(Box.Around(new Vector2(0, -1), new Vector2(Size * share)), Icon, tint);

        var capWidth = CapPadding + (LetterWidth * Math.Max(Key.Length, Pad.Length));
        face.KeyCap(Box.Around(new Vector2(0, (Size / 2) + 2), new Vector2(capWidth, CapHeight)), Key, Pad);
        return (button, icon);
    }
}
