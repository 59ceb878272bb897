/*
 * Runs a small loop of its own, apart from the game's: read the devices, look for an answer,
 * paint. Paint measures the wrapped text first, sizes the card to it, and returns the button's
 * box, which Show keeps for testing the next frame's click. The words are looked up once, when the
 * window object is made, in the system's language.
 */
using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>A window that says why the game will not start, until the player closes it.</summary>
public sealed class RefusalWindow(ContentLibrary content, Refusal refusal)
{
    private const float Width = 760, Padding = 48, LineHeight = 1.4f;

    private static readonly TextStyle Heading = new(28, Plates.Brass, Bold: true), Detail = new(19, Plates.Parchment);
    private static readonly TextStyle Technical = new(14, Colour.Hex("9a968c")), ButtonText = new(20, Plates.Parchment, Bold: true);
    private static readonly Vector2 ButtonSize = new(200, 48);

    private readonly (string Heading, string Detail) words =
        refusal.In(content.Read<Dictionary<string, Refusal.Words>>("window/refusals.yaml"), Refusal.SystemLanguage);

    private readonly string close = content.Texts["advert-close"].In(Refusal.SystemLanguage);

    /// <summary>Shows the refusal, and returns when the player closes it by key, pad, pointer or the window's own button.</summary>
    public void Show()
    {
        using var display = new Display(content);
        var devices = new Devices();
        var reader = new WindowReader();
        // Input is read before the first painting, so the box starts empty; from then on it is
        // where the last frame put the button.
        var button = default(Box);
        while (!Raylib.WindowShouldClose())
        {
            var input = new Input();
            devices.Feed(input, reader.Read(input, display.Viewport));
            var clicked = input.Pressed(Key.Pointer) && button.Contains(input.Pointer);
            if (clicked || input.Pressed(Key.Enter, Key.Escape, Key.Space, Key.PadSouth, Key.PadEast, Key.PadStart)) return;
            display.Show(Colour.Black, painter => button = Paint(painter));
        }
    }

    /// <returns>Where the button stands.</returns>
    private Box Paint(IPainter painter)
    {
        var room = Width - (2 * Padding);
        var detail = Lines(painter, words.Detail, Detail, room);
        var technical = Lines(painter, refusal.Details, Technical, room);
        // The card grows with its text. Two detail lines and three technical ones take 53.2 +
        // 58.8, so the height is 352; the text ends 238 below the card's top, gap of 16 included,
        // and the button starts at 276. A change to the offsets below must keep to this sum.
        var height = 150 + (detail.Count * Detail.Size * LineHeight) + (technical.Count * Technical.Size * LineHeight) + 90;
        var card = new Box((View.Screen.X - Width) / 2, (View.Screen.Y - height) / 2, Width, height);
        painter.Plate(card, Plates.Brass);
        painter.CentredText(words.Heading, card.Min.Y + 40, Heading);
        var top = card.Min.Y + 110;
        foreach (var line in detail) top = Line(painter, line, top, Detail);
        top += 16;
        foreach (var line in technical) top = Line(painter, line, top, Technical);
        var button = new Box((View.Screen.X - ButtonSize.X) / 2, card.Max.Y - 76, ButtonSize.X, ButtonSize.Y);
        painter.Plate(button, Plates.Parchment);
        painter.CentredText(close, button.Min.Y + 12, ButtonText);
        return button;
    }

    /// <summary>
    /// Returns the top for the line after it, so that calls can be chained down the card.
    /// </summary>
    private static float Line(IPainter painter, string line, float top, in TextStyle style)
    {
        painter.Text(line, new Vector2(((View.Screen.X - Width) / 2) + Padding, top), style);
        return top + (style.Size * LineHeight);
    }

    /// <summary>Breaks a text into lines no wider than the room, at spaces, or within a word too long for a line.</summary>
    private static List<string> Lines(ITextMetrics metrics, string text, in TextStyle style, float room)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var longer = line.Length == 0 ? word : $"{line} {word}";
            if (metrics.Measure(longer, style) <= room)
            {
                line = longer;
                continue;
            }

            // The line so far is complete, and the word starts the next. With room for five
            // letters of equal width, "a bcdefgh i" gives "a", "bcdef" and "gh i": the rest of a
            // broken word stays open for the words after it.
            if (line.Length > 0) lines.Add(line);
            line = word;
            while (metrics.Measure(line, style) > room && line.Length > 1)
            {
                // The whole line is known to be too wide, so the search starts one character
                // shorter. It stops at one character even if that is too wide, so each pass takes
                // something off and the loop ends.
                var fits = line.Length - 1;
                while (fits > 1 && metrics.Measure(line.AsSpan(0, fits), style) > room) fits--;
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }

        if (line.Length > 0) lines.Add(line);
        return lines;
    }
}
