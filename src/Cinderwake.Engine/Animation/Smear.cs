namespace Cinderwake.Engine;

/// <summary>The crescent that a blade leaves in the air.</summary>
internal static class Smear
{
    public const int Samples = 14;

    /// <param name="roots">Where the blade's inner end was on the canvas, from the oldest moment to the newest.</param>
    /// <param name="tips">The same for its point.</param>
    /// <param name="edge">Half the width of the bright line along the point's path.</param>
    public static void Draw(IPainter painter, ReadOnlySpan<Vector2> roots, ReadOnlySpan<Vector2> tips, Colour colour, float edge)
    {
        var bright = Colour.Lerp(colour, Colour.White with { A = colour.A }, 0.7f);
        var clear = colour.Faded(0);
        var side = Vector2.Zero;
        for (var i = 1; i < tips.Length; i++)
        {
            var (older, newer) = ((i - 1f) / (tips.Length - 1), (float)i / (tips.Length - 1));
            var (a, b) = (tips[i - 1], tips[i]);
            var (innerA, innerB) = (Vector2.Lerp(a, roots[i - 1], older * 0.9f), Vector2.Lerp(b, roots[i], newer * 0.9f));
            painter.Triangle(a, b, innerB, colour.Faded(older), colour.Faded(newer), clear, additive: true);
            painter.Triangle(a, innerB, innerA, colour.Faded(older), clear, clear, additive: true);

            if (Vector2.DistanceSquared(a, b) < 0.01f) continue;
            var sideBefore = side;
            side = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X)) * edge * newer;
            var (dim, lit) = (bright.Faded(older), bright.Faded(newer));
            painter.Triangle(a - sideBefore, a + sideBefore, b + side, dim, dim, lit, additive: true);
            painter.Triangle(a - sideBefore, b + side, b - side, dim, lit, lit, additive: true);
        }
    }
}
