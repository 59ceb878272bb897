/*
 * Draws its picture where the node stands at the view's progress between ticks, tinted and washed
 * by a brush, and draws nothing while no picture is set.
 */
namespace Cinderwake.Engine;

/// <summary>One picture standing at its node.</summary>
public sealed class Sprite : Visual
{
    public Picture? Picture { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    public bool Additive { get; set; }

    /// <summary>See <see cref="Brush.Wash"/>.</summary>
    public Colour Wash { get; set; }

    public override void Paint(IPainter painter, in View view)
    {
        if (Picture is not null) painter.Draw(Picture, view.Place(Node), new Brush(Tint, Additive, Wash));
    }
}
