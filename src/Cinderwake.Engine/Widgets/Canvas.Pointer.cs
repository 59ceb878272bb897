/*
 * Routes a frame's pointer input to buttons and scroll lists, after OnEarlyFrame has settled the
 * modal panel and the focus. Grab records what a press holds in heldButton and heldList, Drag
 * moves one of them, and the end of the hold clears both. A held button is let go only through
 * LetGo, which pairs its press with a release.
 */
namespace Cinderwake.Engine;

// Hovering, pressing, dragging and scrolling.
public sealed partial class Canvas
{
    private const float PixelsPerNotch = 64, DragSlack = 10;
    private Vector2 lastPointer, pressedAt;
    private Button? heldButton;
    private ScrollList? heldList;

    /// <summary>A button that lasts while held, let go because a panel shut it out, while the pointer still holds it.</summary>
    private Button? shutOutButton;

    private void RoutePointer()
    {
        var moved = Input.Pointer - lastPointer;
        lastPointer = Input.Pointer;
        if (Input.Wheel != 0) UnderPointer<ScrollList>()?.ScrollBy(-Input.Wheel * PixelsPerNotch);
        if (Input.Pressed(Key.Pointer)) Grab();
        else if (moved != Vector2.Zero && Input.Held(Key.Pointer)) Drag(moved);
        else if (moved != Vector2.Zero && UnderPointer<Button>() is { } hovered) MoveFocusAloud(hovered, scroll: false);

        if (heldButton is { } shut && !CanReach(shut))
        {
            LetGo(click: false);
            if (shut.LastsWhileHeld) shutOutButton = shut;
        }

        if (Input.Held(Key.Pointer))
        {
            TakeHoldAgain();
            return;
        }

        (heldList, shutOutButton) = (null, null);
        // A click needs the pointer still over the button.
        if (heldButton is not null) LetGo(heldButton.IsUnder(Input.Pointer));
    }

    private void Grab()
    {
        LetGo(click: false);
        pressedAt = Input.Pointer;
        heldList = UnderPointer<ScrollList>();
        // The list is already held here, so a drag from empty space or a dimmed button still
        // scrolls.
        if (UnderPointer<Button>() is not { Interactable: true } button) return;
        Input.Consume(Key.Pointer);
        heldButton = button;
        MoveFocus(button, scroll: false);
        button.Press();
    }

    // As a key still held when a panel goes acts again, so does such a button still held under the pointer.
    private void TakeHoldAgain()
    {
        if (shutOutButton is not { } button || !CanReach(button) || !button.IsUnder(Input.Pointer)) return;
        (shutOutButton, heldButton) = (null, button);
        button.Press();
    }

    private void Drag(Vector2 moved)
    {
        // Pressed at y 100, a button in a scrollable list is let go unclicked at 111, and the list
        // scrolls from that move on.
        if (heldList is { Range: > 0 } && MathF.Abs(Input.Pointer.Y - pressedAt.Y) > DragSlack) LetGo(click: false);
        if (heldButton is not null) heldButton.Drag();
        else heldList?.ScrollBy(-moved.Y);
    }

    private void LetGo(bool click)
    {
        if (heldButton is not { } button) return;
        // Cleared before Release runs its handlers, so that one press is not released twice.
        heldButton = null;
        if (click && button.Focusable) Play(ClickSound);
        button.Release(click);
    }

    private T? UnderPointer<T>() where T : Control
    {
        // Controls run from back to front, so the search from the end finds the topmost of its
        // type.
        for (var i = controls.Count - 1; i >= 0; i--)
        {
            if (controls[i] is T control && control.IsUnder(Input.Pointer) && IsOpen(control)) return control;
        }

        return null;
    }
}
