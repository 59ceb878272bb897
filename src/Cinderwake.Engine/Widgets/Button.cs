namespace Cinderwake.Engine;

/// <summary>Something to press, by pointer or, while it has the focus, by key or pad. Its icon and caption are widgets below it.</summary>
public sealed class Button : Control
{
    private const float DimmedOpacity = 0.42f, PulseRate = 4, PulseDepth = 0.14f;
    private static readonly Colour Sunk = new(0.7f, 0.7f, 0.7f), PlainFocus = new(1, 0.82f, 0.45f);

    /// <summary>The button went down.</summary>
    public event Action? Pressed;

    /// <summary>Follows every press, wherever the pointer is by then and even if the button has been hidden.</summary>
    public event Action? Released;

    /// <summary>The press ended on the button.</summary>
    public event Action? Clicked;

    /// <summary>The pointer moved while holding the button.</summary>
    public event Action? Dragged;

    public event Action? Focused;

    /// <summary>A button that is not interactable is dimmed, and takes neither presses nor the focus.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False for the on-screen game buttons, which only the pointer presses, and silently.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>A held direction does not bring the focus here from a button without it: that takes a fresh press.</summary>
    public bool Fenced { get; set; }

    /// <summary>
    /// It acts for as long as it is held, as a direction does: a panel that shuts it out lets it go, and if the pointer still
    /// holds it once the panel has gone, it is pressed again.
    /// </summary>
    public bool LastsWhileHeld { get; set; }

    /// <summary>Keys that click the button wherever the focus is.</summary>
    public Key[] Shortcuts { get; set; } = [];

    /// <summary>Marks the open tab or the chosen option.</summary>
    public bool Chosen { get; set; }

    public Skin? Skin { get; set; }

    /// <summary>Drawn over the skin while <see cref="Chosen"/>.</summary>
    public Skin? ChosenSkin { get; set; }

    /// <summary>Drawn over the skin while the button has the focus or is held; without one a focused button gets a plain line.</summary>
    public Skin? FocusSkin { get; set; }

    public bool IsHeld { get; private set; }

    public bool HasFocus => Canvas?.Focus == this;

    private protected override float OwnOpacity => Interactable ? Opacity : Opacity * DimmedOpacity;

    /// <summary>Takes the focus, if the button is within the player's reach.</summary>
    public void TakeFocus() => Canvas?.MoveFocus(this);

    internal void Press()
    {
        IsHeld = true;
        Pressed?.Invoke();
    }

    internal void Release(bool click)
    {
        IsHeld = false;
        Released?.Invoke();
        if (click) Clicked?.Invoke();
    }

    internal void Drag() => Dragged?.Invoke();

    internal void GainFocus() => Focused?.Invoke();

    protected override void Draw(IPainter painter, in Matrix3x2 place, float opacity)
    {
        var tint = (IsHeld ? Sunk : Colour.White).Faded(opacity);
        Skin?.Draw(painter, Area, place, tint);
        if (Chosen) ChosenSkin?.Draw(painter, Area, place, tint);
        if (!HasFocus && !IsHeld) return;
        var pulse = 1 - (PulseDepth * (1 + (float)Math.Sin(Clock.RealTime * PulseRate)));
        if (FocusSkin is not null) FocusSkin.Draw(painter, Area, place, tint.Faded(pulse));
        else if (HasFocus) painter.Edge(Area.Grown(2), place, PlainFocus.Faded(opacity * pulse), 2);
    }
}
