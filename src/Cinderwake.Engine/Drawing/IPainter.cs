namespace Cinderwake.Engine;

/// <summary>How a picture is laid on.</summary>
/// <param name="Tint">Multiplies the picture.</param>
/// <param name="Additive">Adds light instead of covering.</param>
/// <param name="Wash">The colour that the picture is washed toward, as far as its opacity goes: white for a flash, fog to set it back.</param>
public readonly record struct Brush(Colour Tint, bool Additive = false, Colour Wash = default)
{
    public static Brush Plain => new(Colour.White);
}

/// <param name="Size">The font's height in canvas pixels.</param>
/// <param name="Outline">A dark edge, for text that stands over the world.</param>
public readonly record struct TextStyle(float Size, Colour Colour, bool Bold = false, bool Outline = false);

public interface ITextMetrics
{
    /// <summary>The width of one line in canvas pixels.</summary>
    float Measure(ReadOnlySpan<char> text, in TextStyle style);
}

/// <summary>All that can be drawn. Everything is given on the canvas: 1280 × 720, y down, whatever the window's size.</summary>
public interface IPainter : ITextMetrics
{
    /// <summary>What the picture covers in its own pixels.</summary>
    Box Bounds(Picture picture);

    /// <param name="place">From the picture's own pixels to the canvas; it may mirror.</param>
    /// <param name="part">Draws only this much of the picture, in its own pixels.</param>
    void Draw(Picture picture, in Matrix3x2 place, in Brush brush, Box? part = null);

    /// <summary>A rectangle that fades from one colour at its top to another at its bottom.</summary>
    void Fill(in Box box, Colour top, Colour bottom);

    /// <summary>A triangle of either winding with a colour at each corner.</summary>
    void Triangle(Vector2 a, Vector2 b, Vector2 c, Colour atA, Colour atB, Colour atC, bool additive = false);

    /// <summary>A soft round light, brightest at its centre, added to what is there.</summary>
    void Light(Vector2 centre, Vector2 radius, Colour colour);

    /// <summary>One line of text from its top left corner. A line is about 1.36 times the style's size high.</summary>
    void Text(ReadOnlySpan<char> text, Vector2 at, in TextStyle style);

    /// <summary>Keeps what follows inside a box; none lifts the limit.</summary>
    void Clip(Box? box);
}
