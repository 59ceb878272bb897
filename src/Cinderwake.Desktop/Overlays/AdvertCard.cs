/*
 * Paints the card over a darkened screen while the advertising says it is showing, and closes the
 * advertising on the player's answer. It keeps no state of its own about being open: IsShowing
 * asks the advertising each time.
 */
namespace Cinderwake.Desktop;

/// <summary>The local card that stands in for an advertisement.</summary>
public sealed class AdvertCard(ContentLibrary content, Store store, Advertising advertising)
{
    /// <summary>
    /// Left, top, width and height: both boxes centre on x = 640, and the button ends at 462 + 48 =
    /// 510, 30 above the card's lower edge at 540.
    /// </summary>
    private static readonly Box Card = new(360, 180, 560, 360), CloseButton = new(540, 462, 200, 48);

    private readonly Picture emblem = content.Pictures[Display.Emblem];
    private readonly Phrase heading = content.Texts["advert-heading"], body = content.Texts["advert-body"];
    private readonly Phrase close = content.Texts["advert-close"];

    public bool IsShowing => advertising.IsShowing;

    public void Answer(Input input)
    {
        // A pointer press counts only on the button, the keys wherever the pointer is.
        var clicked = input.Pressed(Key.Pointer) && CloseButton.Contains(input.Pointer);
        if (clicked || input.Pressed(Key.Enter, Key.Space, Key.Escape, Key.PadSouth, Key.PadEast, Key.PadStart)) advertising.Close();
    }

    public void Paint(IPainter painter)
    {
        if (!IsShowing) return;
        var shade = Colour.Black.Faded(0.75f);
        painter.Fill(new Box(Vector2.Zero, View.Screen), shade, shade);
        painter.Plate(Card, Plates.Brass);
        painter.Draw(emblem, Matrix3x2.CreateTranslation(Card.Centre.X, Card.Min.Y + 94), Brush.Plain);
        painter.CentredText(heading.In(store), Card.Min.Y + 172, new TextStyle(28, Plates.Brass, Bold: true));
        painter.CentredText(body.In(store), Card.Min.Y + 220, new TextStyle(18, Plates.Parchment));
        painter.Plate(CloseButton, Plates.Parchment);
        painter.CentredText(close.In(store), CloseButton.Min.Y + 10, new TextStyle(20, Plates.Parchment, Bold: true));
    }
}
