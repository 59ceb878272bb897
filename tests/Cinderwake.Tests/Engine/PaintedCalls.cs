/*
 * Turns each drawing call into one line of text, so that tests can compare two paintings as lists,
 * order included. Bounds and Measure only answer and leave no line.
 */
namespace Cinderwake.Tests;

/// <summary>A painter that writes each call down, and measures every letter as 10 pixels wide and every picture as 64 square.</summary>
internal sealed class PaintedCalls : IPainter
{
    public List<string> Calls { get; } = [];

    public Box Bounds(Picture picture) => new(0, 0, 64, 64);

    /// <summary>
    /// The style has no say: "OK" is 20 wide at any size.
    /// </summary>
    public float Measure(ReadOnlySpan<char> text, in TextStyle style) => 10 * text.Length;

    public void Draw(Picture picture, in Matrix3x2 place, in Brush brush, Box? part = null) => Calls.Add($"draw {picture} {place} {brush} {part}");

    public void Fill(in Box box, Colour top, Colour bottom) => Calls.Add($"fill {box} {top} {bottom}");

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Colour atA, Colour atB, Colour atC, bool additive = false) =>
        Calls.Add($"triangle {a} {b} {c} {atA} {atB} {atC} {additive}");

    public void Light(Vector2 centre, Vector2 radius, Colour colour) => Calls.Add($"light {centre} {radius} {colour}");

    /// <summary>
    /// The letters are copied into the line, so it outlives the caller's span.
    /// </summary>
    public void Text(ReadOnlySpan<char> text, Vector2 at, in TextStyle style) => Calls.Add($"text {text} {at} {style}");

    public void Clip(Box? box) => Calls.Add($"clip {box}");
}
