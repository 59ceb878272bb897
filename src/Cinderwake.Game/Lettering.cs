namespace Cinderwake.Game;

/// <summary>Bold, outlined text that stays legible over the world. Places are on the canvas, halfway up the letters.</summary>
internal static class Lettering
{
    /// <summary>From the top of a line to the middle of its letters, as a share of the size.</summary>
    private const float Middle = 0.68f;

    public static void Letter(this IPainter painter, string text, Vector2 leftEnd, float size, Colour colour) =>
        painter.Text(text, leftEnd - new Vector2(0, size * Middle), Style(size, colour));

    /// <returns>The width of the text.</returns>
    public static float LetterCentred(this IPainter painter, string text, Vector2 centre, float size, Colour colour)
    {
        var width = painter.Measure(text, Style(size, colour));
        painter.Letter(text, centre - new Vector2(width / 2, 0), size, colour);
        return width;
    }

    private static TextStyle Style(float size, Colour colour) => new(size, colour, Bold: true, Outline: true);
}
