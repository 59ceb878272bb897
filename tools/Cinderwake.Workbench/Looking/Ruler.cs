/*
 * Stands in for a real painter to find how much room a drawing needs: each drawing call only
 * widens Extent, while questions about pictures and text go to the real painter.
 */
namespace Cinderwake.Workbench;

/// <summary>A painter that draws nothing and measures what would have been covered.</summary>
public sealed class Ruler(IPainter real) : IPainter
{
    public Box Extent { get; set; }

    public Box Bounds(Picture picture) => real.Bounds(picture);

    public float Measure(ReadOnlySpan<char> text, in TextStyle style) => real.Measure(text, style);

    public void Draw(Picture picture, in Matrix3x2 place, in Brush brush, Box? part = null)
    {
        var box = part ?? Bounds(picture);
        // A turned picture can reach furthest with any of its corners, so all four are
        // transformed.
        foreach (var corner in new[] { box.Min, box.Max, box.Min with { X = box.Max.X }, box.Max with { X = box.Min.X } })
            Cover(Vector2.Transform(corner, place));
    }

    public void Fill(in Box box, Colour top, Colour bottom) => Extent = Extent.Union(box);

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Colour atA, Colour atB, Colour atC, bool additive = false)
    {
        Cover(a);
        Cover(b);
        Cover(c);
    }

    public void Light(Vector2 centre, Vector2 radius, Colour colour) => Extent = Extent.Union(Box.Around(centre, radius * 2));

    /// <summary>
    /// Only the starting point counts, not the width of the text; a caller that needs the width has
    /// to ask Measure.
    /// </summary>
    public void Text(ReadOnlySpan<char> text, Vector2 at, in TextStyle style) => Cover(at);

    /// <summary>
    /// Clipping is ignored, so the extent includes what a clip would have hidden.
    /// </summary>
    public void Clip(Box? box) { }

    private void Cover(Vector2 point) => Extent = Extent.Union(new Box(point, point));
}
