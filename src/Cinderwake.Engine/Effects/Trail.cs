/*
 * Records the node's position in a ring of points on late frames in which time advances, then
 * paints a ribbon from the node's drawn place back through them. Enabling restarts the count,
 * which empties the ring without clearing it. Keep must run before Reset, which puts back the
 * settings that Keep stored.
 */
namespace Cinderwake.Engine;

/// <summary>A tapering ribbon along the way that its node has just come.</summary>
public sealed class Trail : Effect
{
    private Vector2[] points = [];
    private int count;
    private (float Width, float Length, Colour[] Colours, bool Additive) built;

    public float Width { get; set; } = 1;

    /// <summary>How many seconds of the way it covers.</summary>
    public float Length { get; set; } = 0.2f;

    /// <summary>From the head to the tail.</summary>
    public Colour[] Colours { get; set; } = [Colour.White, Colour.White.Faded(0)];

    public bool Additive { get; set; } = true;

    public override void Keep()
    {
        base.Keep();
        built = (Width, Length, Colours, Additive);
    }

    public override void Reset()
    {
        base.Reset();
        (Width, Length, Colours, Additive) = built;
        // Length alone does not resize a ring in use; dropping it here lets the next late frame
        // allocate one that fits.
        if (points.Length != Points) points = [];
    }

    public override void Paint(IPainter painter, in View view)
    {
        // Zero while the ring is unallocated, so the loop never takes a remainder by zero.
        var known = Math.Min(count, points.Length);
        var from = view.ToCanvas(Node.DrawnMatrix(view.Progress).Translation);
        var (fromSide, fromColour) = (default(Vector2?), Colours[0]);
        for (var back = 1; back < known; back++)
        {
            // The newest point, back 0, is passed over because the drawn node stands in for it.
            // With count 10 and 6 points, back 1 reads index 8 % 6 = 2.
            var to = view.ToCanvas(points[(count - 1 - back) % points.Length]);
            // Points that coincide have no direction, and normalizing a zero vector would give
            // NaN.
            if (Vector2.DistanceSquared(from, to) < 0.01f) continue;
            var share = back / (known - 1f);
            var across = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * (Width * view.Zoom / 2);
            var (toSide, toColour) = (across * (1 - share), Along(Colours, share));
            // The first stretch starts at its own full width; later ones start from the previous
            // end, so the ribbon has no gaps.
            PaintHalf(painter, from, fromSide ?? across, fromColour, to, toSide, toColour);
            PaintHalf(painter, from, -(fromSide ?? across), fromColour, to, -toSide, toColour);
            (from, fromSide, fromColour) = (to, toSide, toColour);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        count = 0;
    }

    protected internal override void OnLateFrame()
    {
        if (Delta <= 0 || Age < 0) return;
        if (points.Length == 0) points = new Vector2[Points];
        // The count runs past the ring's length, so the remainder overwrites the oldest point.
        points[count++ % points.Length] = Node.Position.Flat();
    }

    private int Points => (int)(Length / Clock.TickLength) + 2;

    // Each half is bright along the middle of the ribbon and fades to its edge.
    private void PaintHalf(IPainter painter, Vector2 from, Vector2 fromSide, Colour atFrom, Vector2 to, Vector2 toSide, Colour atTo)
    {
        painter.Triangle(from, from + fromSide, to, atFrom, atFrom.Faded(0), atTo, Additive);
        painter.Triangle(from + fromSide, to + toSide, to, atFrom.Faded(0), atTo.Faded(0), atTo, Additive);
    }
}
