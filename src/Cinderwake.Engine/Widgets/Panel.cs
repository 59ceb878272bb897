namespace Cinderwake.Engine;

/// <summary>Holds other widgets, on a colour, a skin or nothing at all.</summary>
public sealed class Panel : Control
{
    public Colour Colour { get; set; } = Colour.Clear;

    /// <summary>The colour that it fades to at its bottom; none keeps it even.</summary>
    public Colour? Bottom { get; set; }

    public Skin? Skin { get; set; }

    /// <summary>The topmost modal panel has all the input: nothing outside it can be pressed, and it holds the focus.</summary>
    public bool Modal { get; set; }

    /// <summary>What a back key does while this is the topmost modal panel.</summary>
    public Action? Back { get; set; }

    /// <summary>What Escape and the pad's Start do while this is the topmost modal panel; without it, Escape goes back.</summary>
    public Action? Close { get; set; }

    /// <summary>Where the focus starts each time that a modal panel is shown; none is its first button.</summary>
    public Button? FirstFocus { get; set; }

    /// <summary>
    /// A modal panel that comes up by itself takes only the presses that begin once it stands fully in view, so that a jump or a
    /// swing meant for the hero does not dismiss it unread.
    /// </summary>
    public bool WaitsToBeSeen { get; set; }

    /// <summary>Where the focus was when another panel covered this one.</summary>
    internal Button? LastFocus { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LastFocus = null;
    }

    protected override void Draw(IPainter painter, in Matrix3x2 place, float opacity)
    {
        painter.Fill(Area, place, Colour.Faded(opacity), (Bottom ?? Colour).Faded(opacity));
        Skin?.Draw(painter, Area, place, Colour.White.Faded(opacity));
    }
}
