namespace Cinderwake.Engine;

/// <summary>The root of a scene's widgets. It hands them their input before the rules look, and consumes what they use.</summary>
public sealed partial class Canvas : Component
{
    /// <summary>The live controls from the back to the front.</summary>
    private readonly List<Control> controls = [];
    private bool controlsStale = true;
    private double modalSince;

    public static ReadOnlySpan<Key> ConfirmKeys => [Key.Enter, Key.Space, Key.PadSouth];

    public static ReadOnlySpan<Key> BackKeys => [Key.Escape, Key.Backspace, Key.PadEast];

    public static ReadOnlySpan<Key> CloseKeys => [Key.Escape, Key.PadStart];

    /// <summary>Played on the audio source of the canvas's node.</summary>
    public SoundClip? ClickSound { get; set; }

    public SoundClip? FocusSound { get; set; }

    /// <summary>The topmost modal panel, if any.</summary>
    public Panel? Modal { get; private set; }

    /// <summary>The player could press the button now: it is shown and interactable, and no modal panel shuts it out.</summary>
    public bool CanReach(Button button) => button.Interactable && IsOpen(button);

    internal void ControlsChanged() => controlsStale = true;

    protected internal override void OnEarlyFrame()
    {
        FindModal();
        KeepFocus();
        RoutePointer();
        RouteKeys();

        // A click may have opened or closed a panel, whose focus should show in this very frame.
        FindModal();
        KeepFocus();
    }

    private bool IsOpen(Control control) => control.IsShown && (Modal is null || control.IsWithin(Modal));

    private void FindModal()
    {
        if (controlsStale)
        {
            controlsStale = false;
            controls.Clear();
            Collect(Node);
        }

        var top = (Panel?)controls.FindLast(static control => control is Panel { Modal: true, IsShown: true });
        if (top == Modal) return;
        if (Modal is { IsShown: true }) Modal.LastFocus = Focus;
        Modal = top;
        modalSince = Clock.RealTime;
        EnterModal();
    }

    private void Collect(Node node)
    {
        if (node.Find<Control>() is { IsLive: true } control) controls.Add(control);
        foreach (var child in node.Children)
        {
            if (child.Active) Collect(child);
        }
    }

    private void RouteKeys()
    {
        var modal = Modal;
        if (modal is null || !modal.WaitsToBeSeen || HasBeenSeen(modal))
        {
            var acted = true;
            if (modal?.Close is { } close && Take(CloseKeys)) close();
            else if (modal?.Back is { } back && Take(BackKeys)) back();
            else if (TakeShortcut() is { } button) Click(button);
            else if (Focus is { } focus && Take(ConfirmKeys)) Click(focus);
            else
            {
                acted = false;
                SteerFocus();
            }

            // An arrow pressed in the same tick as a back or a confirm, as in a stalled frame, steers in the next one.
            if (acted) Input.DeferDirections();
        }

        if (modal is not null) Input.Consume(ConfirmKeys);
    }

    /// <summary>It came up before this tick, and was drawn whole after the last one: a press in this tick began after it was seen.</summary>
    private bool HasBeenSeen(Panel modal) => Clock.RealTime > modalSince && modal.Opacity >= 1;

    private Button? TakeShortcut()
    {
        foreach (var control in controls)
        {
            if (control is Button button && Input.Pressed(button.Shortcuts) && CanReach(button) && Take(button.Shortcuts)) return button;
        }

        return null;
    }

    private bool Take(ReadOnlySpan<Key> keys)
    {
        var pressed = Input.Pressed(keys);
        Input.Consume(keys);
        return pressed;
    }

    private void Click(Button button)
    {
        if (!CanReach(button)) return;
        Play(ClickSound);
        button.Press();
        button.Release(click: true);
    }

    private void Play(SoundClip? clip) => Node.Find<AudioSource>()?.PlayOnce(clip);
}
