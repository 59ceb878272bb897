namespace Cinderwake.Engine;

/// <summary>A bar that shows a value against its maximum. The two may be written in either order.</summary>
public sealed class Slider : Widget
{
    private const float SheenHeight = 0.4f;
    private static readonly Colour Shade = new(0.62f, 0.62f, 0.68f), Sheen = new(1, 1, 1, 0.22f);

    public float Value { get; set; }

    public float Max { get; set; } = 1;

    public float Share => Max > 0 ? Math.Clamp(Value / Max, 0, 1) : 0;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The colour behind the bar.</summary>
    public Colour Track { get; set; } = new(0.04f, 0.04f, 0.06f, 0.9f);

    /// <summary>A thin line around the track.</summary>
    public Colour Edge { get; set; } = Colour.Clear;

    protected override void Draw(IPainter painter, in Matrix3x2 place, float opacity)
    {
        painter.Fill(Area, place, Track.Faded(opacity), Track.Faded(opacity));
        painter.Edge(Area, place, Edge.Faded(opacity), 1);
        var inside = Area.Grown(Edge.A > 0 ? -2 : 0);
        var bar = new Box(inside.Min.X, inside.Min.Y, inside.Width * Share, inside.Height);
        var colour = Colour.Faded(opacity);
        painter.Fill(bar, place, colour, colour * Shade);
        painter.Fill(new Box(bar.Min.X, bar.Min.Y, bar.Width, bar.Height * SheenHeight), place, Sheen.Faded(colour.A), Sheen.Faded(0));
    }
}
