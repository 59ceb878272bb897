namespace Cinderwake.Engine;

/// <summary>The crescent that a blade leaves in the air.</summary>
internal static class Smear
{
    public const int Samples = 22;

    /// <param name="roots">Where the blade's inner end was on the canvas, from the oldest moment to the newest.</param>
    /// <param name="tips">The same for its point.</param>
    /// <param name="edge">Half the width of the bright line along the point's path.</param>
    public static void Draw(IPainter painter, ReadOnlySpan<Vector2> roots, ReadOnlySpan<Vector2> tips, Colour colour, float edge)
    {
        var bright = Colour.Lerp(colour, Colour.White with { A = colour.A }, 0.6f);
        var side = Vector2.Zero;
        for (var i = 1; i < tips.Length; i++)
        {
            var (older, newer) = ((i - 1f) / (tips.Length - 1), (float)i / (tips.Length - 1));
            var (a, b) = (tips[i - 1], tips[i]);
            if (Vector2.DistanceSquared(a, b) < 0.01f) continue;
            var sideBefore = side;
            side = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X)) * edge * newer;
            Band((roots[i - 1] - a) * older, (roots[i] - b) * newer, colour.Faded(0.85f));
            Band(sideBefore, side, bright);
            Band(-sideBefore, -side, bright);

            // A band fades to nothing away from the path, which also keeps its edge smooth.
            void Band(Vector2 fromA, Vector2 fromB, Colour full)
            {
                var clear = full.Faded(0);
                painter.Triangle(a, b, b + fromB, full.Faded(older), full.Faded(newer), clear, additive: true);
                painter.Triangle(a, b + fromB, a + fromA, full.Faded(older), clear, clear, additive: true);
            }
        }
    }
}
