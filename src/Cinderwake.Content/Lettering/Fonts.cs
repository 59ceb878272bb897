/*
 * Sums each letter's advance, a share of the text's size, in the face that the style picks; a
 * letter that the face lacks adds nothing.
 */
namespace Cinderwake.Content;

/// <summary>The game's two faces of Open Sans.</summary>
public sealed class Fonts : ITextMetrics
{
    public Typeface Regular { get; } = new("Regular.ttf");

    public Typeface Bold { get; } = new("Bold.ttf");

    public Typeface Of(in TextStyle style) => style.Bold ? Bold : Regular;

    public float Measure(ReadOnlySpan<char> text, in TextStyle style)
    {
        var face = Of(style);
        var width = 0f;
        foreach (var letter in text) width += face.Advance(letter);
        return width * style.Size;
    }
}
