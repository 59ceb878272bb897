/*
 * Lays a modal panel over the screen with a small dialog, a movable copy of each on-screen button,
 * and a carrier for moving copies by keys. Build hands the copies to CanvScript, whose methods
 * save, cancel, reset and drag them. Clicking a copy passes it to the carrier; dragging one goes
 * straight to the script.
 */
namespace Cinderwake.Content;

/// <summary>The panel on which the player moves copies of the on-screen buttons.</summary>
internal static class LayoutEditor
{
    /// <summary>Returns its node, hidden.</summary>
    public static Node Build(Ui overlay)
    {
        var canvas = overlay.Kit.Get<CanvScript>();
        var modal = overlay.Modal("layout-editor");
        modal.Panel.Colour = Colour.Hex("0d1020");
        modal.Panel.Bottom = Colour.Hex("1f2542");
        AddWindow(modal, canvas);
        var copies = modal.Group("copies", Ui.Screen);
        // Added after the copies, so that its cover lies in front of them.
        var carrier = AddCarrier(modal);
        var layout = ControlLayout.Of(overlay.Kit.Content);
        // Copies enter each list in the layout's own order, buttons and skills apart, so a copy's
        // index matches its place in the layout.
        canvas.HeroControlButtonsPosition.AddRange(layout.Buttons.Select(place => AddCopy(copies, place, carrier, canvas)));
        canvas.HeroControlButtonPositionSkill.AddRange(layout.Skills.Select(place => AddCopy(copies, place, carrier, canvas)));
        return modal.Node;
    }

    private static void AddWindow(Ui modal, CanvScript canvas)
    {
        var window = modal.Dialog("settings-layout", 640, 250);
        window.Text(new Box(40, 90, 560, 56), "layout-about", align: Align.Centre);
        // Set before the cancel button is made, because that button takes the delegate as it
        // stands then. The back key and the button thus both cancel before closing.
        modal.Panel.Back = () => CloseAfter(canvas.BUTTON_POSITION_CANCEL);
        window.Button(new Box(46, 168, 172, Ui.ButtonHeight), "layout-save", () => CloseAfter(canvas.BUTTON_POSITION_SAVE));
        // Reset is not wrapped in CloseAfter, so the panel stays open and the player still chooses
        // between saving and cancelling.
        window.Button(new Box(234, 168, 172, Ui.ButtonHeight), "layout-reset", canvas.BUTTON_POSITION_RESET);
        window.Button(new Box(422, 168, 172, Ui.ButtonHeight), "ui-cancel", modal.Panel.Back);

        void CloseAfter(Action act)
        {
            act();
            modal.Node.Active = false;
        }
    }

    /// <summary>An unseen modal panel, so that the direction keys move the copy and not the focus.</summary>
    private static ButtonCarrier AddCarrier(Ui modal)
    {
        var cover = modal.Group("carrier", Ui.Screen);
        var carrier = cover.Node.Add(new ButtonCarrier());
        cover.Panel.Modal = true;
        cover.Panel.Back = carrier.PutDown;
        // Spans the screen, so a click anywhere or a confirm key puts the copy down, as the back
        // key does.
        var anywhere = cover.Node.Place("put-down", Ui.Screen, new Button { Focusable = false, Shortcuts = [.. Canvas.ConfirmKeys] });
        anywhere.Clicked += carrier.PutDown;
        cover.Node.Active = false;
        return carrier;
    }

    private static Node AddCopy(Ui copies, ControlPlace place, ButtonCarrier carrier, CanvScript canvas)
    {
        var copy = place.Build(copies).Button;
        copy.Focusable = true;
        copy.Opacity = 1;
        copy.FocusSkin = copies.Skin("slot-focus", 12);
        copy.ChosenSkin = copies.Skin("button-focus", 16);
        copy.Dragged += () => canvas.DRAG_BUTTON(copy.Node);
        copy.Clicked += () => carrier.PickUp(copy);
        return copy.Node;
    }
}
