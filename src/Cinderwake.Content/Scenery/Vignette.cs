/*
 * Draws a ring of triangle pairs around the canvas centre, clear at its inner edge and dark at its
 * outer one.
 */
namespace Cinderwake.Content;

/// <summary>Darkens the rim of the view. The middle is left undrawn, which saves half a screen of blending.</summary>
internal sealed class Vignette(Colour colour) : Visual
{
    private const int Sides = 20;
    /// <summary>
    /// In half canvases, so the ring is stretched to the canvas's shape. Corners lie at about 1.41,
    /// and even the middle of a 20-sided ring's outer edge reaches 1.48.
    /// </summary>
    private const float ClearRadius = 0.85f, DarkRadius = 1.5f, Darkness = 0.7f;

    public override void Paint(IPainter painter, in View view)
    {
        var half = view.Canvas / 2;
        var (clear, dark) = (colour.Faded(0), colour.Faded(Darkness));
        for (var side = 0; side < Sides; side++)
        {
            var (from, to) = (Spoke(side) * half, Spoke(side + 1) * half);
            painter.Triangle(half + (from * ClearRadius), half + (from * DarkRadius), half + (to * DarkRadius), clear, dark, dark);
            painter.Triangle(half + (from * ClearRadius), half + (to * DarkRadius), half + (to * ClearRadius), clear, dark, clear);
        }
    }

    private static Vector2 Spoke(int side) => new(MathF.Cos(side * MathF.Tau / Sides), MathF.Sin(side * MathF.Tau / Sides));
}
