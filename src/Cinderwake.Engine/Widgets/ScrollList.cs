namespace Cinderwake.Engine;

/// <summary>A window on the widgets under <see cref="Content"/>. It scrolls by wheel, by drag and after the focus.</summary>
public sealed class ScrollList : Control
{
    /// <summary>How far outside the window its widgets are still drawn, so that a glow is not cut off.</summary>
    internal const float Overhang = 5;

    private const float BarWidth = 4, BarGap = 8, EaseRate = 18;
    private float wanted;

    /// <summary>The node that moves. Its children are the rows or cells.</summary>
    public Node Content => field ??= Node.AddChild("content");

    /// <summary>When set, the active children are laid out in rows of cells of this size, closing over the hidden ones.</summary>
    public Vector2? Cell { get; set; }

    public Vector2 Gap { get; set; }

    public Colour BarColour { get; set; } = Colour.White;

    /// <summary>How far the content has moved up, in pixels.</summary>
    public float Offset => -Content.LocalPosition.Y;

    /// <summary>How far it can move.</summary>
    public float Range { get; private set; }

    public void ScrollBy(float pixels) => wanted = Math.Clamp(wanted + pixels, 0, Range);

    /// <summary>Scrolls just far enough to show the whole of a widget.</summary>
    public void BringIntoView(Widget widget)
    {
        Arrange();
        var (window, item) = (Bounds, widget.Bounds.Shifted(new Vector2(0, Offset - wanted)));
        if (item.Min.Y < window.Min.Y) ScrollBy(item.Min.Y - window.Min.Y);
        else if (item.Max.Y > window.Max.Y) ScrollBy(item.Max.Y - window.Max.Y);
    }

    protected override void OnCreate() => _ = Content;

    protected override void OnFirstFrame() => Arrange();

    protected internal override void OnLateFrame()
    {
        Arrange();
        ScrollBy(0);
        var offset = MathF.Abs(wanted - Offset) < 0.5f ? wanted : float.Lerp(Offset, wanted, MathF.Min(1, Clock.RealDelta * EaseRate));
        Content.LocalPosition = new Vector3(0, -offset, 0);
    }

    protected override void Draw(IPainter painter, in Matrix3x2 place, float opacity)
    {
        if (Range <= 0) return;
        var (x, share) = (Area.Max.X + BarGap, Area.Height / (Area.Height + Range));
        var (track, thumb) = (BarColour.Faded(opacity * 0.2f), BarColour.Faded(opacity));
        painter.Fill(new Box(x, Area.Min.Y, BarWidth, Area.Height), place, track, track);
        painter.Fill(new Box(x, Area.Min.Y + (Offset * share), BarWidth, Area.Height * share), place, thumb, thumb);
    }

    private void Arrange()
    {
        var (count, bottom) = (0, 0f);
        foreach (var child in Content.Children)
        {
            if (!child.Active) continue;
            if (Cell is { } cell) child.LocalPosition = CellAt(count++, cell).WithZ();
            bottom = MathF.Max(bottom, child.LocalPosition.Y + (Cell?.Y ?? child.Find<Widget>()?.Area.Max.Y ?? 0));
        }

        Range = MathF.Max(0, bottom - Area.Max.Y);
    }

    private Vector2 CellAt(int index, Vector2 cell)
    {
        var (row, column) = Math.DivRem(index, Math.Max(1, (int)((Area.Width + Gap.X) / (cell.X + Gap.X))));
        return Area.Min + (new Vector2(column, row) * (cell + Gap));
    }
}
