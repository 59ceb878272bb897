namespace Cinderwake.Desktop;

/// <summary>The plain look of what the window itself shows over the game: dark plates with a brass edge.</summary>
internal static class Plates
{
    public static readonly Colour Brass = Colour.Hex("c9a24e"), Parchment = Colour.Hex("e9e2d0");

    private static readonly Colour Top = Colour.Hex("1d2030"), Bottom = Colour.Hex("0d0e16");

    public static void Plate(this IPainter painter, Box box, Colour edge)
    {
        painter.Fill(box.Grown(4), Colour.Black.Faded(0.5f), Colour.Black.Faded(0.5f));
        painter.Fill(box.Grown(1), edge, Colour.Lerp(edge, Colour.Black, 0.4f));
        painter.Fill(box, Top, Bottom);
    }

    /// <summary>One line in the middle of the screen's width.</summary>
    public static void CentredText(this IPainter painter, string text, float top, in TextStyle style) =>
        painter.Text(text, new Vector2((View.Screen.X - painter.Measure(text, style)) / 2, top), style);
}
