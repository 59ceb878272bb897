namespace Cinderwake.Engine;

/// <summary>
/// A piece of the interface. Its node's position is in canvas pixels, y down; on any layer but the interface's own it stands in the
/// world instead, 16 of its pixels to the unit. It keeps its state while hidden, and needs no display.
/// </summary>
public abstract class Widget : Visual
{
    protected Widget() => Layer = Layer.Interface;

    /// <summary>What it covers, in pixels from its node.</summary>
    public Box Area { get; set; }

    /// <summary>Fades this widget and every widget below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>What it covers on the canvas.</summary>
    public Box Bounds
    {
        get
        {
            var matrix = Node.Matrix;
            var (a, b) = (Vector2.Transform(Area.Min, matrix), Vector2.Transform(Area.Max, matrix));
            return new Box(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>Live, and not on its way out.</summary>
    public bool IsShown => IsLive && !Leaving && (Owner?.IsShown ?? true);

    /// <summary>The nearest widget above, while live.</summary>
    internal Widget? Owner { get; private set; }

    /// <summary>The list that scrolls this widget, while live.</summary>
    internal ScrollList? List { get; private set; }

    /// <summary>Set by a <see cref="Reveal"/> that is off.</summary>
    internal bool Leaving { get; set; }

    private protected virtual float OwnOpacity => Opacity;

    private float DrawnOpacity => OwnOpacity * (Owner?.DrawnOpacity ?? 1);

    /// <summary>It is the other widget, or is live and below it.</summary>
    public bool IsWithin(Widget other) => this == other || (Owner?.IsWithin(other) ?? false);

    public sealed override void Paint(IPainter painter, in View view)
    {
        var opacity = DrawnOpacity;
        if (opacity <= 0) return;
        var window = List?.Bounds.Grown(ScrollList.Overhang);
        if (window is { } seen)
        {
            if (!seen.Overlaps(Bounds)) return;
            painter.Clip(seen);
        }

        Draw(painter, Layer == Layer.Interface ? Node.Matrix : view.Place(Node), opacity);
        if (window is not null) painter.Clip(null);
    }

    /// <param name="place">From the widget's own pixels to the canvas.</param>
    protected abstract void Draw(IPainter painter, in Matrix3x2 place, float opacity);

    protected override void OnEnabled()
    {
        Owner = Node.Parent?.FindAbove<Widget>();
        List = Node.Parent?.FindAbove<ScrollList>();
    }

    internal bool IsUnder(Vector2 point) => Bounds.Contains(point) && (List?.Bounds.Contains(point) ?? true);
}

/// <summary>A widget that the <see cref="Canvas"/> above it hands input to.</summary>
public abstract class Control : Widget
{
    private protected Canvas? Canvas { get; private set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Canvas = Node.FindAbove<Canvas>();
        Canvas?.ControlsChanged();
    }

    protected override void OnDisabled() => Canvas?.ControlsChanged();
}
