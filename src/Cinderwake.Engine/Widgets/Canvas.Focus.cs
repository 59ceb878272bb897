namespace Cinderwake.Engine;

// The focus. It exists only inside a modal panel, and finds its way between buttons by where they stand.
public sealed partial class Canvas
{
    private const float FirstRepeat = 0.38f, NextRepeat = 0.09f;

    /// <summary>How much more a step aside counts than a step ahead, in choosing the next button.</summary>
    private const float SidewaysCost = 4;

    /// <summary>What it counts, in pixels, that a button is not in line with the focused one at all.</summary>
    private const float OutOfLineCost = 60;

    /// <summary>Only breaks ties between buttons that are in line.</summary>
    private const float OffCentreCost = 0.1f;

    private double repeatAt = double.MaxValue;

    /// <summary>The button that had the focus when it went over the fence, to which a step back off the fence returns.</summary>
    private Button? beforeFence;

    public Button? Focus { get; private set; }

    internal void MoveFocus(Button button)
    {
        FindModal();
        MoveFocus(button, scroll: true);
    }

    /// <summary>Takes the focus one step down, as a press of down would: from a tab into its page.</summary>
    public void StepDown()
    {
        if (Focus is not { } from) return;
        var next = Neighbour(from, new Vector2(0, 1), null);
        if (next is { Fenced: false } && from.Fenced && beforeFence is { } back && CanFocus(back)) next = back;
        MoveFocusAloud(next, scroll: true);
    }

    private bool CanFocus(Button button) => Modal is not null && button.Focusable && CanReach(button);

    private bool MoveFocus(Button? button, bool scroll)
    {
        if (button is null || button == Focus || !CanFocus(button)) return false;
        if (button.Fenced && Focus is { Fenced: false }) beforeFence = Focus;
        Focus = button;
        if (scroll) button.List?.BringIntoView(button);
        button.GainFocus();
        return true;
    }

    private void MoveFocusAloud(Button? button, bool scroll)
    {
        if (MoveFocus(button, scroll)) Play(FocusSound);
    }

    private void EnterModal()
    {
        Focus = beforeFence = null;
        repeatAt = double.MaxValue;
        if (!MoveFocus(Modal?.LastFocus, scroll: true)) MoveFocus(Modal?.FirstFocus, scroll: true);
    }

    /// <summary>When the focused button goes away, the nearest one takes over.</summary>
    private void KeepFocus()
    {
        if (Modal is null || (Focus is not null && CanFocus(Focus))) return;
        var (lost, best, least) = (Focus, default(Button), float.MaxValue);
        foreach (var control in controls)
        {
            if (control is not Button button || !CanFocus(button)) continue;
            var distance = lost is null ? 0 : Vector2.Distance(lost.Bounds.Centre, button.Bounds.Centre);
            if (distance < least) (best, least) = (button, distance);
        }

        Focus = null;
        MoveFocus(best, scroll: true);
    }

    private void SteerFocus()
    {
        if (Focus is null) return;
        // A fresh press goes its own way even while the last key is still down, as quick fingers roll from one to the next.
        var (across, up) = Input.DirectionPressed ? Input.FreshDirection : (Input.Horizontal, Input.Vertical);
        var direction = up != 0 ? new Vector2(0, -up) : new Vector2(across, 0);
        if (direction == Vector2.Zero || !(Input.DirectionPressed || Clock.RealTime >= repeatAt)) return;
        repeatAt = Clock.RealTime + (Input.DirectionPressed ? FirstRepeat : NextRepeat);

        // A list is walked to its end, through what is scrolled out of sight, before the focus leaves it.
        var next = (Focus.List is { } list ? Neighbour(Focus, direction, list) : null) ?? Neighbour(Focus, direction, null);
        if (next is { Fenced: true } && !Focus.Fenced && (!Input.DirectionPressed || direction.Y == 0)) return;
        if (next is { Fenced: true } && !Focus.Fenced) next = ChosenBeyondFence() ?? next;
        else if (next is { Fenced: false } && Focus.Fenced && beforeFence is { } back && CanFocus(back)) next = back;
        MoveFocusAloud(next, scroll: true);
    }

    /// <summary>
    /// A step over the fence, onto the tabs, always lands on the open tab, so that the tab that is lit and the page that is
    /// shown never disagree. Only an upward or downward press crosses it: a step aside from a page's last column stays put.
    /// </summary>
    private Button? ChosenBeyondFence()
    {
        foreach (var control in controls)
        {
            if (control is Button { Fenced: true, Chosen: true } button && CanFocus(button)) return button;
        }

        return null;
    }

    private Button? Neighbour(Button from, Vector2 direction, ScrollList? within)
    {
        var (origin, best, least) = (from.Bounds, default(Button), float.MaxValue);
        foreach (var control in controls)
        {
            if (control is not Button button || !CanFocus(button)) continue;
            if (within is null ? !button.IsUnder(button.Bounds.Centre) : button.List != within) continue;
            var cost = Cost(origin, button.Bounds, direction);
            if (cost < least) (best, least) = (button, cost);
        }

        return best;
    }

    private static float Cost(in Box from, in Box to, Vector2 direction)
    {
        var along = Vector2.Abs(direction);
        var across = Vector2.One - along;
        var offset = to.Centre - from.Centre;
        if (Vector2.Dot(offset, direction) <= Vector2.Dot(Vector2.Max(from.Size, to.Size), along) / 2) return float.MaxValue;
        var gap = Vector2.Abs(offset) - ((from.Size + to.Size) / 2);
        var aside = Vector2.Dot(gap, across);
        var offCentre = Vector2.Dot(Vector2.Abs(offset), across);
        return Vector2.Dot(gap, along) + (aside < 0 ? 0 : OutOfLineCost + (SidewaysCost * aside)) + (offCentre * OffCentreCost);
    }
}
